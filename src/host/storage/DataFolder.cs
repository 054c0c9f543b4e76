using System.Diagnostics.CodeAnalysis;
using Paths = System.IO.Path;

namespace KerbRush.Host;

/// <summary>The folder that holds all that the game saves. One launch has it to itself.</summary>
public static class DataFolder
{
    private const string LockName = "running.lock";

    private static FileStream? _lock;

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
            if (!File.Exists(PathOf(LockName)))
                File.WriteAllBytes(PathOf(LockName), []);

            File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {exception.Message}", exception);
        }

        try
        {
            // The system lets go of this lock however the process ends.
            _lock = new FileStream(PathOf(LockName), FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new LaunchException(
                $"Another copy of {App.Name} is already using the data folder {Path}.", exception);
        }
    }

    internal static void Close()
    {
        _lock?.Dispose();
        _lock = null;
    }
}
