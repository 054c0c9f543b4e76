/*
 * Shows, hides and reconfigures banners and MRECs, which share one type and one set of methods and
 * differ only in the list they are looked up in. Each unit's IsShowing holds what the callers
 * want, and SetShowing passes that wish to the network. A show request for a view that is not
 * ready just records the wish and starts a load; SettleLoadedView applies it once the load ends.
 * Dismissing hides the visible views and remembers them in a list, from which restoring shows them
 * again.
 */
namespace Nuvik;

// Banners and MRECs. These act at once, and report only through the event hub.
public abstract partial class AbstractNetworkManager
{
    // Two lists, so that a popup and the return-to-game ad do not undo each other's dismissals.
    private readonly List<AbstractBanner> _dismissBannerList = [];
    private readonly List<AbstractBanner> _dismissOpenBannerList = [];

    public void ShowBanner(string placement, string? name) => ShowBannerMRec(placement, name, isMrec: false);

    public void ShowBanner(string placement, AbstractBanner? unit, string? name) =>
        ShowBannerMRec(placement, unit, name);

    public void ShowMRec(string placement, string? name) => ShowBannerMRec(placement, name, isMrec: true);

    /// <summary>
    /// An empty or null name picks the first unit of the list. When nothing is found, the null unit
    /// is passed on, and the name serves for the log.
    /// </summary>
    public void ShowBannerMRec(string placement, string? name, bool isMrec) =>
        ShowBannerMRec(placement, FindByName(Views(isMrec), name), name);

    /// <summary>A view that is not ready appears once it has loaded, and no completion is raised for it.</summary>
    public void ShowBannerMRec(string placement, AbstractBanner? unit, string? name)
    {
        var request = AdData.ForRequest(placement, AdUnitType.Banner);
        AdsManagerCallbacks.Banner.RaiseDisplay(request);

        if (unit is null)
        {
            TraceMissingUnit(nameof(ShowBannerMRec), name);
            ExecuteBannerShowDone(name, request, AdShowStatus.AdUnitNotExists);
            return;
        }

        // Tested before IsShowing is set, so a refused request leaves no wish behind that a later
        // load would carry out.
        if (DataSdkManager.IsRemoveBanner)
        {
            ExecuteBannerShowDone(unit.Config.Name, unit.AdData, AdShowStatus.RemoveAd);
            return;
        }

        unit.Placement = placement;
        // Set before the readiness test because SettleLoadedView reads it when the load started
        // below has ended.
        unit.IsShowing = true;

        if (!unit.IsReadyToShow)
        {
            Load(unit);
            return;
        }

        ShowNetworkBanner(unit);
        ExecuteBannerShowDone(unit.Config.Name, unit.AdData, AdShowStatus.ShowOk);
    }

    public void HideBanner(string? name) => HideBannerMRec(name, isMrec: false);

    public void HideMRec(string? name) => HideBannerMRec(name, isMrec: true);

    public void HideBannerMRec(string? name, bool isMrec) => HideBannerMRec(FindByName(Views(isMrec), name), name);

    public void HideBannerMRec(AbstractBanner? unit, string? name)
    {
        if (unit is null)
        {
            TraceMissingUnit(nameof(HideBannerMRec), name);
            return;
        }

        // This also works during a load: the view then arrives to a false IsShowing and stays
        // hidden.
        SetShowing(unit, false);
        Trace($"HideBannerMRec: Ad '{unit.Config.Name}' hide");
    }

    public void HideAllBanner() => _bannerAdList.ForEach(unit => HideBannerMRec(unit, unit.Config.Name));

    public void HideAllMrec() => _mrecAdList.ForEach(unit => HideBannerMRec(unit, unit.Config.Name));

    public void DismissBannerMRecs() => Dismiss(_dismissBannerList);

    public void RestoreBannerMRecs() => Restore(_dismissBannerList);

    public void DismissOpenBannerMRecs() => Dismiss(_dismissOpenBannerList);

    public void RestoreOpenBannerMRecs() => Restore(_dismissOpenBannerList);

    public void UpdateAdViewBanner(string? name, AdViewOptions options) =>
        UpdateAdViewBannerMRec(name, isMrec: false, options);

    public void UpdateAdViewMRec(string? name, AdViewOptions options) =>
        UpdateAdViewBannerMRec(name, isMrec: true, options);

    /// <summary>The options take effect at the unit's next load.</summary>
    public void UpdateAdViewBannerMRec(string? name, bool isMrec, AdViewOptions options) =>
        Require(Views(isMrec), name, nameof(ResetAdViewBanner))?.UpdateAdView(options);

    public void ResetAdViewBanner(string? name) => ResetAdViewBannerMRec(name, isMrec: false);

    public void ResetAdViewMRec(string? name) => ResetAdViewBannerMRec(name, isMrec: true);

    /// <summary>
    /// Goes back to the configured position and collapsing. An unknown name is only logged.
    /// </summary>
    public void ResetAdViewBannerMRec(string? name, bool isMrec) =>
        Require(Views(isMrec), name, nameof(ResetAdViewBanner))?.ResetAdView();

    private List<AbstractBanner> Views(bool isMrec) => isMrec ? _mrecAdList : _bannerAdList;

    private void SettleLoadedView(AbstractBanner unit)
    {
        unit.LoadedRetryAttempts = 0;

        // Options changed while the load was running leave this flag set. The view just loaded is
        // then out of date, so it is not shown and another load begins.
        if (unit.IsNewAdViewRequired)
        {
            unit.Status = AdStatus.NotLoaded;
            Load(unit);
            return;
        }

        unit.Status = AdStatus.Loaded;
        // Not a no-op: the flag keeps its value, but the network is told of it. A banner hidden
        // while loading is hidden here, and one still wanted appears.
        SetShowing(unit, unit.IsShowing);
    }

    /// <summary>
    /// Keeps the wish and the network's view in step. It raises no event, so dismissing and
    /// restoring produce no completions.
    /// </summary>
    private void SetShowing(AbstractBanner unit, bool isShowing)
    {
        unit.IsShowing = isShowing;

        if (isShowing)
            ShowNetworkBanner(unit);
        else
            HideNetworkBanner(unit);
    }

    private void Dismiss(List<AbstractBanner> dismissed)
    {
        Trace("DismissBannerMRecs: Dissmiss all Banner and MRec ads");

        dismissed.Clear();
        // Only views still wanted are taken. If a popup has already dismissed banner A, the
        // return-to-game list does not include it, and restoring that list leaves A hidden until
        // the popup's own restore. The list is filled before any view is hidden, as hiding clears
        // the flag tested here.
        dismissed.AddRange(_bannerAdList.Concat(_mrecAdList).Where(unit => unit.IsShowing));
        dismissed.ForEach(unit => SetShowing(unit, false));
    }

    private void Restore(List<AbstractBanner> dismissed)
    {
        Trace("RestoreBannerMRecs: Restore all Banner and MRec ads");

        dismissed.ForEach(unit => SetShowing(unit, true));
        // Emptied so that a second restore without a new dismissal shows nothing.
        dismissed.Clear();
    }

    /// <summary>
    /// Views take no callback from the caller, so the hub's completed event is the only way to
    /// learn the status.
    /// </summary>
    private void ExecuteBannerShowDone(string? name, AdData ad, AdShowStatus status)
    {
        TraceShowDone(nameof(ShowBannerMRec), name, status);
        AdsManagerCallbacks.Banner.RaiseCompleted(ad, status);
    }
}
