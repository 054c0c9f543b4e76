using Microsoft.Win32.SafeHandles;

namespace KerbRush.Host;

/// <summary>
/// Writes a file whole or not at all, even if the process dies half way, and reads only files that are files.
/// </summary>
public static class SafeFile
{
    /// <summary>The cap of a read that has no smaller one of its own.</summary>
    public const int MaxFileBytes = 64 << 20;

    private const int ChunkBytes = 64 << 10;

    /// <summary>
    /// Writes a new file beside the old, created for this write alone so that no link is followed, syncs it and
    /// renames it over the old. The old one, if it is a file, becomes the backup when a backup path is given.
    /// </summary>
    /// <remarks>
    /// Should the process die between the two renames, the backup holds what the old file held.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        DataFolder.PrepareToWrite(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var fresh = path + ".new";
        using (var stream = CreateExclusively(fresh))
        {
            try
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            catch (Exception exception) when (IsFileFailure(exception))
            {
                stream.Dispose();
                RemoveFresh(fresh);
                throw;
            }
        }

        try
        {
            // Writing may have taken long enough for the folder to be moved meanwhile.
            DataFolder.EnsureStillLocked(path);
            if (backupPath is not null && KindOf(path) == FileKind.Regular)
                Rename(path, backupPath);

            Rename(fresh, path);
            if (OperatingSystem.IsLinux())
                LinuxFiles.SyncFolder(folder);
        }
        catch (Exception exception) when (IsFileFailure(exception) && KindOf(fresh) == FileKind.Regular)
        {
            RemoveFresh(fresh);
            throw;
        }
    }

    /// <summary>Removes what a failed write left, unless the path now names another copy's folder.</summary>
    private static void RemoveFresh(string fresh)
    {
        if (DataFolder.IsStillLocked(fresh))
            File.Delete(fresh);
    }

    /// <summary>Reads a whole regular file of at most <paramref name="maxBytes"/>, whatever length it reports.</summary>
    /// <returns>Null when there is nothing at the path.</returns>
    /// <exception cref="InvalidDataException">It is larger, or a link, a folder, a pipe or a device.</exception>
    public static byte[]? Read(string path, int maxBytes = MaxFileBytes)
    {
        DataFolder.CheckToRead(path);
        using var handle = OpenToRead(path);
        if (handle is null)
            return null;

        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        using var kept = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;

        // One byte past the cap is enough to know that the file is too large.
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1L - kept.Length))) > 0)
        {
            kept.Write(chunk, 0, read);
            if (kept.Length > maxBytes)
                throw new InvalidDataException($"{path} is larger than {maxBytes} bytes");
        }

        return kept.ToArray();
    }

    /// <summary>Opens a regular file to read, never through a link, nor waiting on a pipe.</summary>
    /// <returns>Null when there is nothing at the path.</returns>
    /// <exception cref="InvalidDataException">It is a link, a folder, a pipe or a device.</exception>
    public static FileStream? OpenRead(string path)
    {
        DataFolder.CheckToRead(path);
        return OpenToRead(path) is { } handle ? new FileStream(handle, FileAccess.Read) : null;
    }

    /// <summary>Adds to the end of a regular file, which is created if missing; a link is never followed.</summary>
    /// <exception cref="InvalidDataException">It is a link, a folder, a pipe or a device.</exception>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        DataFolder.PrepareToWrite(path);
        using var handle = OperatingSystem.IsLinux()
            ? LinuxFiles.OpenToAppend(path)
            : KindOf(path) is FileKind.Missing or FileKind.Regular
                ? File.OpenHandle(path, FileMode.Append, FileAccess.Write)
                : throw new InvalidDataException($"{path} is not a regular file");
        RandomAccess.Write(handle, bytes, RandomAccess.GetLength(handle));
    }

    /// <summary>Removes a file, or a link itself but not what it points to.</summary>
    /// <returns>Whether there was one. A folder is left alone.</returns>
    public static bool Delete(string path)
    {
        DataFolder.PrepareToWrite(path);
        if (KindOf(path) is FileKind.Missing or FileKind.Directory)
            return false;

        File.Delete(path);
        return true;
    }

    /// <summary>Removes an empty folder, never one that a link points to.</summary>
    /// <returns>Whether there was one.</returns>
    /// <exception cref="IOException">It is not empty.</exception>
    public static bool DeleteFolder(string path)
    {
        DataFolder.PrepareToWrite(path);
        if (KindOf(path) != FileKind.Directory)
            return false;

        Directory.Delete(path);
        return true;
    }

    /// <summary>Makes a folder and those it is in, where missing; in the data folder never through a link.</summary>
    public static void CreateFolder(string path)
    {
        DataFolder.PrepareToWrite(path, isFolder: true);
        Directory.CreateDirectory(path);
    }

    /// <summary>What is at the path, without following a link.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux())
            return LinuxFiles.KindOf(path);

        var info = new FileInfo(path);
        return info.LinkTarget is not null ? FileKind.Link
            : Directory.Exists(path) ? FileKind.Directory
            : info.Exists ? FileKind.Regular
            : FileKind.Missing;
    }

    /// <summary>Renames whatever is at the path, a folder or a link too, to the first free name of that kind.</summary>
    /// <returns>The new name: the path, then a dot, the label, a dash and a number from 1.</returns>
    public static string SetAside(string path, string label)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.{label}-{number}")
            .First(name => KindOf(name) == FileKind.Missing);
        Rename(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Creating a file that must not exist yet never follows a link. A leftover of an earlier write is removed
    /// first; a link is removed itself, and what it points to is left alone.
    /// </summary>
    private static FileStream CreateExclusively(string path)
    {
        switch (KindOf(path))
        {
            case FileKind.Directory:
                throw new IOException($"{path} is a folder, so nothing can be written in its place");
            case not FileKind.Missing:
                File.Delete(path);
                break;
        }

        // Unbuffered, so that closing after a failed write has nothing left to fail on.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    private static SafeFileHandle? OpenToRead(string path)
    {
        if (OperatingSystem.IsLinux())
            return LinuxFiles.OpenToRead(path);

        return KindOf(path) switch
        {
            FileKind.Missing => null,
            FileKind.Regular => File.OpenHandle(path),
            FileKind.Directory or FileKind.Link or FileKind.Special =>
                throw new InvalidDataException($"{path} is not a regular file"),
        };
    }

    private static void Rename(string from, string to)
    {
        if (OperatingSystem.IsLinux())
            LinuxFiles.Rename(from, to);
        else if (KindOf(from) == FileKind.Directory)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }
}
