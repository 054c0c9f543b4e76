/*
 * Puts the SDK's managers on one scene object and fills their public fields, so that they find
 * each other and their outside services. Build adds the settings first, then has analytics and ads
 * wired by a helper each, and hands NuvikSDK the managers it starts later. No service is started
 * here. The fields must be filled before the object joins a scene, because a manager such as
 * AdsManager reads its own as it registers.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>Assembles the SDK object: every manager, wired to the others and to its outside service.</summary>
public static class SdkObject
{
    /// <summary>Builds the object outside any scene. Its managers wake once it joins one.</summary>
    public static SceneObject Build(
        SdkSettings settings,
        RemoteConfigDefaultSettings remoteDefaults,
        OutsideServices services)
    {
        var sdk = new SceneObject("SDK");

        // First, because the other managers read the settings as they are created.
        sdk.Add<DataSdkManager>().sdkSettings = settings;
        sdk.Add<MainThreadExecutor>();
        sdk.Add<DownloadManager>();

        var analytics = AddAnalytics(sdk, services);

        // Shares the FirebaseManager that AddAnalytics made, so analytics has to be built before
        // this.
        var remoteConfig = sdk.Add<RemoteConfigManager>();
        remoteConfig.firebaseManager = analytics.firebaseManager;
        remoteConfig.defaultValues = remoteDefaults;
        remoteConfig.service = services.RemoteValues;

        var consent = sdk.Add<GoogleUmpManager>();
        consent.service = services.Consent;

        var startUp = sdk.Add<NuvikSDK>();
        startUp._analyticsManager = analytics;
        startUp._remoteConfigManager = remoteConfig;
        startUp._googleUmpManager = consent;
        startUp._adsManager = AddAds(sdk, services.Ads);
        startUp._appTrackingManager = sdk.Add<AppTrackingManager>();
        startUp._facebookManager = sdk.Add<FacebookManager>();

        return sdk;
    }

    private static AnalyticsManager AddAnalytics(SceneObject sdk, OutsideServices services)
    {
        var analytics = sdk.Add<AnalyticsManager>();

        analytics.firebaseManager = sdk.Add<FirebaseManager>();
        analytics.firebaseManager.service = services.Analytics;
        analytics.firebaseManager.crashReports = services.CrashReports;

        analytics.appsflyerManager = sdk.Add<AppsflyerManager>();
        analytics.appsflyerManager.service = services.Attribution;

        return analytics;
    }

    private static AdsManager AddAds(SceneObject sdk, IAdNetwork network)
    {
        var ads = sdk.Add<AdsManager>();

        // AdsManager maps the ad formats to these three managers when it registers; one left null
        // here would leave its formats without a network.
        ads._admobManager = sdk.Add<AdmobNetworkManager>();
        ads._ironSourceManager = sdk.Add<IronSourceNetworkManager>();
        ads._maxManager = sdk.Add<MaxNetworkManager>();
        ads._maxManager.service = network;
        ads._bannerBackgroundCover = BannerBackground.AddTo(sdk);

        return ads;
    }
}
