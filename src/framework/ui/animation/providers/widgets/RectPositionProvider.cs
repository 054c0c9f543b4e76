namespace Frell;

/// <summary>Moves the root rectangle between two anchored positions; only x and y count.</summary>
public sealed class RectPositionProvider : RangeProvider<Vector3>
{
    protected override Tween? BuildTween()
    {
        if (RectToAnimate() is not { } rect)
            return null;

        Begin(rect, new Vector3(rect.AnchoredPosition, 0), position => rect.AnchoredPosition = position.XY());
        return rect.SlideTo(to.XY(), settings.duration);
    }
}
