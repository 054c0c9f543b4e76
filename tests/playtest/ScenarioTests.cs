namespace KerbRush.Playtest.Tests;

/// <summary>Plays every script of tests/scenarios. The scripts of one subfolder run in turn on one save.</summary>
/// <remarks>Any other file there is put into the save when its turn comes: "2-name.json" as "name.json".</remarks>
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
        string[] steps = Directory.Exists(path) ? [.. Directory.GetFiles(path).Order()] : [path];

        await Cores.WaitAsync();
        try
        {
            using var save = new TempFolder();
            foreach (var step in steps)
            {
                var fileName = Path.GetFileName(step);

                if (!fileName.EndsWith(".play"))
                    File.Copy(step, save.PathOf(fileName.Split('-', 2)[1]), overwrite: true);
                else if (await Launch.Run(step, "--data-dir", save.Path, "--date", Date) is { ExitCode: not 0 } failed)
                    return failed with { Output = $"{fileName}\n{failed.Output}" };
            }

            return new Launch(0, "");
        }
        finally
        {
            Cores.Release();
        }
    }
}
