namespace KerbRush.Host;

/// <summary>Writes a file whole or not at all, even if the process dies half way.</summary>
public static class SafeFile
{
    /// <summary>
    /// Writes a new file, syncs it and renames it over the old, which is kept if given a backup path.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var fresh = path + ".new";
        try
        {
            using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path))
                File.Replace(fresh, path, backupPath);
            else
                File.Move(fresh, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception) && File.Exists(fresh))
        {
            File.Delete(fresh);
            throw;
        }
    }

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
