/*
 * Sends events, user properties and ad revenue to Firebase once the service says it is available.
 * Initialize asks for availability, and the answer arrives on a worker thread in
 * OnAvailabilityKnown, which records the outcome. Complete then moves to the main thread, raises
 * OnInitialized and replays the queued events through LogEvent. Since LogEvent queues whenever the
 * state is not true, events survive a failed start and wait for another Initialize.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>The sink for game events, user properties and crash reports. Events wait until it is ready.</summary>
public sealed class FirebaseManager : Component
{
    public const int LimitQueuedEvents = 100;
    public const int LimitLengthParamValue = 65;

    public IAnalytics service = null!;
    public ICrashReports crashReports = null!;

    private readonly EventQueue _queuedEvents = new(nameof(FirebaseManager), LimitQueuedEvents);
    private StartUpState _state;

    /// <summary>The service, once it has said that it can run.</summary>
    private IAnalytics? app;

    public event Action? OnInitialized;

    /// <summary>
    /// Null until availability is known, then true or false. False does not block a new Initialize,
    /// which asks the service again.
    /// </summary>
    public bool? IsInitialized => _state.Value;

    private static bool IsVerbose => DataSdkManager.Analytics.IsDebugLogEnabled;

    /// <summary>
    /// Text of up to 65 characters passes unchanged. Longer text loses its outer spaces and is then
    /// cut to at most 64.
    /// </summary>
    public static string? TrimParamValue(string? text)
    {
        if (text is not { Length: > LimitLengthParamValue })
            return text;

        var trimmed = text.Trim();
        // Trimming may leave fewer than 64 characters, and the minimum keeps the range inside the
        // text.
        return trimmed[..Math.Min(trimmed.Length, LimitLengthParamValue - 1)];
    }

    public void Initialize(Action? onCompleted = null)
    {
        OnInitialized += onCompleted;

        if (IsInitialized == true)
        {
            if (IsVerbose)
                NuvikLogger.LogWarning("FirebaseManager: Firebase was previously initialized");

            // Goes through Complete so that a late caller is also called on the main thread.
            Complete();
            return;
        }

        if (IsVerbose)
            NuvikLogger.Log("FirebaseManager: Initializing");

        service.CheckAvailability(OnAvailabilityKnown);
    }

    public void LogEvent(string eventName, string paramName, object? paramValue, bool numericParams = false) =>
        LogEvent(eventName, new() { [paramName] = paramValue }, numericParams);

    public void LogEvent(string eventName, EventParams? parameters = null, bool numericParams = false)
    {
        var isReady = IsInitialized == true;

        if (IsVerbose)
        {
            var eventText = EventUtils.ConvertEventToString(eventName, parameters);
            NuvikLogger.Log("FirebaseManager:LogEvent: " + (isReady ? "" : "Event is queued: ") + eventText);
        }

        if (!isReady)
        {
            _queuedEvents.Add(eventName, parameters);
            return;
        }

        // Parameters without a value are left out, so ToParameter never gets null from here.
        var converted = (parameters ?? [])
            .Where(entry => entry.Value is not null)
            .Select(entry => ToParameter(entry.Key, entry.Value, numericParams));

        // The service is set before the state turns true, so it cannot be null once isReady holds.
        app!.LogEvent(eventName, [.. converted]);
    }

    public void LogAdRevenue(
        double revenue,
        string currency,
        AdNetwork adPlatform,
        string adSource,
        string adUnit,
        string adFormat)
    {
        var parameters = new EventParams
        {
            [Keys.Event.ParamAdPlatform] = adPlatform.ToString(),
            [Keys.Event.ParamAdSource] = adSource,
            [Keys.Event.ParamAdUnitName] = adUnit,
            [Keys.Event.ParamAdFormat] = adFormat,
            [Keys.Event.ParamCurrency] = currency,
            [Keys.Event.ParamValue] = revenue,
        };

        // Asks for numbers to stay numbers, so that the revenue arrives as a real value and not as
        // text.
        LogEvent(Keys.Event.AdImpression, parameters, numericParams: true);
    }

    /// <summary>Unlike an event, a property that comes too early is dropped.</summary>
    public void SetUserProperty(string name, string value)
    {
        var line = $"FirebaseManager:SetProperty: {{{name}:{value}}}";

        if (IsVerbose)
            NuvikLogger.Log(line);

        if (IsInitialized == true)
            app!.SetUserProperty(name, value);
        else
            NuvikLogger.LogError(line + " was failed:  Firebase is not Initialized");
    }

    protected override void OnDestroyed() => crashReports.Dispose();

    /// <summary>Runs on a worker thread.</summary>
    private void OnAvailabilityKnown(ServiceAvailability availability)
    {
        if (availability == ServiceAvailability.Available)
        {
            // The order matters: other threads test the state and then use app, so app must be set
            // first.
            app = service;
            crashReports.ReportUncaughtAsFatal();
            _state.Value = true;
        }
        else
        {
            _state.Value = false;
            NuvikLogger.LogError($"FirebaseManager: Could not resolve all Firebase dependencies: {availability}");
        }

        Complete();
    }

    private void Complete()
    {
        if (IsVerbose)
            NuvikLogger.Log("FirebaseManager: Initialization " + (IsInitialized == true ? "succeeded" : "failed"));

        // Handlers and the replay belong on the main thread. Raising first lets handlers set user
        // properties before the queued events go out. After a failure the replay puts the events
        // back in the queue.
        MainThreadExecutor.Execute(() =>
        {
            Subscribers.RaiseOnce(ref OnInitialized);
            _queuedEvents.Replay((eventName, parameters) => LogEvent(eventName, parameters));
        });
    }

    /// <summary>
    /// With isNumeric, 3 becomes an integer and 0.5 a real; without it both become text. Strings,
    /// bools and other types are text either way, and only text is trimmed.
    /// </summary>
    private static EventParameter ToParameter(string name, object? value, bool isNumeric) => value switch
    {
        int or long when isNumeric => EventParameter.Integer(name, Convert.ToInt64(value)),
        float or double when isNumeric => EventParameter.Real(name, Convert.ToDouble(value)),
        _ => EventParameter.Text(name, TrimParamValue(NumberUtils.ToInvariantText(value))!),
    };
}
