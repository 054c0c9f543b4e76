/*
 * Sends events and ad revenue to the attribution service, which is configured at once but started
 * later. Initialize configures it, launches StartSDKRoutine and reports success without waiting
 * for the start. The routine waits for consent within a time budget, starts the service, sets
 * IsStarted and replays the queue. Until then LogEvent queues, while LogAdRevenue logs an error
 * and drops the record. The service's conversion callbacks come back to this object and are only
 * logged.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>The attribution sink. It starts once consent allows ads, and events wait until then.</summary>
public class AppsflyerManager : Component, IConversionReceiver
{
    public const int LimitQueuedEvents = 100;

    /// <summary>
    /// The longest wait for consent, and the pause between two checks of it.
    /// </summary>
    private const float ConsentBudgetSeconds = 60;
    private const float ConsentStepSeconds = 0.1f;
    /// <summary>
    /// Sent for a mediation network that MediationCode has no case for.
    /// </summary>
    private const int CustomMediationCode = 13;

    public IAttribution service = null!;

    private readonly EventQueue _queuedEvents = new(nameof(AppsflyerManager), LimitQueuedEvents);

    public event Action? OnInitialized;

    public event Action? OnStartSuccess;

    /// <summary>
    /// Means configured, not started: it goes from null to true inside Initialize. Sending depends
    /// on IsStarted instead.
    /// </summary>
    public bool? IsInitialized { get; private set; }

    public bool? IsStarted { get; private set; }

    private static bool IsVerbose => DataSdkManager.Analytics.IsDebugLogEnabled;

    public void Initialize(Action? onCompleted = null, Action? onStarted = null)
    {
        OnInitialized += onCompleted;
        // Unlike onCompleted, which is added, a given onStarted replaces the handlers already
        // there. Null leaves them in place.
        OnStartSuccess = onStarted ?? OnStartSuccess;

        if (IsInitialized == true)
        {
            Subscribers.RaiseOnce(ref OnInitialized);
            Subscribers.RaiseOnce(ref OnStartSuccess);
            return;
        }

        NuvikLogger.Log("AppsflyerManager: Initializing");
        service.IsDebug = DataSdkManager.Appsflyer.IsDebug;
        service.Configure(DataSdkManager.Appsflyer.DevKey, DataSdkManager.Appsflyer.AppId, this);
        service.CollectsConsentData = true;
        // Only launches the wait for consent, so OnInitialized below does not depend on the
        // player's answer.
        StartRoutine(StartSDKRoutine());

        IsInitialized = true;
        if (IsVerbose)
            NuvikLogger.Log("AppsflyerManager: Initialization succeeded");

        Subscribers.RaiseOnce(ref OnInitialized);
    }

    public void LogEvent(string eventName, string paramName, object? paramValue) =>
        LogEvent(eventName, new() { [paramName] = paramValue });

    public void LogEvent(string eventName, EventParams? parameters = null)
    {
        if (IsVerbose)
        {
            var eventText = EventUtils.ConvertEventToString(eventName, parameters);
            NuvikLogger.Log("AppsflyerManager:LogEvent: " + (IsStarted == true ? "" : "Event is queued ") + eventText);
        }

        // Sending needs a map, so null becomes an empty one. The queue keeps the caller's map
        // itself, so a change made before the replay shows in the event sent.
        if (IsStarted == true)
            service.SendEvent(eventName, ToTexts(parameters ?? []));
        else
            _queuedEvents.Add(eventName, parameters);
    }

    /// <summary>Unlike an event, revenue that comes too early is dropped.</summary>
    public void LogAdRevenue(
        string monetizationNetwork,
        AdNetwork mediationNetwork,
        double revenue,
        string currency,
        string adUnit,
        string adType,
        string placement = "",
        string countryCode = "")
    {
        if (IsStarted != true)
        {
            NuvikLogger.LogError("AppsflyerManager:LogAdRevenue: SDK not started");
            return;
        }

        if (string.IsNullOrEmpty(currency))
        {
            NuvikLogger.LogError("AppsflyerManager:LogAdRevenue: RevenueCurrency is empty");
            return;
        }

        // The unit and type go along even when empty, whereas country and placement are left out
        // if they have no text.
        var extras = new EventParams { ["ad_unit"] = adUnit, ["ad_type"] = adType };

        if (!string.IsNullOrEmpty(countryCode))
            extras["country"] = countryCode;

        if (!string.IsNullOrEmpty(placement))
            extras["placement"] = placement;

        // The record needs a network name, so an empty source is reported as None.
        var network = string.IsNullOrEmpty(monetizationNetwork) ? "None" : monetizationNetwork;
        var record = new AdRevenue(network, MediationCode(mediationNetwork), currency, revenue);
        service.LogAdRevenue(record, ToTexts(extras));

        if (IsVerbose)
            LogRevenueLine(mediationNetwork, record, extras);
    }

    /// <summary>
    /// The four callbacks implement IConversionReceiver, whose names they must keep. They are
    /// virtual, so a subclass can act on the data.
    /// </summary>
    public virtual void onConversionDataSuccess(string data) => LogCallback("didReceiveConversionData", data);

    public virtual void onConversionDataFail(string error) => LogCallback("didReceiveConversionDataWithError", error);

    public virtual void onAppOpenAttribution(string data) => LogCallback("onAppOpenAttribution", data);

    public virtual void onAppOpenAttributionFailure(string error) => LogCallback("onAppOpenAttributionFailure", error);

    private IEnumerator<Wait> StartSDKRoutine()
    {
        // The wait is over at once when the SDK does not handle consent itself. The condition is
        // not tested again afterwards, so the start also follows when the budget runs out.
        yield return Poll.InGameTime(
            () => !DataSdkManager.IsSdkAutoUmp || GoogleUmpManager.CanRequestAds,
            ConsentBudgetSeconds,
            ConsentStepSeconds);

        service.Start();
        NuvikLogger.Log("AppsflyerManager: Start SDK completed");

        // Must be set before the replay, because LogEvent would otherwise put each event back in
        // the queue.
        IsStarted = true;
        if (IsVerbose)
            NuvikLogger.Log("AppsflyerManager: StartSDK succeeded");

        // Raised before the replay, so events logged by these handlers go out ahead of the queued
        // ones.
        Subscribers.RaiseOnce(ref OnStartSuccess);
        _queuedEvents.Replay(LogEvent);
    }

    private void LogCallback(string callback, string data)
    {
        if (service.IsDebug)
            NuvikLogger.Log($"{callback} {data}");
    }

    /// <summary>
    /// Joins the record and the extras into one log line. Their keys must stay distinct, since both
    /// end up in a single map.
    /// </summary>
    private static void LogRevenueLine(AdNetwork mediationNetwork, AdRevenue record, EventParams extras)
    {
        var summary = new EventParams
        {
            ["adMediation"] = mediationNetwork.ToString(),
            ["adMonetization"] = record.MonetizationNetwork,
            ["revenue"] = record.Amount,
            ["currency"] = record.Currency,
        };

        var text = EventUtils.ConvertDicParamsToString(new EventParams(summary.Concat(extras)));
        NuvikLogger.Log("AppsflyerManager:LogAdRevenue: " + text);
    }

    private static int MediationCode(AdNetwork network) => network switch
    {
        AdNetwork.Admob => 1,
        AdNetwork.IronSource => 2,
        AdNetwork.AppLovin => 3,
        _ => CustomMediationCode,
    };

    /// <summary>
    /// The service takes text only. Numbers are written independently of the device's culture, so a
    /// decimal point never turns into a comma.
    /// </summary>
    private static Dictionary<string, string> ToTexts(EventParams parameters) =>
        parameters.ToDictionary(entry => entry.Key, entry => NumberUtils.ToInvariantText(entry.Value));
}
