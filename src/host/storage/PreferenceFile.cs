using System.Text.Json;

namespace KerbRush.Host;

/// <summary>The preferences on disk, with their backup. Snapshots are written in order, off the main thread.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string _backupPath = path + ".bak";
    private Task _writing = Task.CompletedTask;
    private PreferenceValues? _waiting;
    private int _failuresInARow;
    private volatile string? _lastFailure;

    /// <summary>Why the last write failed; null when it succeeded, or none was made.</summary>
    public string? LastFailure => _lastFailure;

    public int FailuresInARow => Volatile.Read(ref _failuresInARow);

    /// <summary>
    /// The file, else its backup. Whatever is not a readable preferences file is set aside under another name,
    /// never removed or written over, so that nothing it held is lost.
    /// </summary>
    /// <exception cref="LaunchException">A file cannot be read at all, or set aside.</exception>
    public PreferenceValues Read()
    {
        ClearLeftover(path + ".new");

        // Only a file can take the old one's place when the next save keeps it as the backup.
        if (KindOf(_backupPath) is FileKind.Directory or FileKind.Link or FileKind.Special)
            SetAside(_backupPath, "it is not a file");

        return TryRead(path) ?? TryRead(_backupPath) ?? new PreferenceValues();
    }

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
            var json = Interlocked.Exchange(ref _waiting, null)!.ToJson();

            // Writing what could not be read back would cost the backup on the next launch.
            if (json.Length > PreferenceValues.MaxFileBytes)
                throw new IOException($"the progress would be larger than {PreferenceValues.MaxFileBytes} bytes");

            SafeFile.Write(path, json, _backupPath);
            _lastFailure = null;
            Volatile.Write(ref _failuresInARow, 0);
        }
        catch (Exception exception)
        {
            // Whatever stops a save, the game goes on and tries again; only the exit tells of a last failure.
            if (_lastFailure is null)
                Log.Error($"Progress could not be saved, and will be tried again: {exception.Message}", exception);

            _lastFailure = exception.Message;
            Interlocked.Increment(ref _failuresInARow);
        }
    }

    private static PreferenceValues? TryRead(string file)
    {
        try
        {
            return SafeFile.Read(file, PreferenceValues.MaxFileBytes) is { } bytes ? PreferenceValues.Parse(bytes) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            SetAside(file, exception.Message);
            return null;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // Starting without it would end in overwriting progress that may be perfectly sound.
            throw new LaunchException($"The saved progress in {file} cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>A file that an interrupted write left is removed; anything else there is set aside.</summary>
    private static void ClearLeftover(string file)
    {
        try
        {
            switch (KindOf(file))
            {
                case FileKind.Regular or FileKind.Link:
                    File.Delete(file);
                    break;
                case FileKind.Directory or FileKind.Special:
                    SetAside(file, "it is in the way of saving");
                    break;
            }
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new LaunchException($"{file} is in the way of saving: {exception.Message}", exception);
        }
    }

    private static FileKind KindOf(string file)
    {
        try
        {
            return SafeFile.KindOf(file);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new LaunchException($"The saved progress in {file} cannot be read: {exception.Message}", exception);
        }
    }

    private static void SetAside(string file, string reason)
    {
        try
        {
            var aside = SafeFile.SetAside(file, "damaged");
            Log.Warning($"{file} was set aside as {aside}: {reason}");
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new LaunchException($"{file} cannot be used or set aside: {exception.Message}", exception);
        }
    }
}
