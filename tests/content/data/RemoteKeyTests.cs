using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Nuvik;

namespace KerbRush.Content.Tests;

/// <summary>Every remote value that the code reads has an authored default, which the cache falls back to.</summary>
public sealed partial class RemoteKeyTests
{
    /// <summary>The files whose reads pass their key on from elsewhere, which the search below follows.</summary>
    private static readonly string[] Forwarders = ["ScreenAds.cs", "DataSdkManager.cs", "AdsManager.FullScreen.cs"];

    [Fact]
    public void Every_key_that_the_code_reads_has_a_default_in_the_remote_defaults()
    {
        var authored = Tables.RemoteDefaults.remoteDefaults.ToDictionary(entry => entry.key);
        var read = KeysRead();

        Assert.Empty(read.Except(authored.Keys));
        Assert.Contains("ad_inter_pos_win_ui_active", read);
        Assert.Equal(
            Tables.Sdk.SPLASH_AD_LOAD_TIMEOUT.ToString(CultureInfo.InvariantCulture),
            authored["ad_splash_load_time_out"].value);
    }

    /// <summary>The keys named where they are read, those of the keys' class, and those built from placements.</summary>
    private static SortedSet<string> KeysRead()
    {
        var sources = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllText);
        var code = string.Join("\n", sources.Values);
        var keys = new SortedSet<string>(Literal().Matches(code).Select(match => match.Groups[1].Value));

        var constants = typeof(Keys.RemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(field => field.Name, field => (string)field.GetRawConstantValue()!);
        keys.UnionWith(Constant().Matches(code).Select(match => constants[match.Groups[1].Value]));

        var placements = Placement().Matches(code).SelectMany(match => Quoted().Matches(match.Value));
        keys.UnionWith(placements.Select(match => $"ad_inter_pos_{match.Groups[1].Value}_active"));

        var unfollowed = sources.Where(source => Unnamed().IsMatch(source.Value))
            .Select(source => Path.GetFileName(source.Key))
            .Except(Forwarders);
        Assert.Empty(unfollowed);
        return keys;
    }

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "KerbRush.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");

        return Path.Combine(folder.FullName, "src");
    }

    /// <summary>A key written where it is read, or passed to the interstitials' own reader.</summary>
    [GeneratedRegex("""(?:RemoteConfigManager\.Get\w+|\bRemote)\(\s*"(\w+)"[,)]""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"Keys\.RemoteConfig\.(\w+)")]
    private static partial Regex Constant();

    /// <summary>An interstitial's placement, offered by a screen or named by a result screen.</summary>
    [GeneratedRegex(@"(?:OfferInterstitial\(|ExitPlacement => )[^;]*;")]
    private static partial Regex Placement();

    [GeneratedRegex("\"(\\w+)\"")]
    private static partial Regex Quoted();

    /// <summary>A read whose key is not written out.</summary>
    [GeneratedRegex("""RemoteConfigManager\.Get\w+\(\s*(?!"|Keys\.RemoteConfig\.)""")]
    private static partial Regex Unnamed();
}
