namespace Nuvik;

/// <summary>The size of a banner unit. An MREC is a medium rectangle.</summary>
public enum AdUnitSize
{
    None,
    Adaptive,
    MREC,
    Banner,
    IABBanner,
    Leaderboard,
}
