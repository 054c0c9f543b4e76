using System.Diagnostics.CodeAnalysis;
using Paths = System.IO.Path;

namespace KerbRush.Host;

/// <summary>The folder that holds all that the game saves. One launch has it to itself.</summary>
public static class DataFolder
{
    private const string LockName = "running.lock";
    private const string ProbeName = "probe";

    private static IDisposable? _lock;

    public static string Path { get; private set; } = "";

    /// <summary>The read-only files that come with the program.</summary>
    public static string ShippedPath => AppContext.BaseDirectory;

    public static string DefaultPath => Paths.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "KerbRush");

    /// <summary>The full path of a file whose name is the program's own.</summary>
    public static string PathOf(string name) => Paths.Combine(Path, name);

    /// <summary>The full path of a name that came from outside, unless it would lead out of the folder.</summary>
    public static bool TryResolve(string folder, string? name, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (string.IsNullOrEmpty(name) || name.Contains('\0'))
            return false;

        var root = Paths.TrimEndingDirectorySeparator(Paths.GetFullPath(folder)) + Paths.DirectorySeparatorChar;
        var full = Paths.GetFullPath(name, root);
        if (full.Length > root.Length && full.StartsWith(root, StringComparison.Ordinal))
            path = full;

        return path is not null;
    }

    internal static void Open(string path)
    {
        Close();
        try
        {
            Path = Paths.GetFullPath(path);
            Directory.CreateDirectory(Path);
            _lock = TakeLock();
            if (_lock is not null)
                CreateProbe(PathOf(ProbeName)).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception) || exception is ArgumentException)
        {
            Close();
            throw new LaunchException($"The data folder {path} cannot be written: {exception.Message}", exception);
        }

        if (_lock is null)
            throw new LaunchException($"Another copy of {App.Name} is already using the data folder {Path}.");
    }

    internal static void Close()
    {
        _lock?.Dispose();
        _lock = null;
    }

    /// <summary>
    /// The system lets go of the lock however the process ends, and no file of ours stands for it, so removing
    /// one cannot let a second copy in.
    /// </summary>
    /// <returns>Null when another process holds it.</returns>
    private static IDisposable? TakeLock()
    {
        if (OperatingSystem.IsLinux())
            return LinuxFiles.LockFolder(Path);

        // Elsewhere a file held open this way can be neither opened again nor removed while the game runs.
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Proves that the folder takes new files, the way that every save makes one.</summary>
    private static FileStream CreateProbe(string path)
    {
        if (SafeFile.KindOf(path) is not FileKind.Missing and not FileKind.Directory)
            File.Delete(path);

        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
    }
}
