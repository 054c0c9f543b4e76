namespace KerbRush.Host;

/// <summary>
/// The saved key-value store. It is written from snapshots taken between frames, never in mid-change.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <inheritdoc cref="PreferenceValues.MaxTextLength"/>
    public const int MaxTextLength = PreferenceValues.MaxTextLength;

    private const float SaveDelay = 0.5f;
    private const float RetryDelay = 2;

    /// <summary>A disk that fails this many times running, a few seconds apart, will not mend by itself.</summary>
    private const int FailuresWorthTelling = 3;

    private static PreferenceValues _values = new();
    private static SaveRules _rules = SaveRules.None;
    private static PreferenceFile? _file;
    private static float? _saveAt;
    private static bool _failureTold;

    /// <summary>Why the last save of the launch that has closed failed; null when it succeeded.</summary>
    public static string? LastFailure { get; private set; }

    /// <summary>What to tell on leaving when the last save failed; null when it succeeded.</summary>
    public static string? LastFailureLine =>
        LastFailure is { } failure ? $"The last progress could not be saved: {failure}" : null;

    public static int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public static string GetText(string key, string fallback = "") => _values.Texts.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    /// <summary>The file holds only finite numbers: infinities are stored as the nearest one, and NaN as 0.</summary>
    public static void SetFloat(string key, float value) =>
        Set(_values.Floats, key, float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue));

    /// <summary>A text longer than <see cref="MaxTextLength"/> is refused, and the key keeps its value.</summary>
    public static void SetText(string key, string? value)
    {
        if (value?.Length > MaxTextLength)
            Log.Warning($"The preference \"{key}\" was not changed: {value.Length} characters is too long a text.");
        else
            Set(_values.Texts, key, value ?? "");
    }

    public static bool Has(string key) => _values.Has(key);

    /// <summary>A key that every save holds goes back to the value that a new profile starts with.</summary>
    public static void Delete(string key)
    {
        if (_rules.RequiredInts.TryGetValue(key, out var start))
            SetInt(key, start);
        else if (_values.Remove(key))
            SaveWithin(SaveDelay);
    }

    /// <summary>Saves as soon as this frame is over, so that a purchase is never stored half made.</summary>
    public static void Flush()
    {
        if (_saveAt is not null)
            SaveWithin(0);
    }

    /// <summary>
    /// True once a launch, when saving has failed so often that the player should know, though it is still
    /// being tried.
    /// </summary>
    public static bool TakeFailureNotice()
    {
        if (_failureTold || _file is not { FailuresInARow: >= FailuresWorthTelling })
            return false;

        _failureTold = true;
        return true;
    }

    internal static void Open(SaveRules rules)
    {
        _rules = rules;
        _file = new PreferenceFile(DataFolder.PathOf(FileName), rules);
        _values = _file.Read();
        _saveAt = _file.IsReadFromAside ? Clock.RealTime : null;
        _failureTold = false;
        LastFailure = null;
    }

    /// <summary>Waits for the save under way, if any, to be written or to fail.</summary>
    internal static void FinishWriting() => _file?.FinishWriting();

    internal static void SaveIfDue()
    {
        if (_saveAt <= Clock.RealTime)
            Save();
        else if (_file is { LastFailure: not null } && _saveAt is null)
            SaveWithin(RetryDelay);
    }

    internal static void Close()
    {
        _file?.FinishWriting();
        if (_saveAt is not null || _file is { LastFailure: not null })
            Save();

        _file?.FinishWriting();
        LastFailure = _file?.LastFailure;
        _file = null;
    }

    private static void Set<T>(Dictionary<string, T> section, string key, T value) where T : IEquatable<T>
    {
        if (!section.TryGetValue(key, out var old))
            _values.Remove(key);
        else if (old.Equals(value))
            return;

        section[key] = value;
        SaveWithin(SaveDelay);
    }

    private static void SaveWithin(float seconds) =>
        _saveAt = Math.Min(_saveAt ?? float.MaxValue, Clock.RealTime + seconds);

    private static void Save()
    {
        _saveAt = null;
        _file?.WriteInBackground(_values.Snapshot());
    }
}
