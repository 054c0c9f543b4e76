using System.Globalization;
using System.Text.Json;

namespace KerbRush.Platform;

/// <summary>Remote values read from a flat JSON object in a file. No file means no overrides.</summary>
public sealed class LocalRemoteValues(string path) : IRemoteValues
{
    private const int MaxFileBytes = 1024 * 1024;

    private readonly SerialWorker _worker = new();
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private volatile Dictionary<string, string> _active = [];
    private DateTime _fetchedAt = DateTime.MinValue;

    public FetchStatus? LastFetchStatus { get; private set; }

    public IReadOnlyDictionary<string, string> ActiveValues => _active;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onEnded) => _worker.Post(() =>
    {
        _defaults = defaults.ToDictionary(
            pair => pair.Key,
            pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");

        onEnded();
    });

    public void Fetch(TimeSpan maxCacheAge, Action<TaskStatus> onEnded) => _worker.Post(() =>
    {
        if ((Clock.Now - _fetchedAt).Duration() >= maxCacheAge)
            LastFetchStatus = TryRead() ? FetchStatus.Success : FetchStatus.Failure;

        onEnded(TaskStatus.RanToCompletion);
    });

    public void Activate(Action onEnded) => _worker.Post(() =>
    {
        var values = new Dictionary<string, string>(_defaults);

        foreach (var (key, text) in _fetched)
            values[key] = text;

        _active = values;
        onEnded();
    });

    private bool TryRead()
    {
        try
        {
            _fetched = SafeFile.Read(path, MaxFileBytes) is { } bytes ? Parse(bytes) : [];
            _fetchedAt = Clock.Now;
            return true;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or InvalidDataException
                || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"Cannot read {path}: {failure.Message}");
            return false;
        }
    }

    private static Dictionary<string, string> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        var values = new Dictionary<string, string>();

        // Anything but a text is served as it was written, so a list needs no escaping into a string.
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = property.Value;

            if (value.ValueKind == JsonValueKind.String)
                values[property.Name] = value.GetString()!;
            else if (value.ValueKind != JsonValueKind.Null)
                values[property.Name] = value.GetRawText();
        }

        return values;
    }
}
