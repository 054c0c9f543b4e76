namespace KerbRush.Game;

/// <summary>Eases a group from clear to solid over the second after it is enabled.</summary>
public abstract class GroupFadeIn : Component
{
    private const float Seconds = 1;
    private const float Rate = 5;

    /// <summary>The object's own when not set.</summary>
    public UiGroup? canvasGroup;

    private float _secondsLeft;

    protected abstract float FrameTime { get; }

    protected override void OnEnabled()
    {
        canvasGroup ??= Find<UiGroup>();
        canvasGroup?.Alpha = 0;
        _secondsLeft = Seconds;
    }

    protected override void OnFrame()
    {
        if (_secondsLeft <= 0 || canvasGroup is null)
            return;

        _secondsLeft -= FrameTime;
        canvasGroup.Alpha = _secondsLeft > 0 ? Maths.Lerp(canvasGroup.Alpha, 1, Rate * FrameTime) : 1;
    }
}
