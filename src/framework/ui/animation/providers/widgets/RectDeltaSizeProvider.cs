namespace Frell;

/// <summary>Resizes the root rectangle; only x and y count.</summary>
public sealed class RectDeltaSizeProvider : RangeProvider<Vector3>
{
    protected override Tween? BuildTween()
    {
        if (RectToAnimate() is not { } rect)
            return null;

        Begin(rect, new Vector3(rect.SizeDelta, 0), size => rect.SizeDelta = size.XY());
        return rect.ResizeTo(to.XY(), settings.duration);
    }
}
