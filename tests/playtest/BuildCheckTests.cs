/*
 * Runs BuildCheck.RequireFresh on a small source tree with a bin folder, and checks which files
 * count as newer than the build. Check lays out three projects dated two hours before their
 * assemblies, adds the file under test at a given time, and returns what was thrown, or null. The
 * times are fixed, so no result hangs on the clock.
 */
namespace KerbRush.Playtest.Tests;

/// <summary>The tool's refusal to play a build that is older than its sources.</summary>
public sealed class BuildCheckTests
{
    private static readonly DateTime Built = new(2030, 6, 15, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData("src/game/Run.cs", "KerbRush.Game.dll is older than src/game/Run.cs")]
    [InlineData("src/game/data/levels.json", "KerbRush.Game.dll is older than src/game/data/levels.json")]
    [InlineData("tools/playtest/Tool.cs", "playtest.dll is older than tools/playtest/Tool.cs")]
    public void A_file_of_a_project_that_is_newer_than_its_assembly_stops_the_launch(string file, string complaint)
    {
        // The assembly dates from 12:00 and the file from 13:00.
        var refusal = Assert.IsType<LaunchException>(Check(file, Built.AddHours(1)));

        Assert.StartsWith(complaint, refusal.Message);
    }

    /// <summary>
    /// The last two are newer than the build and still pass. The test project has an older assembly
    /// in bin as well, so it is let through for what it is, not for want of something to compare.
    /// </summary>
    [Theory]
    [InlineData("src/game/Run.cs", -1)]
    [InlineData("src/game/Properties/launchSettings.json", 1)]
    [InlineData("tests/game/RunTests.cs", 1)]
    public void Older_sources_and_files_that_no_build_reads_let_it_play(string file, int hoursAfterBuild) =>
        Assert.Null(Check(file, Built.AddHours(hoursAfterBuild)));

    private static Exception? Check(string file, DateTime written)
    {
        using var folder = new TempFolder();
        Write(folder, "src/game/KerbRush.Game.csproj", "<Project />", Built.AddHours(-2));
        // This project names its own assembly, so its sources are held against playtest.dll and
        // not Tool.dll.
        Write(folder, "tools/playtest/Tool.csproj", "<AssemblyName>playtest</AssemblyName>", Built.AddHours(-2));
        Write(folder, "tests/game/KerbRush.Game.Tests.csproj", "<Project />", Built.AddHours(-2));
        Write(folder, "bin/KerbRush.Game.dll", "", Built);
        Write(folder, "bin/playtest.dll", "", Built);
        Write(folder, "bin/KerbRush.Game.Tests.dll", "", Built);
        Write(folder, file, "", written);

        return Record.Exception(() => BuildCheck.RequireFresh(folder.Path, folder.PathOf("bin")));
    }

    private static void Write(TempFolder folder, string name, string text, DateTime time)
    {
        var path = folder.PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        // Set last, because writing the text sets the time to now.
        File.SetLastWriteTimeUtc(path, time);
    }
}
