namespace Frell;

/// <summary>Animates nothing: it only raises its completion event once its delay is over.</summary>
public sealed class EventProvider : TweenProviderBase
{
    public override object? GetStartValue() => null;

    public override object? GetEndValue() => null;

    protected override Tween BuildTween() => Tween.After(0, null);
}
