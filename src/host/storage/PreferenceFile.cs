using System.Text.Json;

namespace KerbRush.Host;

/// <summary>The preferences on disk, with their backup. Snapshots are written in order, off the main thread.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string _backupPath = path + ".bak";
    private Task _writing = Task.CompletedTask;
    private PreferenceValues? _waiting;
    private volatile bool _lastWriteFailed;

    public bool LastWriteFailed => _lastWriteFailed;

    public PreferenceValues Read() => TryRead(path) ?? TryRead(_backupPath) ?? new PreferenceValues();

    /// <summary>A snapshot that is still waiting for a slow disk gives way to the newer one.</summary>
    public void WriteInBackground(PreferenceValues snapshot)
    {
        if (Interlocked.Exchange(ref _waiting, snapshot) is null)
            _writing = _writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    public void FinishWriting() => _writing.Wait();

    private void WriteWaiting()
    {
        try
        {
            SafeFile.Write(path, Interlocked.Exchange(ref _waiting, null)!.ToJson(), _backupPath);
            _lastWriteFailed = false;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            if (!_lastWriteFailed)
                Log.Error($"Progress could not be saved, and will be tried again: {exception.Message}");

            _lastWriteFailed = true;
        }
    }

    private static PreferenceValues? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? ParseOrSetAside(file) : null;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // Starting without it would end in overwriting progress that may be perfectly sound.
            throw new LaunchException($"The saved progress in {file} cannot be read: {exception.Message}", exception);
        }
    }

    private static PreferenceValues? ParseOrSetAside(string file)
    {
        try
        {
            return PreferenceValues.Parse(File.ReadAllBytes(file));
        }
        catch (JsonException exception)
        {
            var aside =
                Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Warning(
                $"{file} is damaged and was set aside as {aside}: {exception.Message}");
            return null;
        }
    }
}
