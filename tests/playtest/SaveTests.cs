/*
 * Checks how a launch copes with a signal, with stored values out of range and with an impossible
 * window, by its exit code, its output and the save it leaves.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace KerbRush.Playtest.Tests;

public sealed class SaveTests
{
    [Fact]
    public async Task A_signal_quits_in_the_ordinary_way_and_saves()
    {
        using var save = new TempFolder();
        File.WriteAllText(save.PathOf("long.play"), "set GameData.Level 5\nprint GameData.Level\nwait 3600");

        using (var game = Launch.Start(save.PathOf("long.play"), "--data-dir", save.Path))
        {
            // Reading this line first makes sure that the level has been set before the signal
            // goes out.
            Assert.Equal("GameData.Level = 5", await game.StandardOutput.ReadLineAsync());
            // The kill command sends TERM, which the game can answer; Process.Kill would end it
            // with no chance to save.
            Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!
                .WaitForExit();
            // The stream ends when the game does. Exit code 1 tells that the script was cut short
            // in its long wait, even though the save succeeded.
            var complaint = await game.StandardError.ReadToEndAsync();
            await game.WaitForExitAsync();

            Assert.Equal(1, game.ExitCode);
            Assert.Contains("the game quit", complaint);
        }

        var saved = JsonNode.Parse(File.ReadAllText(save.PathOf(Preferences.FileName)))!;
        // What the script sets as GameData.Level is stored under LevelPlayer.
        Assert.Equal(5, (int)saved["int"]!["LevelPlayer"]!);
    }

    [Fact]
    public async Task Balances_and_levels_out_of_range_are_brought_back_when_the_game_starts()
    {
        using var save = new TempFolder();
        File.WriteAllText(
            save.PathOf(Preferences.FileName), """{"int": {"Coin": -5, "LevelPlayer": -7}, "float": {}, "text": {}}""");

        var launch = await Launch.Play(
            "wait 0.1\nexpect GameData.Level == 1", "--data-dir", save.Path);

        Assert.Equal(0, launch.ExitCode);
        // Coins are raised to 0 and the level to 1, and the launch reports both corrections.
        Assert.Contains("Coin -5 to 0, LevelPlayer -7 to 1", launch.Output);
    }

    [Fact]
    public async Task Too_large_a_window_is_refused_in_one_line()
    {
        var launch = await Launch.Play("", "--window", "--size", "100000x100000");

        Assert.Equal(1, launch.ExitCode);
        // Single fails on a second line, so a complaint followed by a stack trace would not pass.
        Assert.Contains("100000×100000", Assert.Single(launch.Output.Trim().Split('\n')));
    }
}
