/*
 * Routes events, ad revenue and user properties to the Firebase and AppsFlyer sinks, and keeps the
 * session count. Initialize starts both sinks, each reports back through CheckSettled, and
 * OnInitialized is raised when both have an outcome. The static log methods reach the sinks
 * through Instance and may run earlier, since each sink queues or drops what comes too soon. A
 * session is counted on registration, and again on a resume after a long enough pause.
 */
using System.Globalization;

namespace Nuvik;

/// <summary>The one entry point for analytics: routes events to the two sinks, and counts sessions.</summary>
public sealed class AnalyticsManager : ComponentSingleton<AnalyticsManager>
{
    public FirebaseManager firebaseManager = null!;
    public AppsflyerManager appsflyerManager = null!;

    /// <summary>
    /// Only reported with the low-memory event, to tell whether the app had been in the background
    /// before.
    /// </summary>
    private bool _isPausedAtLeastOnce;
    /// <summary>
    /// Real time of the latest pause. The resume branch ignores it unless it is above zero.
    /// </summary>
    private float _timePaused = DataSdkManager.MinRealtimeFromStart;

    public static event Action? OnInitialized;

    /// <summary>True once both sinks have settled, whatever their outcome.</summary>
    public static bool? IsInitialized { get; private set; }

    public static void Initialize(Action? onCompleted = null)
    {
        // Added before the check below, so that a late caller is served by the same raise as an
        // early one.
        OnInitialized += onCompleted;

        if (IsInitialized == true)
        {
            Subscribers.RaiseOnce(ref OnInitialized);
            return;
        }

        NuvikLogger.Log("AnalyticsManager: Initializing");
        // Subscribed ahead of CheckSettled, which Initialize adds to the same event. The session
        // properties are therefore set before anyone hears that analytics is ready.
        Instance.firebaseManager.OnInitialized += SetSessionProperties;
        Instance.firebaseManager.Initialize(Instance.CheckSettled);
        Instance.appsflyerManager.Initialize(Instance.CheckSettled);
    }

    /// <summary>Logs to each sink that is chosen; a sink with no choice follows <paramref name="logToAll"/>.</summary>
    public static void LogEvent(
        string eventName,
        EventParams? parameters = null,
        bool logToAll = true,
        bool? logToFirebase = null,
        bool? logToAppsflyer = null,
        bool numericParams = false)
    {
        // An explicit choice wins over logToAll. LogFirebaseEvent passes logToAll false and
        // logToFirebase true, so Firebase gets the event, while the unset logToAppsflyer falls
        // back to false.
        if (logToFirebase ?? logToAll)
            Instance.firebaseManager.LogEvent(eventName, parameters, numericParams);

        if (logToAppsflyer ?? logToAll)
            Instance.appsflyerManager.LogEvent(eventName, parameters);
    }

    public static void LogEvent(
        string eventName,
        string paramName,
        object? paramValue,
        bool logToAll = true,
        bool? logToFirebase = null,
        bool? logToAppsflyer = null,
        bool numericParams = false) =>
        LogEvent(eventName, new() { [paramName] = paramValue }, logToAll, logToFirebase, logToAppsflyer, numericParams);

    public static void LogFirebaseEvent(string eventName, EventParams? parameters = null, bool numericParams = false) =>
        LogEvent(eventName, parameters, logToAll: false, logToFirebase: true, numericParams: numericParams);

    public static void LogFirebaseEvent(
        string eventName,
        string paramName,
        object? paramValue,
        bool numericParams = false) =>
        LogFirebaseEvent(eventName, new() { [paramName] = paramValue }, numericParams);

    public static void LogAdEvent(string eventName, EventParams? parameters, bool numericParams = false) =>
        LogFirebaseEvent(eventName, parameters, numericParams);

