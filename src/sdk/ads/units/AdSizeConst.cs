namespace Nuvik;

/// <summary>The standard ad sizes, in dp.</summary>
public static class AdSizeConst
{
    public static readonly Vector2 Banner = new(320, 50);
    public static readonly Vector2 MediumRectangle = new(300, 250);
    public static readonly Vector2 IABBanner = new(468, 60);
    public static readonly Vector2 Leaderboard = new(728, 90);

    /// <summary>The most of the screen's height that a banner may take.</summary>
    internal const float MaxBannerShareOfScreen = 0.15f;
}
