/*
 * Subscribes to the ad event hub and turns what it raises into analytics. Initialize attaches
 * handlers for each enabled format: TrackRequests adds the load, show-request and revenue handlers
 * that the formats share, and the format's own method adds the display ones. Handlers attach to
 * the hub objects that exist at that moment, so once AdsManagerCallbacks.ForgetSubscribers has
 * replaced those objects, nothing more is tracked until Initialize runs again. Interstitial and
 * rewarded displays also raise counters in UserData.
 */
using Event = Nuvik.Keys.Event;
using UserData = Nuvik.DataSdkManager.UserData;

namespace Nuvik;

/// <summary>The built-in ad analytics: turns the hub's events into analytics events, counters and revenue.</summary>
public static class AdsManagerTrackingEvent
{
    /// <summary>Follows the formats that are active. Call it once: a second call would log everything twice.</summary>
    public static void Initialize(bool banner, bool interstitial, bool rewarded, bool openAd, bool native)
    {
        if (banner)
            TrackBanners(AdsManagerCallbacks.Banner);

        if (interstitial)
            TrackInterstitials(AdsManagerCallbacks.Interstitial);

        if (rewarded)
            TrackRewarded(AdsManagerCallbacks.Rewarded);

        if (openAd)
            TrackOpenAds(AdsManagerCallbacks.OpenAd);

        // Native ads have only their revenue followed; their loads and displays are not logged.
        if (native)
            AdsManagerCallbacks.Native.OnPaidEvent += LogRevenue;
    }

    private static void TrackBanners(BannerAdEvents hub)
    {
        // The names are matched by position: load, loaded, load failed, show requested. All are
        // plain strings, so a swapped pair would still compile and would mislabel the events.
        TrackRequests(hub, Event.AdBannerLoad, Event.AdBannerLoadSuccess, Event.AdBannerLoadFailed, Event.AdBannerShow);
        hub.OnDisplayedEvent += ad => Send(Event.AdBannerShowSuccess, Placement(ad), Unit(ad), Source(ad));
        hub.OnDisplayCompletedEvent += (ad, status) =>
            Send(Event.AdBannerShowCompleted, Placement(ad), Unit(ad), Status(status));
    }

    private static void TrackOpenAds(PlainAdEvents hub)
    {
        TrackRequests(hub, Event.AdOpenAdLoad, Event.AdOpenAdLoadSuccess, Event.AdOpenAdLoadFailed, Event.AdOpenAdShow);
        hub.OnDisplayedEvent += ad => Send(Event.AdOpenAdShowSuccess, Placement(ad), Unit(ad), Source(ad));
        hub.OnDisplayFailedEvent += (ad, reason) =>
            Send(Event.AdOpenAdShowFailed, Placement(ad), Unit(ad), Source(ad), Message(reason));
        hub.OnDisplayCompletedEvent += (ad, status) =>
            Send(Event.AdOpenAdShowCompleted, Placement(ad), Unit(ad), Status(status));
    }

    private static void TrackInterstitials(PlainAdEvents hub)
    {
        TrackRequests(hub, Event.AdIntersLoad, Event.AdIntersLoadSuccess, Event.AdIntersLoadFailed, Event.AdIntersShow);
        hub.OnDisplayedEvent += ad =>
        {
            // The ad is counted when it is displayed, not when it is requested, so a failed show
            // leaves the counts alone. The prefix increment stores the new value and passes that
            // same value on.
            PublishCounts(Keys.UserProperty.AdInterstitial, ++UserData.AdInterstitial);
            Send(Event.AdIntersShowSuccess, Placement(ad), Unit(ad), Source(ad));
        };
        hub.OnDisplayFailedEvent += (ad, reason) =>
            Send(Event.AdIntersShowFailed, Unit(ad), Placement(ad), Source(ad), Message(reason));
        hub.OnDisplayCompletedEvent += (ad, status) =>
            Send(Event.AdIntersShowCompleted, Unit(ad), Placement(ad), Status(status));
    }

