namespace KerbRush.Game;

/// <summary>Fades a group in, in real time, and leaves it clear when disabled.</summary>
public sealed class KR_UI_CanvasGroupFader : GroupFadeIn
{
    protected override float FrameTime => Clock.RealDelta;

    protected override void OnDisabled() => canvasGroup?.Alpha = 0;
}
