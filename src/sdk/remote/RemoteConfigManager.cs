/*
 * Sets up the remote value service and answers typed look-ups from it, from Preferences or from
 * defaults. Initialize waits for firebaseManager, then SetUp chains the defaults, the fetch and
 * the activation, and a failure or the activation leads to Settle. Settle records the outcome and
 * queues Complete on the main thread, where subscribers are told and, after a success, live values
 * are cached for times when there are none. The getters need a registered Instance, but no
 * finished set-up.
 */
using KerbRush.Platform;

namespace Nuvik;

/// <summary>Serves remote values: live, else cached, else the authored default, else the caller's.</summary>
public sealed class RemoteConfigManager : ComponentSingleton<RemoteConfigManager>
{
    private static StartUpState _state;

    public FirebaseManager firebaseManager = null!;
    public RemoteConfigDefaultSettings defaultValues = null!;
    public IRemoteValues service = null!;

    /// <summary>
    /// Filled in RegisterInstance and handed to the service; its keys also decide what Complete may
    /// cache.
    /// </summary>
    private readonly Dictionary<string, object> valDefaults = [];

    /// <summary>The service, once its set-up has started.</summary>
    private IRemoteValues? remoteConfig;

    /// <summary>Raised every time a set-up settles. Unlike the other services, this keeps its subscribers.</summary>
    public static event Action? OnInitialized;

    /// <summary>
    /// Null until a set-up settles, then true or false for its outcome.
    /// </summary>
    public static bool? IsInitialized => _state.Value;

    /// <summary>Sets up and fetches, on every call.</summary>
    public static void Initialize(Action? onCompleted = null)
    {
        NuvikLogger.Log("RemoteConfig: Initializing");
        OnInitialized += onCompleted;

        if (Instance.firebaseManager.IsInitialized.HasValue)
            Instance.SetUp();
        else
            Instance.firebaseManager.OnInitialized += Instance.SetUp;
    }

    /// <summary>
    /// Live text counts here even when empty, unlike in the typed getters, and an authored default
    /// wins over defaultValue.
    /// </summary>
    public static string? GetString(string key, string? defaultValue = null) =>
        LiveText(key)
        ?? CachedText(key)
        ?? (AuthoredDefault(key) is { } authored ? NumberUtils.ToInvariantText(authored) : defaultValue);

    public static long GetLong(string key, long? defaultValue = null)
    {
        // An authored real is rounded with halves going to the even side, so 2.5 gives 2 and 3.5
        // gives 4. An authored text or flag is passed over for defaultValue.
        var fallback = AuthoredDefault(key) switch
        {
            long integer => integer,
            double real => (long)Math.Round(real),
            _ => defaultValue ?? 0,
        };

        return NumberUtils.ConvertStringToLong(TextToParse(key), fallback);
    }

    public static double GetDouble(string key, double? defaultValue = null)
    {
        var fallback = AuthoredDefault(key) switch
        {
            double real => real,
            long integer => integer,
            _ => defaultValue ?? 0,
        };

        return NumberUtils.ConvertStringToDouble(TextToParse(key), fallback);
    }

    /// <summary>
    /// An authored default that is not a bool is passed over for defaultValue, then false.
    /// </summary>
    public static bool GetBoolean(string key, bool? defaultValue = null) =>
        NumberUtils.ConvertStringToBool(TextToParse(key), AuthoredDefault(key) as bool? ?? defaultValue ?? false);

    protected override void RegisterInstance()
    {
        base.RegisterInstance();

        foreach (var entry in defaultValues.remoteDefaults)
        {
            // A default that does not parse is left out, so look-ups go on to the caller's value.
            if (entry.ParseValue() is { } value)
                valDefaults[entry.key] = value;
        }
    }

    protected override void UnregisterInstance()
    {
        // Both are static and would otherwise outlive this instance.
        _state.Value = null;
        OnInitialized = null;
    }

    private static object? AuthoredDefault(string key) => Instance.valDefaults.GetValueOrDefault(key);

    /// <summary>
    /// Empty live text holds nothing to parse, so the cache is tried instead.
    /// </summary>
    private static string? TextToParse(string key) => LiveText(key) is { Length: > 0 } live ? live : CachedText(key);

    /// <summary>
    /// After a failed set-up this gives null even if an earlier one succeeded, so the cache takes
    /// over.
    /// </summary>
    private static string? LiveText(string key) =>
        IsInitialized == true ? Instance.remoteConfig?.ActiveValues.GetValueOrDefault(key) : null;

    private static string? CachedText(string key)
    {
        var cacheKey = Keys.Prefs.ConvertKeyRemote(key);

        return Preferences.Has(cacheKey) ? Preferences.GetText(cacheKey) : null;
    }

    private void SetUp()
    {
        if (firebaseManager.IsInitialized != true)
        {
            Fail("Unable to initialize Firebase");
            return;
        }

        remoteConfig = service;
        service.SetDefaults(valDefaults, () => service.Fetch(TimeSpan.Zero, OnFetchEnded));
    }

    /// <summary>Runs on a worker thread.</summary>
    private void OnFetchEnded(TaskStatus status)
    {
        if (status != TaskStatus.RanToCompletion)
            Fail($"FetchAsync incomplete: Status '{status}'");
        else if (service.LastFetchStatus != FetchStatus.Success)
            Fail($"Fetch {service.LastFetchStatus?.ToString() ?? "ConfigInfo is null"}");
        else
            service.Activate(() => Settle(true));
    }

    private void Fail(string reason)
    {
        NuvikLogger.LogError("RemoteConfig: Initialization failed. Reason: " + reason);
        Settle(false);
    }

    private void Settle(bool isReady)
    {
        // Set before Complete is queued, so that subscribers find the outcome in IsInitialized.
        _state.Value = isReady;
        MainThreadExecutor.Execute(Complete);
    }

    private void Complete()
    {
        if (DataSdkManager.Analytics.IsDebugLogEnabled)
            NuvikLogger.Log("RemoteConfig: Initialization " + (IsInitialized == true ? "succeeded" : "failed"));

        Log.Guard(OnInitialized);

        // A failure leaves the cache from an earlier success in place.
        if (IsInitialized != true)
            return;

        // Every key that the game reads has an authored default; the file may hold any number of others.
        foreach (var (key, text) in service.ActiveValues)
        {
            if (valDefaults.ContainsKey(key))
                Preferences.SetText(Keys.Prefs.ConvertKeyRemote(key), text);
        }
    }
}
