namespace KerbRush.Host.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => _folder.PathOf(Preferences.FileName);

    public void Dispose() => _folder.Dispose();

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

    [Fact]
    public void An_entry_of_the_wrong_kind_does_not_cost_the_others()
    {
        File.WriteAllText(SavePath, """{"int": {"Coin": "x", "Huge": 1e99, "Gem": 4}}""");

        Launch(() => Assert.Equal((0, 4), (Preferences.GetInt("Coin"), Preferences.GetInt("Gem"))));
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        using var host = new TestHost(_folder.Path);
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        Preferences.SetInt("Coin", 5);
        host.AwaitOutside(() => host.Errors.Length > 0);

        obstacle.Delete();
        host.AwaitOutside(() => File.Exists(SavePath));

        Assert.Contains("\"Coin\": 5", File.ReadAllText(SavePath));
    }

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
