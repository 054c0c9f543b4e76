namespace KerbRush.Game;

/// <summary>Fades a group in, in game time.</summary>
public sealed class KR_UI_Fade : GroupFadeIn
{
    protected override float FrameTime => Clock.Delta;
}
