/*
 * Checks when interstitials are requested again and which splash ad is due, against a test SDK
 * whose answers, time and remote values the tests control.
 */
using Nuvik;

namespace KerbRush.Sdk.Tests;

public sealed class AdLoadingTests : SdkTest
{
    private static AbstractInterstitial Unit => AdsManager.GetInterstitialByName()!;

    [Fact]
    public void RetriesBackOffUpToTheirCapAndEndWithASuccess()
    {
        var requests = new List<float>();
        AdsManagerCallbacks.Interstitial.OnLoadEvent += _ => requests.Add(Clock.Time);
        Sdk.Ads.LoadFailure = "no fill";
        Sdk.Start();
        Host.RunUntil(() => requests.Count == 5, withinSeconds: 60);

        // Five requests give four gaps. The waits double from 2 and stop at 8, so the requests go
        // out about 0, 2, 6, 14 and 22 seconds after the first.
        Assert.Equal([2, 4, 8, 8], requests.Zip(requests.Skip(1), (from, to) => (int)Math.Round(to - from)));

        Sdk.Ads.LoadFailure = null;
        // Longer than the 8 seconds of the longest gap, so the next retry falls within it and
        // succeeds.
        Host.Run(9);
        Assert.True(Unit.IsReadyToShow);
        Assert.Equal(0, Unit.LoadedRetryAttempts);
    }

    [Fact]
    public void AnUnansweredRequestIsReplacedOnlyAfterItsTimeOut()
    {
        Sdk.Settings.AD_AUTO_PRELOAD_ENABLE = false;
        Sdk.Start().Ads.Answers.Stall();

        // The calls come at 0, 30 and 121 seconds. The second finds the first request still open
        // and sends none; by the third that request has timed out, so a new one goes out. That
        // makes two loads and one failure, with a duration of 30 + 91 = 121.
        foreach (var seconds in new[] { 30, 91, 0 })
        {
            AdsManager.LoadInterstitial();
            Host.Step(1, seconds);
        }

        Assert.Equal(2, TestSdk.Events("ad_inters_load").Length);
        Assert.Equal(
            ["""{"ad_unit_name":"inter-id","duration":"121","message":"Load ad time out"}"""],
            TestSdk.Events("ad_inters_load_failed"));
    }

    [Fact]
    public void AnExpiredAdIsLoadedAgainUnasked()
    {
        Sdk.Start();
        MinimiseFor(3601);
        // Without this check, the last one would also pass for an ad that had not expired.
        Assert.False(Unit.IsReadyToShow);

        Host.Run(0.2);
        Assert.True(Unit.IsReadyToShow);
    }

    [Theory]
    [InlineData("""{}""", true, AdUnitType.OpenAd)]
    [InlineData("""{"ad_splash_type": 1}""", true, AdUnitType.Interstitial)]
    [InlineData("""{"ad_splash_show_from_session": 2}""", false, AdUnitType.OpenAd)]
    [InlineData("""{"ad_splash_type": 1, "ad_inters_active": false}""", false, AdUnitType.OpenAd)]
    public void TheSplashAdFollowsItsRemoteValues(string remote, bool isDue, AdUnitType expectedType)
    {
        TestSdk.ServeRemote(remote);
        Sdk.Start();

        // A tuple is evaluated from left to right, so the call fills type before it is read. With
        // interstitials switched off, the type comes back as OpenAd although the remote value asks
        // for 1.
        Assert.Equal((isDue, expectedType), (AdsManager.IsShowSplashAd(out var type, out _), type));
    }
}
