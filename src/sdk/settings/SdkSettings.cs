namespace Nuvik;

/// <summary>The SDK's settings, authored with the build. Read them through <see cref="DataSdkManager"/>.</summary>
public sealed class SdkSettings : Asset
{
    public bool SDK_AUTO_INIT = true;
    public bool SDK_AUTO_ATT = true;
    public bool SDK_AUTO_UMP = true;
    public bool SDK_AUTO_NOTIFICATION = true;

    /// <summary>Seconds in the background after which a return counts as a new session.</summary>
    public int SESSION_TIME_OUT;
    public bool ANALYTICS_LOW_MODE_ACTIVE;
    public bool ANALYTICS_DEBUG_LOG_ENABLE = true;

    public string APPSFLYER_DEV_KEY = "";
    public string APPSFLYER_APP_ID = "";
    public bool APPSFLYER_GET_CONVERSATION_DATA;
    public bool APPSFLYER_DEBUG_LOG_ENABLE = true;

    public bool UMP_DEBUG_GEO_ENABLE;
    [ConditionalField(nameof(UMP_DEBUG_GEO_ENABLE), true, "True")]
    public List<string> UMP_TEST_DEVICES = [];

    public AdNetwork BANNER_NETWORK;
    public AdNetwork INTERS_NETWORK;
    public AdNetwork REWARD_NETWORK;
    public AdNetwork OPENAD_NETWORK;
    public AdNetwork NATIVE_NETWORK;
    public bool AD_AUTO_PRELOAD_ENABLE;

    /// <summary>The resource path of the light loading overlay.</summary>
    public string SPLASH_LOADING_LITE_TEMPLATE = "";
    public string SPLASH_INTERS_NAME = "";
    public string SPLASH_OPENAD_NAME = "";
    public string SPLASH_MREC_NAME = "";
    public float SPLASH_AD_LOAD_TIMEOUT;

    public bool BANNER_COVER_ENABLE = true;
    public int BANNER_COVER_CANVAS_ORDER = 499;
    public Colour BANNER_COVER_COLOR = new(0, 0, 0, 1);

    public AdShowStatus INTERS_SHOW_EDITOR_STATUS = AdShowStatus.ShowOk;
    public AdShowStatus REWARD_SHOW_EDITOR_STATUS = AdShowStatus.ShowOk;
    public bool AD_TRACKING_DEFAULT = true;
    public bool AD_DEBUG_LOG_ENABLE = true;

    public List<AdUnitConfig>? ADMOB_AD_UNIT;
    public List<AdUnitConfig>? APPLOVIN_AD_UNIT;

    // The formats that the remove-ads flag suppresses.
    public bool IS_NOAD_REMOVE_OPENAD = true;
    public bool IS_NOAD_REMOVE_BANNER = true;
    public bool IS_NOAD_REMOVE_INTERS = true;
    public bool IS_NOAD_REMOVE_NATIVE = true;
    public bool IS_NOAD_REMOVE_REWARD;

    public bool FB_DEBUG_LOG_ENABLE;

    /// <summary>The address of the store that lists the game; empty while there is none.</summary>
    public string STORE_HOST = "";

    /// <summary>Lets the debug cheats grant money, levels and cars. Never on in a build that players get.</summary>
    public bool DEBUG_CHEATS_ENABLE;
}