    private static void TrackRewarded(RewardedAdEvents hub)
    {
        TrackRequests(hub, Event.AdRewardLoad, Event.AdRewardLoadSuccess, Event.AdRewardLoadFailed, Event.AdRewardShow);
        hub.OnDisplayedEvent += ad =>
        {
            PublishCounts(Keys.UserProperty.AdReward, ++UserData.AdReward);
            Send(Event.AdRewardShowSuccess, Unit(ad), Placement(ad), Source(ad));
        };
        hub.OnDisplayFailedEvent += (ad, reason) =>
            Send(Event.AdRewardShowFailed, Unit(ad), Placement(ad), Source(ad), Message(reason));
        // The reward flag is ignored here: a completion is logged with its status only.
        hub.OnDisplayCompletedEvent += (ad, status, _) =>
            Send(Event.AdRewardShowCompleted, Unit(ad), Placement(ad), Status(status));
    }

    private static void TrackRequests(AdEvents hub, string load, string loaded, string loadFailed, string show)
    {
        hub.OnLoadEvent += ad => Send(load, Unit(ad));
        // Duration sends whole seconds: 0.4 becomes 1, 2.9 becomes 2, and 0 stays 0.
        hub.OnLoadedEvent += (ad, seconds) => Send(loaded, Unit(ad), Duration(seconds), Source(ad));
        hub.OnLoadedFailedEvent += (ad, seconds, reason) =>
            Send(loadFailed, Unit(ad), Duration(seconds), Message(reason));
        // Logged for each request to show, so this event can outnumber the successful displays.
        hub.OnDisplayEvent += ad => Send(show, Placement(ad), Unit(ad));
        hub.OnPaidEvent += LogRevenue;
    }

    /// <summary>Publishes a format's new count, and counts the ad in the total too.</summary>
    private static void PublishCounts(string property, int count)
    {
        AnalyticsManager.SetFirebaseProperty(property, NumberUtils.ConvertNumberToString(count));

        // Only the interstitial and rewarded handlers call this method, so banner and app-open
        // displays add nothing to the total.
        var total = ++UserData.AdTotal;
        AnalyticsManager.SetFirebaseProperty(Keys.UserProperty.AdTotal, NumberUtils.ConvertNumberToString(total));
    }

    private static void LogRevenue(AdData ad, AdPaid paid)
    {
        // A negative amount is logged as an error and goes no further, while zero is passed on as
        // revenue. The invariant format writes a decimal point whatever the device's locale.
        if (paid.Revenue < 0)
        {
            NuvikLogger.LogError(FormattableString.Invariant($"Paid {ad.AdUnitId}: Revenue is invalid {paid.Revenue}"));
            return;
        }

        AnalyticsManager.LogAdRevenue(
            paid.Revenue,
            paid.CurrencyCode,
            paid.AdPlatform,
            ad.AdSourceName,
            ad.AdUnitId,
            ad.AdType.ToString(),
            ad.Placement,
            paid.CountryCode,
            logToFirebase: true,
            logToAppsflyer: true);
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a parameter name may appear only once in an event.
    /// The values are found by name, so callers may list them in any order.
    /// </summary>
    private static void Send(string eventName, params (string Name, object? Value)[] parameters) =>
        AnalyticsManager.LogAdEvent(eventName, parameters.ToDictionary());

    private static (string, object) Unit(AdData ad) => (Event.ParamAdUnitName, ad.AdUnitId);

    private static (string, object) Placement(AdData ad) => (Event.ParamAdPlacement, ad.Placement);

    private static (string, object) Source(AdData ad) => (Event.ParamAdSource, ad.AdSourceName);

    private static (string, object) Message(string reason) => (Event.ParamMessage, reason);

    private static (string, object) Status(AdShowStatus status) => (Event.ParamStatus, status.ToString());

    /// <summary>Whole seconds, in which any time at all counts as at least one.</summary>
    private static (string, object) Duration(float seconds) =>
        (Event.ParamDuration, seconds > 0 ? Math.Max(1, (int)seconds) : 0);
}
