/*
 * Checks the log lines written about ads, word for word and in order. Both tests drive the SDK
 * through its house ad network or the AdsManager calls, let the host run so that posted work is
 * done, and compare everything LinesAbout finds with a complete list. An extra, missing or moved
 * line therefore fails a test just as a changed word does.
 */
using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Sdk.Tests;

/// <summary>The formats share one state machine, but each keeps its own words and order in the log.</summary>
public sealed class AdLogTests : SdkTest
{
    private const string Prefix = "[SDK] AppLovinManager:";

    [Theory]
    [InlineData(AdFormat.AppOpen, "OpenAd", "open", "loaded an ad", "error :", "content")]
    [InlineData(AdFormat.Banner, "Banner", "banner", "loaded an ad", "error :", "content")]
    [InlineData(AdFormat.Interstitial, "Interstitial", "inter", "loaded", "error:", "full screen content")]
    [InlineData(AdFormat.Rewarded, "Rewarded", "reward", "loaded", "error:", "full screen content")]
    public void AnAdIsFollowedFromAFailedLoadToItsClose(
        AdFormat format, string kind, string unit, string loaded, string error, string content)
    {
        // With the other units gone, only the format under test can load, so nothing else competes
        // with it during the retry.
        Sdk.Settings.APPLOVIN_AD_UNIT!.RemoveAll(config => config.Name != unit);
        TestSdk.ServeRemote("""{"ad_splash_show_from_session": 2}""");
        // The failure must be set before the start, whose automatic preload then fails. It is
        // cleared before the host runs on, so the waiting retry succeeds and the log holds one
        // failure only.
        Sdk.Ads.LoadFailure = "no fill";
        Sdk.Start();
        Sdk.Ads.LoadFailure = null;
        Host.Run(2);

        AdNoticeKind[] life =
            [AdNoticeKind.Displayed, AdNoticeKind.RevenuePaid, AdNoticeKind.Clicked, AdNoticeKind.Hidden];

        // The notices are sent straight to the network instead of showing the ad, which gives all
        // four formats the same life. They carry the id, such as "inter-id", while the log names
        // the unit as 'inter'.
        foreach (var notice in life)
            Sdk.Ads.Notify(format, new AdNotice(notice, unit + "-id") { Revenue = 0.5 });

        Host.Run(1);

        Assert.Equal(
            [
                $" {kind} '{unit}' failed to load an ad with {error} no fill",
                $"TryReload{kind}: Start waiting retry load '{unit}'",
                $"TryReload{kind}: Start retry load '{unit}'",
                $" {kind} '{unit}' {loaded}",
                $" {kind} '{unit}' {content} opened",
                $" {kind} '{unit}' paid 0.5 USD",
                $" {kind} '{unit}' was clicked",
                $" {kind} '{unit}' {content} closed",
            ],
            LinesAbout(unit));
    }

    [Fact]
    public void AMissingUnitIsNamedByTheOperationThatAskedForIt()
    {
        Sdk.Start();

        AdsManager.LoadRewarded("x");
        AdsManager.LoadMRec("x");
        AdsManager.ShowMRec("test", "x");
        AdsManager.UpdateAdViewMRec("x", default);
        // The two callbacks write to the log as well, which pins their place: the app-open answer
        // comes after its "completed" line, the interstitial answer before it.
        AdsManager.ShowOpenAd("test", "x", _ => Log.Info(Prefix + "'x' open answered"));
        AdsManager.ShowInterstitialImmediately("test", "x", _ => Log.Info(Prefix + "'x' interstitial answered"));
        Host.Step();

        Assert.Equal(
            [
                "LoadReward: No ad unit found with the name 'x'",
                "LoadBanner: No ad unit found with the name 'x'",
                "ShowBannerMRec: No ad unit found with the name 'x'",
                "ShowBannerMRec: Ad 'x' show execution completed. Status: AdUnitNotExists",
                "ResetAdViewBanner: No ad unit found with the name 'x'",
                "ShowOpenAd: No ad unit found with the name 'x'",
                "ShowOpenAd: Ad 'x' show execution completed. Status: AdUnitNotExists",
                "'x' open answered",
                "ShowInterstitial: No ad unit found with the name 'x'",
                "'x' interstitial answered",
                "ShowInterstitial: Ad 'x' show execution completed. Status: AdUnitNotExists",
            ],
            LinesAbout("x"));
    }

    /// <summary>
    /// The quotes are part of the match, so only lines that name exactly this unit count. The cut
    /// ends at the prefix's colon, so a message written with a space after it keeps that space in
    /// the expected text.
    /// </summary>
    private IEnumerable<string> LinesAbout(string unit) => Host.Lines
        .Where(line => line.StartsWith(Prefix) && line.Contains($"'{unit}'"))
        .Select(line => line[Prefix.Length..]);
}
