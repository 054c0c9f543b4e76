namespace Frell;

/// <summary>Fades its object's UI group, adding one when there is none.</summary>
public sealed class CanvasGroupProvider() : RangeProvider<float>(to: 1)
{
    public UiGroup? canvasGroup;

    protected override Tween BuildTween()
    {
        var group = canvasGroup = Owner.GetOrAdd<UiGroup>();
        Begin(group, group.Alpha, alpha => group.Alpha = alpha);
        return group.FadeTo(to, settings.duration);
    }
}
