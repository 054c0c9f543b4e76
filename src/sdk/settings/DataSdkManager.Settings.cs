/*
 * Gives static, read-only access to the settings asset that the singleton holds. The getters,
 * grouped in nested classes, go through the private Settings property and keep no copy of their
 * own, so the asset must be assigned before they are read. A few do more than forward: the session
 * time-out replaces values that are too small, the test devices come as a new list, and the ad
 * unit lists turn null into empty.
 */
namespace Nuvik;

// The settings, grouped by who reads them.
public sealed partial class DataSdkManager
{
    public static bool IsSdkAutoInit => Settings.SDK_AUTO_INIT;

    public static bool IsSdkAutoAtt => Settings.SDK_AUTO_ATT;

    public static bool IsSdkAutoUmp => Settings.SDK_AUTO_UMP;

    public static bool IsSdkAutoNotification => Settings.SDK_AUTO_NOTIFICATION;

    public static string StoreHost => Settings.STORE_HOST;

    public static bool IsDebugCheatsEnabled => Settings.DEBUG_CHEATS_ENABLE;

    /// <summary>
    /// Looks up the singleton and its asset on each read, so an asset assigned later takes effect
    /// at the next read, with nothing to refresh.
    /// </summary>
    private static SdkSettings Settings => Instance.sdkSettings;

    /// <summary>The settings of analytics.</summary>
    public static class Analytics
    {
        private const int MinSessionTimeOut = 10;
        private const int DefaultSessionTimeOut = 1800;

        /// <summary>
        /// Less than 10 counts as not set and gives 1800, half an hour: the asset's own default of
        /// 0 becomes 1800, and so does 9, while 10 stays 10.
        /// </summary>
        public static int SessionTimeOut =>
            Settings.SESSION_TIME_OUT < MinSessionTimeOut ? DefaultSessionTimeOut : Settings.SESSION_TIME_OUT;

        public static bool IsDebugLogEnabled => Settings.ANALYTICS_DEBUG_LOG_ENABLE;
    }

    /// <summary>The settings of attribution.</summary>
    public static class Appsflyer
    {
        public static string DevKey => Settings.APPSFLYER_DEV_KEY;

        public static string AppId => Settings.APPSFLYER_APP_ID;

        public static bool IsDebug => Settings.APPSFLYER_DEBUG_LOG_ENABLE;

        public static bool IsGetConversationData => Settings.APPSFLYER_GET_CONVERSATION_DATA;
    }

    /// <summary>The settings of the consent step.</summary>
    public static class UmpSettings
    {
        public static bool IsEnableDebugGeo => Settings.UMP_DEBUG_GEO_ENABLE;

        /// <summary>
        /// Copied into a new list on each read, so a caller that adds or removes entries does not
        /// change the asset. The entries come back even while debug geography is off, since the
        /// attribute on the field speaks to an editor and filters nothing.
        /// </summary>
        public static List<string> TestDevices => [.. Settings.UMP_TEST_DEVICES];
    }

    /// <summary>The settings of in-app ads.</summary>
    public static class IaaSettings
    {
        public static AdNetwork BannerNetwork => Settings.BANNER_NETWORK;

        public static AdNetwork IntersNetwork => Settings.INTERS_NETWORK;

        public static AdNetwork RewardNetwork => Settings.REWARD_NETWORK;

        public static AdNetwork OpenAdNetwork => Settings.OPENAD_NETWORK;

        public static AdNetwork NativeNetwork => Settings.NATIVE_NETWORK;

        public static bool IsAutoPreloadEnabled => Settings.AD_AUTO_PRELOAD_ENABLE;

        /// <summary>Null until <see cref="PreloadTemplateResources"/> has made it.</summary>
        public static SplashLoadingLite? LiteSplashLoading => Instance._splashLoadingLite;

        public static bool IsBannerCoverEnable => Settings.BANNER_COVER_ENABLE;

        public static int BannerCoverCanvasOrder => Settings.BANNER_COVER_CANVAS_ORDER;

        public static Colour BannerCoverColor => Settings.BANNER_COVER_COLOR;

        public static AdShowStatus EditorIntersShowStatusDefault => Settings.INTERS_SHOW_EDITOR_STATUS;

        public static AdShowStatus EditorRewardShowStatusDefault => Settings.REWARD_SHOW_EDITOR_STATUS;

        public static string SplashIntersName => Settings.SPLASH_INTERS_NAME;

        public static string SplashOpenAdName => Settings.SPLASH_OPENAD_NAME;

        public static string SplashMRecAdName => Settings.SPLASH_MREC_NAME;

        /// <summary>
        /// A test compares this setting with the authored remote default ad_splash_load_time_out,
        /// so change the two together.
        /// </summary>
        public static float SplashAdLoadTimeout => Settings.SPLASH_AD_LOAD_TIMEOUT;

        public static bool IsUseTrackingDefault => Settings.AD_TRACKING_DEFAULT;

        public static bool IsDebugLogEnabled => Settings.AD_DEBUG_LOG_ENABLE;
    }

    /// <summary>The settings of <see cref="AdmobNetworkManager"/>.</summary>
    public static class Admob
    {
        /// <summary>Micro-units in one unit of currency.</summary>
        public const int AdValueDivide = 1_000_000;

        /// <summary>
        /// A missing asset or a list left null reads as no ad units, so callers can loop without a
        /// null check.
        /// </summary>
        public static IReadOnlyList<AdUnitConfig> AdUnits => Settings?.ADMOB_AD_UNIT ?? [];
    }

    /// <summary>The settings of <see cref="MaxNetworkManager"/>.</summary>
    public static class Applovin
    {
        public static IReadOnlyList<AdUnitConfig> AdUnits => Settings?.APPLOVIN_AD_UNIT ?? [];
    }

    /// <summary>The settings of <see cref="FacebookManager"/>.</summary>
    public static class Facebook
    {
        public static bool IsDebugLogEnabled => Settings.FB_DEBUG_LOG_ENABLE;
    }
}
