using System.Reflection;
using System.Text.RegularExpressions;

namespace KerbRush.Playtest;

/// <summary>
/// Refuses to play a game older than its sources: a build that failed leaves the last good one in place, and a script
/// run against it would pass or fail for code that is no longer there.
/// </summary>
internal static partial class BuildCheck
{
    /// <summary>Where the sources were when this tool was built, written into it by its project file.</summary>
    private const string SourcesKey = "Sources";

    /// <summary>The folders of the projects whose assemblies the tool runs; tests are no part of it.</summary>
    private static readonly string[] ProjectFolders = ["src", "tools"];

    /// <summary>What a project's folder holds that its build does not read.</summary>
    private const string NotBuilt = "Properties";

    /// <summary>Throws when a game assembly beside the tool is older than a file of its project.</summary>
    public static void RequireFresh() => RequireFresh(BuiltFrom(), AppContext.BaseDirectory);

    /// <param name="sources">The folder that holds the projects; nothing is checked when it is gone.</param>
    /// <param name="assemblies">The folder of the tool's assemblies.</param>
    public static void RequireFresh(string? sources, string assemblies)
    {
        if (sources is null || !Directory.Exists(sources))
            return;

        var projects = ProjectFolders.Select(folder => Path.Combine(sources, folder)).Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.csproj", SearchOption.AllDirectories));
        foreach (var project in projects)
        {
            var assembly = new FileInfo(Path.Combine(assemblies, AssemblyNameOf(project) + ".dll"));
            if (!assembly.Exists || NewestInput(Path.GetDirectoryName(project)!) is not { } newest
                || newest.LastWriteTimeUtc <= assembly.LastWriteTimeUtc)
            {
                continue;
            }

            throw new LaunchException(
                $"{assembly.Name} is older than {Path.GetRelativePath(sources, newest.FullName)}: the last build " +
                "failed or was not run, so build again before playing.");
        }
    }

    private static string? BuiltFrom() => typeof(BuildCheck).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(data => data.Key == SourcesKey)?.Value;

    private static string AssemblyNameOf(string project) =>
        AssemblyName().Match(File.ReadAllText(project)) is { Success: true } named
            ? named.Groups[1].Value
            : Path.GetFileNameWithoutExtension(project);

    private static FileInfo? NewestInput(string folder) => new DirectoryInfo(folder)
        .EnumerateFiles("*", SearchOption.AllDirectories)
        .Where(file => Path.GetRelativePath(folder, file.FullName).Split(Path.DirectorySeparatorChar)[0] != NotBuilt)
        .MaxBy(file => file.LastWriteTimeUtc);

    [GeneratedRegex("<AssemblyName>([^<]+)</AssemblyName>")]
    private static partial Regex AssemblyName();
}
