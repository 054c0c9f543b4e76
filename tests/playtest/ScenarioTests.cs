namespace KerbRush.Playtest.Tests;

/// <summary>Plays every script of tests/scenarios. The scripts of one subfolder run in turn on one save.</summary>
public sealed class ScenarioTests
{
    private const string Date = "2030-06-15";

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scenarios");
    private static readonly string[] Names =
        [.. Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order()!];
    private static readonly SemaphoreSlim Cores = new(Math.Max(1, Environment.ProcessorCount / 2));

    // Launches share nothing, so they all start with the first test and each test collects its own.
    private static readonly Lazy<Dictionary<string, Task<Launch>>> Launches =
        new(() => Names.ToDictionary(name => name, Play));

    public static TheoryData<string> Scenarios => [.. Names];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public async Task Scenario_holds(string name)
    {
        var launch = await Launches.Value[name];

        Assert.True(launch.ExitCode == 0, launch.Output);
    }

    private static async Task<Launch> Play(string name)
    {
        var path = Path.Combine(Folder, name);
        string[] scripts = Directory.Exists(path) ? [.. Directory.GetFiles(path).Order()] : [path];

        await Cores.WaitAsync();
        try
        {
            using var save = new TempFolder();
            foreach (var script in scripts)
            {
                if (await Launch.Run(script, "--data-dir", save.Path, "--date", Date) is { ExitCode: not 0 } failed)
                    return failed with { Output = $"{Path.GetFileName(script)}\n{failed.Output}" };
            }

            return new Launch(0, "");
        }
        finally
        {
            Cores.Release();
        }
    }
}
