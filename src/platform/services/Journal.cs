using System.Text;
using System.Text.Json.Nodes;

namespace KerbRush.Platform;

/// <summary>A file of time-stamped JSON lines. When it is full it replaces its ".old" copy and starts again.</summary>
public sealed class Journal(string path, long maxBytes = Journal.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1024 * 1024;

    private static readonly TimeSpan LongestWaitAtExit = TimeSpan.FromSeconds(2);
    private static readonly SerialWorker Writer = new();

    private readonly Lock _fileLock = new();
    private bool _isFailing;

    // Workers die with the process, and would take a launch's last entries with them.
    static Journal() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Writer.WaitUntilIdle(LongestWaitAtExit);

    /// <summary>Writes the entry in the background. The journal owns it from here on.</summary>
    public void Append(JsonObject entry)
    {
        Stamp(entry);
        Writer.Post(() => Write(entry));
    }

    /// <summary>Writes the entry before returning, for a process that is about to die.</summary>
    public void AppendNow(JsonObject entry)
    {
        Stamp(entry);
        Write(entry);
    }

    /// <summary>JSON has no NaN or infinity, so those are written as null.</summary>
    internal static JsonNode? Number(double value) => double.IsFinite(value) ? value : null;

    private static void Stamp(JsonObject entry) => entry.Insert(0, "time", Clock.UtcNow);

    private void Write(JsonObject entry)
    {
        var line = entry.ToJsonString() + "\n";

        lock (_fileLock)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);

                SafeFile.Append(path, Encoding.UTF8.GetBytes(line));
                _isFailing = false;
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure) || failure is InvalidDataException)
            {
                // One warning for each outage, not one for each event.
                if (!_isFailing)
                    Log.Warning($"Cannot write {path}: {failure.Message}");

                _isFailing = true;
            }
        }
    }
}
