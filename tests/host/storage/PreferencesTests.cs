/*
 * Checks how preferences are written, reloaded and reported when saving goes wrong. Most tests run
 * sessions one after another on the same temporary folder: values set in one host must be found by
 * the next, which can know them only from disk. Between or during sessions the tests damage the
 * save file or put a folder or link in its way. The last theory stands apart and checks only how
 * file names are resolved.
 */
namespace KerbRush.Host.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => _folder.PathOf(Preferences.FileName);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Setting Coin as an int drops the text under the same key, so GetText gives an empty string.
    /// NaN and the lone surrogate, half of a flag emoji, have no plain form in JSON; nothing is
    /// asked of them but that they leave the other values intact.
    /// </summary>
    [Fact]
    public void Values_survive_a_restart_and_a_key_holds_one_kind()
    {
        Launch(() =>
        {
            Preferences.SetText("Coin", "many");
            Preferences.SetInt("Coin", 120);
            Preferences.SetFloat("Exp", 0.1f);
            Preferences.SetFloat("Broken", float.NaN);
            Preferences.SetText("PlayerName", "\"Åda\"\n🏁");
            Preferences.SetText("Half a pair", "\ud83c");
        });

        Launch(() =>
        {
            Assert.Equal((120, ""), (Preferences.GetInt("Coin"), Preferences.GetText("Coin")));
            Assert.Equal(0.1f, Preferences.GetFloat("Exp"));
            Assert.Equal("\"Åda\"\n🏁", Preferences.GetText("PlayerName"));
        });
    }

    /// <summary>
    /// The cases are an empty file, one cut short, a list at the top, a number where a group of
    /// values belongs and an unknown group. Two launches come first, so that the backup holds 1
    /// when the main file's 2 is spoiled.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"int\": {\"Coin\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"int\": 7}")]
    [InlineData("{\"inu\": {\"Coin\": 2}}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        Launch(() => Preferences.SetInt("Coin", 1));
        Launch(() => Preferences.SetInt("Coin", 2));
        File.WriteAllText(SavePath, damage);

        Launch(() => Assert.Equal(1, Preferences.GetInt("Coin")));

        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// A folder at the .new path makes saving fail. It is created after the host starts, so this
    /// session's save is what meets it.
    /// </summary>
    [Fact]
    public void A_save_that_keeps_failing_is_told_once_tried_again_and_reported_at_the_end()
    {
        var obstacle = SavePath + ".new";
        using (var host = new TestHost(_folder.Path))
        {
            Directory.CreateDirectory(obstacle);
            Preferences.SetInt("Coin", 5);
            var notices = 0;
            // Taking the notice uses it up, so each poll adds its result to the count. The sum
            // after ten more seconds must still be 1, although saving is retried.
            host.AwaitOutside(() => (notices += Preferences.TakeFailureNotice() ? 1 : 0) > 0);
            host.Run(10);

            Assert.Equal(1, notices + (Preferences.TakeFailureNotice() ? 1 : 0));
            Assert.Single(host.Errors);
        }

        Assert.Contains("folder", Preferences.LastFailure);

        using (var host = new TestHost(_folder.Path))
        {
            Directory.CreateDirectory(obstacle);
            Preferences.SetInt("Coin", 6);
            host.AwaitOutside(() => host.Errors.Length > 0);
            // No value is set after the folder goes, so the 6 can reach the disk only through a
            // retry. File.Exists guards the read, as no save has succeeded yet.
            Directory.Delete(obstacle);
            host.AwaitOutside(() => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains("\"Coin\": 6"));
        }

        Assert.Null(Preferences.LastFailure);
    }

    /// <summary>
    /// The refused text is one character over the limit. The older "Ada" stays, and the refusal
    /// does not count as a failed save.
    /// </summary>
    [Fact]
    public void A_text_too_long_to_keep_is_refused_and_the_rest_is_saved()
    {
        Launch(() =>
        {
            Preferences.SetText("PlayerName", "Ada");
            Preferences.SetText("PlayerName", new string('x', Preferences.MaxTextLength + 1));
            Preferences.SetInt("Coin", 3);
        });

        Launch(() => Assert.Equal(("Ada", 3), (Preferences.GetText("PlayerName"), Preferences.GetInt("Coin"))));
        Assert.Null(Preferences.LastFailure);
    }

    /// <summary>
    /// Both paths a save uses become links in the middle of a session. The save must replace the
    /// link at the main path with a regular file and leave the target's text alone.
    /// </summary>
    [Fact]
    public void A_save_never_writes_through_a_link()
    {
        using var outside = new TempFolder();
        var target = outside.PathOf("target");
        File.WriteAllText(target, "keep");
        Launch(() => Preferences.SetInt("Coin", 1));

        Launch(() =>
        {
            File.CreateSymbolicLink(SavePath + ".new", target);
            File.Delete(SavePath);
            File.CreateSymbolicLink(SavePath, target);
            Preferences.SetInt("Coin", 2);
        });

        Assert.Equal("keep", File.ReadAllText(target));
        Assert.Equal(FileKind.Regular, SafeFile.KindOf(SavePath));
        Launch(() => Assert.Equal(2, Preferences.GetInt("Coin")));
    }

    /// <summary>
    /// The path counts after it is resolved: "deep/../save.json" ends up inside and passes, while
    /// "." is the folder itself and is refused.
    /// </summary>
    [Theory]
    [InlineData("save.json", true)]
    [InlineData("deep/../save.json", true)]
    [InlineData("../save.json", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(".", false)]
    public void A_name_from_outside_stays_in_its_folder(string name, bool allowed) =>
        Assert.Equal(allowed, DataFolder.TryResolve(_folder.Path, name, out _));

    private void Launch(Action play)
    {
        using var host = new TestHost(_folder.Path);
        play();
    }
}