    /// <summary>
    /// By default revenue goes to AppsFlyer alone. The Firebase call has no place for placement or
    /// countryCode, so those two reach AppsFlyer only.
    /// </summary>
    public static void LogAdRevenue(
        double revenue,
        string currency,
        AdNetwork adPlatform,
        string adSource,
        string adUnit,
        string adFormat,
        string placement = "",
        string countryCode = "",
        bool logToFirebase = false,
        bool logToAppsflyer = true)
    {
        if (logToFirebase)
            Instance.firebaseManager.LogAdRevenue(revenue, currency, adPlatform, adSource, adUnit, adFormat);

        if (logToAppsflyer)
        {
            Instance.appsflyerManager.LogAdRevenue(
                adSource, adPlatform, revenue, currency, adUnit, adFormat, placement, countryCode);
        }
    }

    public static void SetFirebaseProperty(string name, string value) =>
        Instance.firebaseManager.SetUserProperty(name, value);

    protected override void RegisterInstance()
    {
        base.RegisterInstance();

        // An instance that was not registered must not add a session. The new count is what
        // LogSessionStart later sends.
        if (IsRegistered)
            DataSdkManager.UserData.SessionCount++;
    }

    /// <summary>
    /// The event and the flag are static and outlive the component, so they are cleared here for
    /// the next instance to start from null.
    /// </summary>
    protected override void UnregisterInstance()
    {
        App.LowMemory -= OnLowMemory;
        IsInitialized = null;
        OnInitialized = null;
    }

    protected override void OnStarted()
    {
        if (!IsRegistered)
            return;

        App.LowMemory += OnLowMemory;
        LogSessionStart();
    }

    /// <summary>
    /// The comparison is strict: with a timeout of 30, a pause at 100 and a resume at 130 continue
    /// the session, and a resume at 131 starts a new one.
    /// </summary>
    protected override void OnAppPaused(bool paused)
    {
        if (paused)
        {
            _isPausedAtLeastOnce = true;
            _timePaused = Clock.RealTime;
        }
        else if (_timePaused > 0 && Clock.RealTime - _timePaused > DataSdkManager.Analytics.SessionTimeOut)
        {
            DataSdkManager.UserData.SessionCount++;
            LogSessionStart();
        }
    }

    /// <summary>
    /// Runs when either sink reports. The patterns test for null only, so a sink that failed with
    /// false counts as settled and does not hold up the game.
    /// </summary>
    private void CheckSettled()
    {
        if (firebaseManager.IsInitialized is not { } events || appsflyerManager.IsInitialized is not { } attribution)
            return;

        // Set before the raise, so that handlers which read IsInitialized already see true.
        IsInitialized = true;
        Subscribers.RaiseOnce(ref OnInitialized);
        NuvikLogger.Log($"AnalyticsManager: Initialized - {events} {attribution}");
    }

    private void OnLowMemory()
    {
        // The status reads app_pause_True or app_pause_False, and the duration is real time cut to
        // whole units.
        LogFirebaseEvent(Keys.Event.AppLowMemory, new()
        {
            [Keys.Event.ParamStatus] = $"app_pause_{_isPausedAtLeastOnce}",
            [Keys.Event.ParamDuration] = (int)Clock.RealTime,
        });

        if (RemoteConfigManager.GetBoolean(Keys.RemoteConfig.AppUnloadUnusedAssetsOnLowMemory, false))
            Assets.ReleaseUnused();
    }

    private static void LogSessionStart() => LogFirebaseEvent(Keys.Event.AppSessionStart, new()
    {
        [Keys.Event.ParamStatus] = "network_" + (SdkUtils.IsNetworkReachable ? "on" : "off"),
        [Keys.Event.ParamCount] = DataSdkManager.UserData.SessionCount,
    });

    private static void SetSessionProperties()
    {
        if (DataSdkManager.IsFirstOpen)
        {
            // The invariant culture keeps the Gregorian year whatever the device's calendar: 5
            // March 2024 gives 20240305.
            var today = Clock.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
            SetFirebaseProperty(Keys.UserProperty.FirstOpenDate, today);
            SetFirebaseProperty(Keys.UserProperty.FirstOpenVersion, App.Version);
        }

        var sessionCount = NumberUtils.ConvertNumberToString(DataSdkManager.UserData.SessionCount);
        SetFirebaseProperty(Keys.UserProperty.SessionCount, sessionCount);
    }
}
