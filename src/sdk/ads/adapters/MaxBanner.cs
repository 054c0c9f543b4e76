/*
 * Keeps one banner or MREC view in the ad service in step with the unit's flags. CreateView drops
 * the old view and asks for a new one, which stays hidden until SetVisible shows it.
 * IsInitialized, IsNewAdViewRequired and IsBannerViewShowed record whether a view exists, must be
 * replaced or is on screen, so they have to change together with the service's view.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>A banner or MREC unit of <see cref="MaxNetworkManager"/>.</summary>
public sealed class MaxBanner(AdUnitConfig config, IAdNetwork service) : AbstractBanner(config)
{
    /// <summary>Whether the unit's view has been created.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// An existing view that is marked for replacement counts as not ready until CreateView clears
    /// the mark.
    /// </summary>
    public override bool IsReadyToShow => IsInitialized && !IsNewAdViewRequired;

    private AdFormat Format => Config.Size == AdUnitSize.MREC ? AdFormat.Rectangle : AdFormat.Banner;

    public override void SetAutoRefresh(bool isActive) => service.SetAutoRefresh(Format, Config.AdUnitId, isActive);

    public override void DestroyAd()
    {
        IsInitialized = false;
        service.DestroyView(Format, Config.AdUnitId);
    }

    /// <summary>A banner cannot sit in the middle of the screen, and goes to the bottom instead.</summary>
    public AdAnchor GetBannerPosition() => GetAdViewPosition() switch
    {
        AdAnchor.Centre or AdAnchor.CentreLeft or AdAnchor.CentreRight => AdAnchor.BottomCentre,
        var anchor => anchor,
    };

    public AdAnchor GetAdViewPosition() => CurrentAdViewOptions.Position switch
    {
        AdUnitPosition.Top => AdAnchor.TopCentre,
        AdUnitPosition.TopLeft => AdAnchor.TopLeft,
        AdUnitPosition.TopRight => AdAnchor.TopRight,
        AdUnitPosition.BottomLeft => AdAnchor.BottomLeft,
        AdUnitPosition.BottomRight => AdAnchor.BottomRight,
        AdUnitPosition.Center => AdAnchor.Centre,
        AdUnitPosition.LeftCenter => AdAnchor.CentreLeft,
        AdUnitPosition.RightCenter => AdAnchor.CentreRight,
        _ => AdAnchor.BottomCentre,
    };

    /// <summary>Replaces the view with a hidden one, which starts to load.</summary>
    internal void CreateView()
    {
        // Must come first, because DestroyAd clears IsInitialized, which the next line sets again.
        DestroyAd();
        IsInitialized = true;
        IsBannerViewShowed = false;
        IsNewAdViewRequired = false;

        var place = Format == AdFormat.Rectangle ? RectanglePlace() : new AdViewPlace(GetBannerPosition());
        service.CreateView(Format, Config.AdUnitId, place);

        if (Config.Size == AdUnitSize.Adaptive)
            service.SetBannerParameter(Config.AdUnitId, "adaptive_banner", "True");
    }

    internal void SetVisible(bool isVisible)
    {
        IsBannerViewShowed = isVisible;
        service.SetViewVisible(Format, Config.AdUnitId, isVisible);
    }

    private AdViewPlace RectanglePlace()
    {
        // With no offset, or on a small screen when automatic placement is on, the named anchor is
        // used instead of a custom point.
        if (CurrentAdViewOptions is { X: 0, Y: 0 } || (Config.IsAutoOptimizePos && ScreenUtils.IsSmallScreen))
            return new AdViewPlace(GetAdViewPosition());

        // The custom position is divided by the screen density: at density 2, (300, 600) becomes
        // (150, 300). A density of zero or less counts as 1, which avoids a division by zero.
        var density = service.ScreenDensity > 0 ? service.ScreenDensity : 1;
        return AdViewPlace.At(GetMRecCustomPosition() / density);
    }
}
