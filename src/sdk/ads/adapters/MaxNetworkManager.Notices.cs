/*
 * Routes the ad service's notices into the base class's state machine. Once the service has
 * started, OnServiceStarted subscribes a handler for each format that has units, and then reports
 * success. A handler finds the unit by the notice's id, and PassOn calls the matching delegate of
 * an EntryPoints record, so one routine can serve formats whose handlers take different unit
 * types.
 */
using KerbRush.Platform;

namespace Nuvik;

// Passes the network's notices on to the state machine. All of this runs on the network's thread.
public sealed partial class MaxNetworkManager
{
    private bool _isSubscribed;

    /// <summary>Runs once for each start that was asked for.</summary>
    private void OnServiceStarted()
    {
        // Exchange returns the old value, so only the first start subscribes; subscribing again
        // would deliver each notice twice. This comes before the success report, so that loads
        // begun in answer to it already have a listener.
        if (!Interlocked.Exchange(ref _isSubscribed, true))
            SubscribeToAllFormats();

        OnInitializeCompleted(true);
    }

    private void SubscribeToAllFormats()
    {
        var openAds = new EntryPoints<AbstractOpenAd>(
            OnOpenAdLoaded, OnOpenAdLoadFailed, OnOpenAdPaid, OnOpenAdClicked,
            OnOpenAdOpened, OnOpenAdClosed, OnOpenAdShowFailed);

        var views = new EntryPoints<AbstractBanner>(
            OnBannerLoaded, OnBannerLoadFailed, OnBannerPaid, OnBannerClicked,
            OnBannerOpened, OnBannerClosed, ShowFailed: null);

        var interstitials = new EntryPoints<AbstractInterstitial>(
            OnInterstitialLoaded, OnInterstitialLoadFailed, OnInterstitialPaid, OnInterstitialClicked,
            OnInterstitialOpened, OnInterstitialClosed, OnInterstitialShowFailed);

        var rewarded = new EntryPoints<AbstractRewarded>(
            OnRewardedLoaded, OnRewardedLoadFailed, OnRewardedPaid, OnRewardedClicked,
            OnRewardedOpened, OnRewardedClosed, OnRewardedShowFailed);

        // The counts are read only this once, so the unit lists must be filled by now: a format
        // whose list is empty here gets no handler later.
        Subscribe(AdFormat.AppOpen, _openAdList.Count, GetOpenAdById, openAds);
        Subscribe(AdFormat.Banner, _bannerAdList.Count, GetBannerById, views);
        // MRECs share the banner handlers but are looked up in their own list.
        Subscribe(AdFormat.Rectangle, _mrecAdList.Count, GetMRecById, views);
        Subscribe(AdFormat.Interstitial, _interAdList.Count, GetInterstitialById, interstitials);
        Subscribe(AdFormat.Rewarded, _rewardAdList.Count, GetRewardedById, rewarded);
    }

    private void Subscribe<T>(AdFormat format, int unitCount, Func<string, T?> findUnit, EntryPoints<T> report)
        where T : AbstractAdUnit
    {
        if (unitCount == 0)
            return;

        service.Subscribe(format, notice =>
        {
            // A notice whose id matches no unit is dropped.
            if (findUnit(notice.UnitId) is { } unit)
                PassOn(notice, unit, report);
        });
    }

    private void PassOn<T>(AdNotice notice, T unit, EntryPoints<T> report)
        where T : AbstractAdUnit
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                // Set before the report, so that whatever it reads from the unit already names
                // this ad's source.
                unit.AdSourceName = notice.NetworkName;
                report.Loaded(unit, notice.LatencyMs);
                break;
            case AdNoticeKind.LoadFailed:
                report.LoadFailed(unit, notice.LatencyMs, notice.Message);
                break;
            case AdNoticeKind.Displayed or AdNoticeKind.Expanded:
                report.Opened(unit);
                break;
            case AdNoticeKind.DisplayFailed:
                // Null for banners and MRECs, whose events include no display failure.
                report.ShowFailed?.Invoke(unit, notice.Message);
                break;
            case AdNoticeKind.Clicked:
                report.Clicked(unit);
                break;
            case AdNoticeKind.Hidden or AdNoticeKind.Collapsed:
                report.Closed(unit);
                break;
            case AdNoticeKind.RevenuePaid:
                // An empty name keeps the source that was recorded when the ad loaded.
                if (!string.IsNullOrEmpty(notice.NetworkName))
                    unit.AdSourceName = notice.NetworkName;

                report.Paid(unit, RevenueOf(notice));
                break;
            // Only records the reward and reports nothing; on a unit of another format this notice
            // matches no case and is ignored.
            case AdNoticeKind.RewardEarned when unit is AbstractRewarded rewarded:
                rewarded.IsCanClaimReward = true;
                break;
        }
    }

    /// <summary>
    /// Currency and platform are fixed here, and the country comes from the service, not from the
    /// notice.
    /// </summary>
    private AdPaid RevenueOf(AdNotice notice) =>
        new(notice.RevenuePrecision, notice.Revenue, "USD", AdNetwork.AppLovin, service.CountryCode);

    /// <summary>Where one format's notices go.</summary>
    private sealed record EntryPoints<T>(
        Action<T, long> Loaded,
        Action<T, long, string> LoadFailed,
        Action<T, AdPaid> Paid,
        Action<T> Clicked,
        Action<T> Opened,
        Action<T> Closed,
        Action<T, string>? ShowFailed);
}
