/*
 * Checks the playtest tool's script language and its refusals from outside, by launching it on
 * short scripts and reading the exit code and output. A script that runs to its end gives 0; a
 * line that fails, or a launch that cannot start, gives 1 and a complaint. One test also holds a
 * data folder in its own process, as the running copy that a second launch meets.
 */
namespace KerbRush.Playtest.Tests;

public sealed class ToolTests
{
    [Fact]
    public async Task Values_are_written_compared_and_printed()
    {
        // The scale is set through LocalScale and read back through _localScale, so both paths
        // must lead to the same number. A # outside quotes opens a comment, while the one inside
        // the name is kept.
        var launch = await Launch.Play("""
            until Transform.Name != "" within 1   # waits for the first component
            set Transform.LocalScale.Y 2.5
            expect Transform._localScale.Y > 2
            set Transform.Name "a # b"
            print Transform.Owner.Components[0].Name
            """);

        // Comparing whole records also shows that nothing went to the error stream, since Output
        // holds both.
        Assert.Equal(new Launch(0, $"Transform.Owner.Components[0].Name = \"a # b\"{Environment.NewLine}"), launch);
    }

    /// <summary>
    /// In turn: a comparison that fails, a path still empty when the time is up, an unknown member
    /// and an unknown command. The first complaint gives the line's number and the value seen.
    /// </summary>
    [Theory]
    [InlineData("wait 0.1\nexpect Clock.Scale == 2", "line 2: expect Clock.Scale == 2: saw 1")]
    [InlineData("until KR_Player.distance > 1 within 0.1", "nothing is at KR_Player.distance")]
    [InlineData("print Clock.Missing", "Clock has no member Missing")]
    [InlineData("jump", "not a line of the script language")]
    public async Task A_line_that_does_not_hold_is_named(string script, string complaint)
    {
        var launch = await Launch.Play(script);

        Assert.Equal(1, launch.ExitCode);
        Assert.Contains(complaint, launch.Output);
    }

    /// <summary>
    /// The first case gives PausedUI the depth that GameplayUI has, and the clash is found during a
    /// plain wait, with no expect. The second moves the button 5000 units, so the tap itself fails.
    /// </summary>
    [Theory]
    [InlineData("tap GameplayUI.pauseButton\nset PausedUI.depth 1\nwait 0.1",
        "wait 0.1: GameplayUI and PausedUI show at once at depth 1")]
    [InlineData("set GameplayUI.pauseButton.Transform.AnchoredPosition.X 5000\ntap GameplayUI.pauseButton",
        "tap GameplayUI.pauseButton: it is off screen")]
    public async Task What_a_player_could_not_see_fails_the_race(string script, string complaint)
    {
        // The age popup comes before the race, so the script answers it first, and it waits for
        // both buttons to become usable before it taps them.
        var launch = await Launch.Play($"""
            until PopupAgeConsent._buttonNext.IsUsable == true within 20
            tap PopupAgeConsent._buttonNext
            until PopupAgeConsent._buttonSubmit.IsUsable == true within 5
            wait 0.5
            tap PopupAgeConsent._buttonSubmit
            until KR_GamePlayManager.gameStarted == true within 30
            {script}
            """);

        Assert.Equal(1, launch.ExitCode);
        Assert.Contains(complaint, launch.Output);
    }

    [Fact]
    public async Task A_launch_that_cannot_start_says_why_in_one_line()
    {
        using var host = new TestHost();
        Preferences.SetInt("Coin", 1);
        Preferences.Flush();
        // The file may appear only after Flush has returned, and a late write could put it back
        // after the deletion below.
        host.AwaitOutside(() => File.Exists(DataFolder.PathOf(Preferences.FileName)));

        // The running copy's lock is no file, so removing every file lets no second copy in.
        foreach (var file in Directory.GetFiles(DataFolder.Path))
            File.Delete(file);

        AssertRefused("Another copy", await Launch.Play("", "--data-dir", DataFolder.Path));
        await File.WriteAllTextAsync(DataFolder.PathOf("file"), "");
        AssertRefused("Unknown option --fast", await Launch.Play("", "--fast"));
        // The option that follows is not swallowed as the missing value.
        AssertRefused("--data-dir needs a value, not --seed", await Launch.Play("", "--data-dir", "--seed", "3"));
        // A plain file stands where the parent folder would have to be, so no folder can be made
        // below it.
        AssertRefused("cannot be written", await Launch.Play("", "--data-dir", DataFolder.PathOf("file/below")));
    }

    private static void AssertRefused(string reason, Launch launch)
    {
        Assert.Equal(1, launch.ExitCode);
        Assert.Contains(reason, Assert.Single(launch.Output.Trim().Split('\n')));
    }
}
