/*
 * Passes banner and MREC calls to the network manager chosen for banners, and keeps the coloured
 * bar in step with the banners. The bar is not part of the network, so the methods that show or
 * hide banners move it themselves, and lower it even where no banner network exists.
 * DismissBannerMRecs and RestoreBannerMRecs work as a pair through _isBannerCoverShowing. The size
 * methods at the end give the pixels from which BannerBackground lays out the bar.
 */
namespace Nuvik;

// Banners, MRECs and the bar behind banners. Without a banner network, these do nothing.
public sealed partial class AdsManager
{
    private bool _isBannerCoverShowing;

    private static AbstractNetworkManager? BannerNetwork => Instance._bannerNetwork;

    private static BannerBackground Cover => Instance._bannerBackgroundCover;

    public static AbstractBanner? GetBannerByName(string? name = null) => BannerNetwork?.GetBannerByName(name);

    public static void LoadBanner(string? name = null) => BannerNetwork?.LoadBanner(name);

    public static void ShowBanner(string placement, string? name = null)
    {
        var unit = GetBannerByName(name);
        BannerNetwork?.ShowBanner(placement, unit, name);

        // The bar needs the size and position of a real unit, so an unknown name brings up no bar.
        if (unit is not null)
            Cover.Show(unit.Config.Size, unit.CurrentAdViewOptions.Position);
    }

    public static void HideBanner(string? name = null)
    {
        BannerNetwork?.HideBanner(name);
        Cover.Hide();
    }

    public static void HideAllBanner()
    {
        BannerNetwork?.HideAllBanner();
        Cover.Hide();
    }

    public static void UpdateAdViewBanner(string? name, AdViewOptions options) =>
        BannerNetwork?.UpdateAdViewBanner(name, options);

    public static void ResetAdViewBanner(string? name = null) => BannerNetwork?.ResetAdViewBanner(name);

    public static AbstractBanner? GetMRecByName(string? name = null) => BannerNetwork?.GetMRecByName(name);

    public static void LoadMRec(string? name = null) => BannerNetwork?.LoadMRec(name);

    public static void ShowMRec(string placement, string? name = null) => BannerNetwork?.ShowMRec(placement, name);

    public static void HideMRec(string? name = null) => BannerNetwork?.HideMRec(name);

    public static void HideAllMrec() => BannerNetwork?.HideAllMrec();

    public static void UpdateAdViewMRec(string? name, AdViewOptions options) =>
        BannerNetwork?.UpdateAdViewMRec(name, options);

    public static void ResetAdViewMRec(string? name = null) => BannerNetwork?.ResetAdViewMRec(name);

    public static void HideAllBannerMrec()
    {
        HideAllBanner();
        HideAllMrec();
    }

    /// <summary>Takes down every view if banners have been suppressed since they were shown.</summary>
    public static void UpdateAdRemoveStatus()
    {
        if (DataSdkManager.IsRemoveBanner)
            HideAllBannerMrec();
    }

    /// <summary>Hides whatever is showing until <see cref="RestoreBannerMRecs"/>.</summary>
    public static void DismissBannerMRecs()
    {
        BannerNetwork?.DismissBannerMRecs();
        // Has to be read before Hide, which turns IsShowing false at once. For the same reason a
        // dismissal should be followed by its restore before the next one: a second reading would
        // find the bar down.
        Instance._isBannerCoverShowing = Cover.IsShowing;
        Cover.Hide();
    }

    public static void RestoreBannerMRecs()
    {
        BannerNetwork?.RestoreBannerMRecs();

        // Brings the bar back with its last layout. Show checks the settings again, so the bar
        // stays down if banners were removed in the meantime.
        if (Instance._isBannerCoverShowing)
            Cover.Show();
    }

    public static Vector2 GetBannerSizeInPx(AdUnitSize size)
    {
        if (BannerNetwork is not { } network)
            return Vector2.Zero;

        // A side of 0 takes the whole screen.
        var dp = size switch
        {
            AdUnitSize.None => Vector2.Zero,
            AdUnitSize.Adaptive => new Vector2(0, network.GetAdaptiveBannerHeight()),
            AdUnitSize.MREC => AdSizeConst.MediumRectangle,
            AdUnitSize.IABBanner => AdSizeConst.IABBanner,
            AdUnitSize.Leaderboard => AdSizeConst.Leaderboard,
            _ => AdSizeConst.Banner,
        };

        // Adaptive has a width of 0, so it spans the screen, and only its height is converted from
        // dp.
        float width = dp.X > 0 ? ScreenUtils.ConvertDpToPixel(dp.X) : Screen.Width;
        float height = dp.Y > 0 ? ScreenUtils.ConvertDpToPixel(dp.Y) : Screen.Height;

        // Limits banners to a share of the screen's height. None has a height of 0, which became
        // the full height above, so this limit is what decides its result. An MREC keeps its own
        // height.
        if (size != AdUnitSize.MREC)
            height = Math.Min(height, Screen.Height * AdSizeConst.MaxBannerShareOfScreen);

        return new Vector2(width, height);
    }

    /// <summary>The banner's height with the safe area's inset on its side of the screen.</summary>
    public static float GetBannerHeightInPx(AdUnitSize size, AdUnitPosition position, bool ignoreSafeArea = false)
    {
        var height = GetBannerSizeInPx(size).Y;

        if (ignoreSafeArea)
            return height;

        // Screen heights count from the bottom. On a screen 2400 high with a safe area from 60 to
        // 2300, a banner of 150 needs 150 + 100 = 250 at the top and 150 + 60 = 210 at the bottom.
        return height + (IsAlongTop(position) ? Screen.Height - Screen.SafeArea.Max.Y : Screen.SafeArea.Y);
    }

    /// <summary>
    /// Any other position counts as the bottom, both for the inset above and for the edge to which
    /// BannerBackground ties its bar.
    /// </summary>
    internal static bool IsAlongTop(AdUnitPosition position) =>
        position is AdUnitPosition.Top or AdUnitPosition.TopLeft or AdUnitPosition.TopRight;
}
