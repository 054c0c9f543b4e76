using Nuvik;

namespace KerbRush.Sdk.Tests;

public sealed class RemoteConfigTests : SdkTest
{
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
        Assert.Equal(7, RemoteConfigManager.GetLong("k", 5));
        Host.Run(1);
        Assert.Equal(9, RemoteConfigManager.GetLong("k", 5));

        Relaunch();
        TestSdk.ServeRemote(broken);
        CreateWithDefault();
        Host.Run(1);
        Assert.False(RemoteConfigManager.IsInitialized);
        Assert.Equal(9, RemoteConfigManager.GetLong("k", 5));

        File.Delete(DataFolder.PathOf("remote-config.json"));
        RemoteConfigManager.Initialize();
        Host.Run(1);
        Assert.Equal(7, RemoteConfigManager.GetLong("k", 5));
    }

    private void CreateWithDefault()
    {
        Sdk.RemoteDefaults.remoteDefaults.Add(new RemoteParam { key = "k", type = RemoteParamType.Long, value = "7" });
        Sdk.Create();
    }
}
