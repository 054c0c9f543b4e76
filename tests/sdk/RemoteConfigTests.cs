/*
 * Checks how values from the remote file, the defaults and the callers' fallbacks take precedence.
 * In the tests that use CreateWithDefault the numbers tell the source apart: 9 is the served
 * value, 7 the registered default and 5 the fallback given to the getter.
 */
using Nuvik;

namespace KerbRush.Sdk.Tests;

public sealed class RemoteConfigTests : SdkTest
{
    /// <summary>
    /// Each getter parses the value by itself: 1.5 is a valid double but no long, so GetLong gives
    /// 5. A quoted "1,000" reads as 1000, and null gives all three fallbacks.
    /// </summary>
    [Theory]
    [InlineData("1.5", 5, 1.5, true)]
    [InlineData("\"1,000\"", 1000, 1000, true)]
    [InlineData("\"OFF\"", 5, 5, false)]
    [InlineData("false", 5, 5, false)]
    [InlineData("null", 5, 5, true)]
    public void ALiveValueThatDoesNotParseGivesTheDefault(string json, long integer, double real, bool flag)
    {
        TestSdk.ServeRemote($$"""{"k": {{json}}}""");
        Sdk.Start();

        Assert.Equal(integer, RemoteConfigManager.GetLong("k", 5));
        Assert.Equal(real, RemoteConfigManager.GetDouble("k", 5));
        Assert.Equal(flag, RemoteConfigManager.GetBoolean("k", true));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void AnOverrideOutlivesABrokenFileButNotARemovedOne(string broken)
    {
        TestSdk.ServeRemote("""{"k": 9}""");
        CreateWithDefault();
        // No frame has run yet, so the default answers until the fetch.
        Assert.Equal(7, RemoteConfigManager.GetLong("k", 5));
        Host.Run(1);
        Assert.Equal(9, RemoteConfigManager.GetLong("k", 5));

        // The relaunch keeps the data folder, so the 9 from the first launch is still stored.
        Relaunch();
        TestSdk.ServeRemote(broken);
        CreateWithDefault();
        Host.Run(1);
        // The fetch failed, yet the stored override still answers.
        Assert.False(RemoteConfigManager.IsInitialized);
        Assert.Equal(9, RemoteConfigManager.GetLong("k", 5));

        // A missing file differs from a broken one: the next fetch drops the override and the
        // default is back.
        File.Delete(DataFolder.PathOf("remote-config.json"));
        RemoteConfigManager.Initialize();
        Host.Run(1);
        Assert.Equal(7, RemoteConfigManager.GetLong("k", 5));
    }

    [Fact]
    public void OnlyTheKeysThatTheGameReadsAreCached()
    {
        // Only "k" is among the registered defaults; the 20,000 others are not and must leave no
        // trace in the preferences.
        TestSdk.ServeRemote($$"""{"k": 9, {{string.Join(", ", Enumerable.Range(0, 20_000).Select(n => $"\"x{n}\": {n}"))}}}""");
        CreateWithDefault();
        Host.Run(1);

        Assert.Equal("9", Preferences.GetText(Keys.Prefs.ConvertKeyRemote("k")));
        Assert.False(Preferences.Has(Keys.Prefs.ConvertKeyRemote("x0")));
    }

    /// <summary>Each is a failed fetch, which leaves the defaults in force; none may hang or fill the memory.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a folder")]
    [InlineData("too large")]
    public void AFileThatIsNoFileOrTooLargeIsAFailedFetch(string kind)
    {
        var path = DataFolder.PathOf("remote-config.json");
        switch (kind)
        {
            case "a pipe":
                // Opening a pipe that nobody writes to would block the reader.
                System.Diagnostics.Process.Start("mkfifo", [path])!.WaitForExit();
                break;
            case "a link to /dev/zero":
                // Reading this device never reaches an end.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // The JSON is valid, with over a million digits, so its size alone must make the
                // fetch fail.
                TestSdk.ServeRemote($$"""{"k": "{{new string('9', 1 << 20)}}"}""");
                break;
        }

        CreateWithDefault();
        Host.Run(1);

        Assert.False(RemoteConfigManager.IsInitialized);
        Assert.Equal(7, RemoteConfigManager.GetLong("k", 5));
    }

    private void CreateWithDefault()
    {
        // The default has to be added before Create hands the list to the SDK, and again after
        // each relaunch, which makes a new TestSdk.
        Sdk.RemoteDefaults.remoteDefaults.Add(new RemoteParam { key = "k", type = RemoteParamType.Long, value = "7" });
        Sdk.Create();
    }
}
