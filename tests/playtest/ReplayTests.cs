/*
 * Plays one scripted race in three processes, twice with seed 7 and once with seed 8, and compares
 * what they print about the player.
 */
namespace KerbRush.Playtest.Tests;

public sealed class ReplayTests
{
    private const string Run = """
        set GameData.SelectedMode 2
        set GameData.SelectedStreets 1
        until KR_GamePlayManager.gameStarted == true within 30
        set KR_Player.isImmortal true
        autopilot careful
        wait 40
        autopilot reckless
        wait 20
        print KR_Player.distance
        print KR_Player.points
        print KR_Player.gold
        print KR_Player.Transform.Position
        """;

    [Fact]
    public async Task The_same_seed_and_script_give_the_same_run()
    {
        string[] seeds = ["7", "7", "8"];

        var runs = await Task.WhenAll(seeds.Select(seed => Launch.Play(Run, "--seed", seed)));

        // Checked first, since two runs that failed alike would also have equal output.
        Assert.All(runs, run => Assert.True(run.ExitCode == 0, run.Output));
        Assert.Equal(runs[0].Output, runs[1].Output);
        // Guards against output that ignores the seed, which would pass the check above for
        // nothing.
        Assert.NotEqual(runs[0].Output, runs[2].Output);
    }
}
