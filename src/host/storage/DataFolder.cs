using System.Diagnostics.CodeAnalysis;
using Paths = System.IO.Path;

namespace KerbRush.Host;

/// <summary>The folder that holds all that the game saves. One launch has it to itself.</summary>
public static class DataFolder
{
    private const string LockName = "running.lock";
    private const string ProbeName = "probe";

    private static IDisposable? _lock;

    /// <summary>The folder that the lock is on, so that a folder put in its place is told from it.</summary>
    private static FileIdentity? _locked;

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
        _locked = null;
    }

    /// <summary>
    /// Readies a path for a write or a removal. Inside the data folder, that folder must still be the one that
    /// this copy locked, and each folder on the way must be a folder: a link or a file in the place of one is set
    /// aside and a real folder made, so that nothing is written or removed outside.
    /// </summary>
    /// <param name="isFolder">The path is itself a folder to make, if missing.</param>
    /// <exception cref="IOException">The data folder was moved or replaced while the game ran.</exception>
    internal static void PrepareToWrite(string path, bool isFolder = false)
    {
        if (FoldersOnTheWay(path, isFolder) is not { } folders)
            return;

        EnsureStillLocked(path);
        foreach (var folder in folders)
        {
            switch (SafeFile.KindOf(folder))
            {
                case FileKind.Missing:
                    Directory.CreateDirectory(folder);
                    break;
                case FileKind.Directory:
                    break;
                case FileKind.Regular or FileKind.Link or FileKind.Special:
                    var aside = SafeFile.SetAside(folder, "aside");
                    Log.Warning($"{folder} was set aside as {aside}: only a folder of the game's own is written in.");
                    Directory.CreateDirectory(folder);
                    break;
            }
        }
    }

    /// <summary>Refuses a path inside the data folder that leads through anything other than folders.</summary>
    /// <exception cref="InvalidDataException">A link, a file or a device stands in the place of a folder.</exception>
    internal static void CheckToRead(string path)
    {
        foreach (var folder in FoldersOnTheWay(path, isFolder: false) ?? [])
        {
            switch (SafeFile.KindOf(folder))
            {
                case FileKind.Missing:
                    return;
                case FileKind.Directory:
                    break;
                case FileKind.Regular or FileKind.Link or FileKind.Special:
                    throw new InvalidDataException($"{folder} is not a folder, and is not read through");
            }
        }
    }

    /// <summary>The folders between the data folder and the path, outermost first, and the path if a folder.</summary>
    /// <returns>Null when the path is not inside the data folder, or none is open.</returns>
    private static string[]? FoldersOnTheWay(string path, bool isFolder)
    {
        if (_lock is null)
            return null;

        var root = Paths.TrimEndingDirectorySeparator(Path) + Paths.DirectorySeparatorChar;
        var full = Paths.GetFullPath(path);
        if (!full.StartsWith(root, StringComparison.Ordinal))
            return null;

        var names = full[root.Length..].Split(Paths.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        var folders = new string[isFolder ? names.Length : Math.Max(0, names.Length - 1)];
        for (var i = 0; i < folders.Length; i++)
            folders[i] = Paths.Combine(i == 0 ? Path : folders[i - 1], names[i]);

        return folders;
    }

    /// <summary>
    /// A folder moved away keeps this copy's lock, so another copy may since have taken the path; writing there,
    /// or removing what it wrote, would mix two copies' files.
    /// </summary>
    /// <exception cref="IOException">The path is in the data folder, which was moved or replaced.</exception>
    internal static void EnsureStillLocked(string path)
    {
        if (!IsStillLocked(path))
            throw new IOException($"the data folder {Path} was moved or replaced while the game ran");
    }

    /// <summary>False only for a path in the data folder once that folder has been moved or replaced.</summary>
    internal static bool IsStillLocked(string path) =>
        _locked is not { } locked || FoldersOnTheWay(path, isFolder: false) is null
        || LinuxFiles.IdentityOf(Path) == locked;

    /// <summary>
    /// The system lets go of the lock however the process ends, and no file of ours stands for it, so removing
    /// one cannot let a second copy in.
    /// </summary>
    /// <returns>Null when another process holds it.</returns>
    private static IDisposable? TakeLock()
    {
        if (OperatingSystem.IsLinux())
        {
            var folder = LinuxFiles.LockFolder(Path);
            _locked = folder is null ? null : LinuxFiles.IdentityOf(folder);
            return folder;
        }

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
