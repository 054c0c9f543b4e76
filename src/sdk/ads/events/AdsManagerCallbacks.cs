namespace Nuvik;

/// <summary>The hub through which every ad can be followed. Its events are raised on the main thread.</summary>
public static class AdsManagerCallbacks
{
    public static PlainAdEvents OpenAd { get; private set; } = new();

    /// <summary>Banners and MRECs.</summary>
    public static BannerAdEvents Banner { get; private set; } = new();

    public static PlainAdEvents Interstitial { get; private set; } = new();

    public static RewardedAdEvents Rewarded { get; private set; } = new();

    public static PlainAdEvents Native { get; private set; } = new();

    internal static void ForgetSubscribers() =>
        (OpenAd, Banner, Interstitial, Rewarded, Native) = (new(), new(), new(), new(), new());
}
