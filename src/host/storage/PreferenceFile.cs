using System.Text.Json;

namespace KerbRush.Host;

/// <summary>The preferences on disk, with their backup. Snapshots are written in order, off the main thread.</summary>
internal sealed class PreferenceFile(string path, SaveRules rules)
{
    private readonly string _backupPath = path + ".bak";
    private Task _writing = Task.CompletedTask;
    private PreferenceValues? _waiting;
    private int _failuresInARow;
    private volatile string? _lastFailure;

    /// <summary>Why the last write failed; null when it succeeded, or none was made.</summary>
    public string? LastFailure => _lastFailure;

    public int FailuresInARow => Volatile.Read(ref _failuresInARow);

    /// <summary>Whether what was read is in no file now, having come from one that was set aside.</summary>
    public bool IsReadFromAside { get; private set; }

    /// <summary>
    /// The file, else its backup. Whatever is not a readable preferences file is set aside under another name,
    /// never removed or written over, so that nothing it held is lost.
    /// </summary>
    /// <remarks>
    /// A file that lacks a key that every save holds is set aside too, but is the last resort: a save from before
    /// the rule may lack it, and then it is used, completed as a new profile would be.
    /// </remarks>
    /// <exception cref="LaunchException">A file cannot be read at all, or set aside.</exception>
    public PreferenceValues Read()
    {
        ClearLeftover(path + ".new");

        // Only a file can take the old one's place when the next save keeps it as the backup.
        if (KindOf(_backupPath) is FileKind.Directory or FileKind.Link or FileKind.Special)
            SetAside(_backupPath, "it is not a file");

        PreferenceValues? lacking = null;
        var values = TryRead(path, ref lacking) ?? TryRead(_backupPath, ref lacking);
        if (values is null && lacking is not null)
        {
            Log.Warning("No save holds all that every save holds, so the newest that can be read is used.");
            IsReadFromAside = true;
        }

        return (values ?? lacking ?? new PreferenceValues()).Completed(rules);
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

    /// <param name="lacking">Set to what the file held, the first time that a file lacks a required key.</param>
    private PreferenceValues? TryRead(string file, ref PreferenceValues? lacking)
    {
        try
        {
            if (SafeFile.Read(file, PreferenceValues.MaxFileBytes) is not { } bytes)
                return null;

            var values = PreferenceValues.Parse(bytes, rules);
            if (values.Lacking(rules) is not [_, ..] missing)
                return values;

            SetAside(file, $"it lacks {string.Join(", ", missing)}, which every save holds");
            lacking ??= values;
            return null;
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
