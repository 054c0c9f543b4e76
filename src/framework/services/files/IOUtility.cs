namespace Brenn;

/// <summary>Paths in the data folder, and file operations whose failures reach the caller.</summary>
public static class IOUtility
{
    /// <summary>How the shipped files are addressed inside a phone's package.</summary>
    public static string packageDataPath =>
        $"jar:file://{Path.TrimEndingDirectorySeparator(DataFolder.ShippedPath)}!/assets";

    public static bool IsFileExists(string path) => File.Exists(path);

    /// <returns>Whether it existed.</returns>
    public static bool DeleteFile(string path) => SafeFile.Delete(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    /// <returns>Whether it was missing.</returns>
    public static bool CreateDirectory(string path)
    {
        if (SafeFile.KindOf(path) == FileKind.Directory)
            return false;

        SafeFile.CreateFolder(path);
        return true;
    }

    /// <summary>Fails unless the folder is empty.</summary>
    /// <returns>Whether it existed.</returns>
    public static bool DeleteDirectory(string path) => SafeFile.DeleteFolder(path);

    /// <summary>A name's path in the data folder, which is created if need be; without a name, the folder.</summary>
    /// <exception cref="ArgumentException">The name leads out of the folder, or is that of the preferences.</exception>
    public static string GetPath(string? fileName)
    {
        CreateDirectory(DataFolder.Path);
        return string.IsNullOrEmpty(fileName) ? DataFolder.Path : SavedPath(fileName);
    }

    /// <summary>The file to read: the saved one or, while there is none, the shipped one if that exists.</summary>
    /// <exception cref="ArgumentException">The name leads out of the folder, or is that of the preferences.</exception>
    public static string FilePath(string name)
    {
        var saved = SavedPath(name);
        if (File.Exists(saved))
            return saved;

        return DataFolder.TryResolve(DataFolder.ShippedPath, name, out var shipped) && File.Exists(shipped)
            ? shipped
            : saved;
    }

    /// <summary>The names of the files directly in a folder of the data folder.</summary>
    public static List<string> GetAll(string? fileName)
    {
        var folder = GetPath(fileName);
        return SafeFile.KindOf(folder) == FileKind.Directory
            ? [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => file.Name)]
            : [];
    }

    private static string SavedPath(string name)
    {
        if (!DataFolder.TryResolve(DataFolder.Path, name, out var path))
            throw new ArgumentException("The name leads out of the data folder.");

        if (path.Equals(DataFolder.PathOf(Preferences.FileName), StringComparison.OrdinalIgnoreCase))
            throw new ArgumentException("The name is taken by the preferences.");

        return path;
    }
}
