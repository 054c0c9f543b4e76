/*
 * Serves the entries of one open archive to worker tasks. OpenInBackground supplies the instance;
 * each load then finds and unpacks its entry in Read, under the lock, and Convert shapes the bytes
 * after the lock is released. NullIfUnreadable turns the expected file and format failures into
 * null, while other exceptions pass through.
 */
using System.IO.Compression;

namespace KerbRush.Host;

/// <summary>A zip file of named assets, read on workers.</summary>
public sealed class Bundle : IDisposable
{
    /// <summary>
    /// 64 MiB, or 67,108,864 bytes, measured unpacked; an entry of exactly that size still loads.
    /// </summary>
    private const int LargestAsset = 64 << 20;

    private readonly Lock _gate = new();
    private ZipArchive? _archive;

    private Bundle(ZipArchive archive) => _archive = archive;

    /// <returns>Null when the file is missing or no zip.</returns>
    public static Task<Bundle?> OpenInBackground(string path) =>
        Workers.Run(() => NullIfUnreadable(() => Open(path)));

    /// <summary>Reads an asset, named with or without its extension, as a texture, a text or bytes.</summary>
    /// <returns>Null when it is missing, damaged, too large or no <typeparamref name="T"/>.</returns>
    public Task<T?> LoadInBackground<T>(string name) where T : class =>
        Workers.Run(() => NullIfUnreadable(() => Read(name)) is { } bytes ? Convert(bytes, typeof(T)) as T : null);

    /// <summary>
    /// Waits for a read in progress. Later loads find no archive and give null.
    /// </summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _archive?.Dispose();
            _archive = null;
        }
    }

    private static Bundle? Open(string path)
    {
        if (SafeFile.OpenRead(path) is not { } file)
            return null;

        try
        {
            return new Bundle(new ZipArchive(file, ZipArchiveMode.Read));
        }
        catch
        {
            // No bundle owns the file when the archive cannot be opened, so it is closed here;
            // otherwise the archive closes it when disposed.
            file.Dispose();
            throw;
        }
    }

    private static object? Convert(byte[] bytes, Type type)
    {
        if (type == typeof(byte[]))
            return bytes;

        if (type != typeof(string))
            return Texture.Decode(bytes);

        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }

    private static T? NullIfUnreadable<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception)
            when (SafeFile.IsFileFailure(exception) || exception is InvalidDataException or ArgumentException)
        {
            return null;
        }
    }

    private byte[]? Read(string name)
    {
        lock (_gate)
        {
            // An exact name wins. Failing that, "cars/red" finds "cars/red.png", or whichever
            // comes first in the archive if several differ only by extension.
            var entry = _archive?.GetEntry(name)
                ?? _archive?.Entries.FirstOrDefault(other => Path.ChangeExtension(other.FullName, null) == name);
            if (entry is not { Length: >= 0 and <= LargestAsset })
                return null;

            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
