namespace KerbRush.Platform;

/// <summary>The kinds of ad: three that fill the screen, and two views that lie over the game.</summary>
public enum AdFormat
{
    AppOpen,
    Interstitial,
    Rewarded,
    Banner,
    Rectangle,
}
