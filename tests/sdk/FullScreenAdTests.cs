/*
 * Checks how interstitial, rewarded and app-open requests are answered, paid and held back.
 * Requests append their outcome to _answers or _rewards, while the house network puts a
 * FullScreenCard in the scene for the test to close. All of it moves only when the host runs: a
 * card appears some steps after the request and the answer comes after the close. ShowRewarded and
 * CloseCard contain these waits.
 */
using KerbRush.Platform;
using Nuvik;
using static Nuvik.AdShowStatus;

namespace KerbRush.Sdk.Tests;

public sealed class FullScreenAdTests : SdkTest
{
    private readonly List<AdShowStatus> _answers = [];
    private readonly List<(AdShowStatus, bool)> _rewards = [];

    /// <summary>
    /// The reward is earned somewhere between 2.5 and 3.1 seconds. The status is ShowOk either way;
    /// only the flag tells whether to pay.
    /// </summary>
    [Theory]
    [InlineData(2.5, false)]
    [InlineData(3.1, true)]
    public void ARewardedCardStopsTheGameAndPaysOnlyWhenWatchedOut(double seconds, bool pays)
    {
        Sdk.Start();
        ShowRewarded();
        // Read once the card is up: the game clock must still show this value after the card has
        // run its time.
        var gameTime = Clock.Time;

        Host.Run(seconds);
        Assert.Equal(gameTime, Clock.Time);
        CloseCard();

        Assert.Equal([(ShowOk, pays)], _rewards);
        // This and the following checks hold for the unpaid case too: the ad is counted, the
        // impression is logged with value 0, and the next ad is already loaded.
        Assert.Equal(1, DataSdkManager.UserData.AdTotal);
        Assert.Contains("\"value\":0", Assert.Single(TestSdk.Events("ad_impression")));
        Assert.True(AdsManager.GetRewardedByName()!.IsReadyToShow);
    }

    [Fact]
    public void AnswersInReverseAndRepeatedStillCompleteOnceWithTheReward()
    {
        Sdk.Start().Ads.Answers.Stall();
        ShowRewarded();
        // This extra notice comes before the card has been watched or closed, so the close is
        // reported more than once.
        Sdk.Ads.Notify(AdFormat.Rewarded, new AdNotice(AdNoticeKind.Hidden, "reward-id"));
        Host.Run(3.1);
        CloseCard();

        Sdk.Ads.Notify(AdFormat.Rewarded, new AdNotice(AdNoticeKind.Loaded, "reward-id"));
        // Newest first means that the close can arrive before the reward that preceded it. The
        // request must still be answered once, with the reward.
        Sdk.Ads.Answers.Resume(newestFirst: true);
        Host.Run(2);

        Assert.Equal([(ShowOk, true)], _rewards);
        Assert.Single(TestSdk.Events("ad_reward_show_completed"));
    }

    [Fact]
    public void ADoubleClickPaysOnce()
    {
        Sdk.Start();
        AdsManager.ShowRewarded("test", (status, earned) => _rewards.Add((status, earned)));
        ShowRewarded();
        Host.Run(3.1);
        CloseCard();

        // The second request is refused at once, so its answer comes first; the first request is
        // answered when its card closes.
        Assert.Equal([(AdBusyShowing, false), (ShowOk, true)], _rewards);
        Assert.Null(TestSdk.Card);
    }

    [Fact]
    public void ARequestDuringAnotherOnesDelayIsRefusedAndTheFirstGoesOn()
    {
        Sdk.Start();
        // The one-second delay must pass even while the game clock stands still.
        Clock.Scale = 0;
        AdsManager.ShowInterstitial("first", timeDelayShow: 1, onDone: _answers.Add);
        Host.Run(0.5);
        Assert.Null(TestSdk.Card);

        AdsManager.ShowInterstitialImmediately("second", onDone: _answers.Add);
        // Together with the earlier 0.5 this makes 1.1 seconds, just past the delay, so the first
        // request gets its card although the second was refused meanwhile.
        Host.Run(0.6);
        CloseCard();

        Assert.Equal([AdBusyShowing, ShowOk], _answers);
    }

    /// <summary>
    /// The two formats agree except when offline: the interstitial reports NoInternet, the app-open
    /// ad AdNotAvailable.
    /// </summary>
    [Theory]
    [InlineData("no network manager", NoMediation, NoMediation)]
    [InlineData("inert network", SdkNotInit, SdkNotInit)]
    [InlineData("ads removed", RemoveAd, RemoveAd)]
    [InlineData("no units", AdUnitNotExists, AdUnitNotExists)]
    [InlineData("no fill", AdNotAvailable, AdNotAvailable)]
    [InlineData("offline", NoInternet, AdNotAvailable)]
    [InlineData("display fails", ShowFailed, ShowFailed)]
    public void EveryRefusalIsAnsweredOnce(string trouble, AdShowStatus interstitial, AdShowStatus openAd)
    {
        Sdk.Settings.INTERS_NETWORK = Sdk.Settings.OPENAD_NETWORK = trouble switch
        {
            "no network manager" => AdNetwork.None,
            "inert network" => AdNetwork.Admob,
            _ => AdNetwork.AppLovin,
        };

        // The condition ignores the unit, so the list is either emptied or left whole.
        Sdk.Settings.APPLOVIN_AD_UNIT!.RemoveAll(_ => trouble == "no units");
        // The failures and the offline state must be in place before the start, whose preload
        // would otherwise have an ad ready.
        Sdk.Ads.LoadFailure = trouble == "no fill" ? trouble : null;
        Sdk.Ads.ShowFailure = trouble == "display fails" ? trouble : null;
        IsOffline = trouble == "offline";
        Sdk.Start();
        DataSdkManager.SetRemoveAd(trouble == "ads removed");

        AdsManager.ShowInterstitial("test", onDone: _answers.Add);
        AdsManager.ShowOpenAd("test", onDone: _answers.Add);
        Host.Run(1);

        Assert.Equal([interstitial, openAd], _answers);
    }

    [Theory]
    [InlineData(true, ShowOk)]
    [InlineData(false, LoadTimeOut)]
    public void ARequestMayWaitForItsAd(bool arrives, AdShowStatus expected)
    {
        // No preload and stalled answers mean that the request begins without an ad and has to
        // wait for one.
        Sdk.Settings.AD_AUTO_PRELOAD_ENABLE = false;
        Sdk.Start().Ads.Answers.Stall();
        AdsManager.ShowOpenAd("test", timeWaitToLoading: 2, onDone: _answers.Add);
        // The ad is released after 3 or 4 seconds. A request with a wait of 2 still takes the
        // first and has given up by the second.
        Host.Run(arrives ? 3 : 4);
        Sdk.Ads.Answers.Resume();
        Host.Run(1);
        CloseCard();

        Assert.Equal([expected], _answers);
    }

    [Fact]
    public void AnInterstitialStandsInForAMissingRewardedAd()
    {
        Sdk.Settings.APPLOVIN_AD_UNIT!.RemoveAll(unit => unit.Type == AdUnitType.Reward);
        Sdk.Start();
        ShowRewarded();
        Assert.Equal(AdFormat.Interstitial, TestSdk.Card!.Format);
        CloseCard();

        // The reward is paid although the card was closed early, since an interstitial took the
        // place of the rewarded ad.
        Assert.Equal([(ShowOk, true)], _rewards);
    }

    [Theory]
    [InlineData("ad_inters_time_play_to_show")]
    [InlineData("ad_inters_time_first_open_to_show")]
    [InlineData("ad_inters_time_interval")]
    [InlineData("ad_inters_time_reduce_reward")]
    [InlineData("ad_inters_step")]
    public void EachRemoteRuleHoldsInterstitialsBackUntilItIsMet(string rule)
    {
        TestSdk.ServeRemote($$"""{"{{rule}}": 30}""");
        Sdk.Start();
        // Each case has the same history, a watched rewarded ad and an immediate interstitial,
        // whatever its rule counts from.
        ShowRewarded();
        Host.Run(3.1);
        CloseCard();
        AdsManager.ShowInterstitialImmediately("exempt");
        CloseCard();

        AdsManager.ShowInterstitial("early", onDone: _answers.Add);
        Host.Run(30);
        // Thirty seconds and thirty steps pass together, so the same body meets the timed rules
        // and the step rule.
        AdsManager.IncreaseStepInterstitial(30);
        AdsManager.ShowInterstitial("due", onDone: _answers.Add);
        CloseCard();

        Assert.Equal([NotPassRequire, ShowOk], _answers);
        // The interstitial that was shown sets the steps back from 30 to zero.
        Assert.Equal(0, DataSdkManager.UserData.StepInterstitial);
    }

    [Fact]
    public void OnlyALongAbsenceIsGreetedWithTheAppOpenCard()
    {
        TestSdk.ServeRemote("""{"ad_openad_time_interval_show": 10}""");
        Sdk.Settings.SPLASH_LOADING_LITE_TEMPLATE = "overlay";
        Assets.Register("overlay", () => new SceneObject("Overlay").Add<SplashLoadingLite>());
        Sdk.Start();
        DataSdkManager.PreloadTemplateResources();
        AdsManager.IsCanShowBackOpenAd = true;
        // This view is here to be seen leaving while the app-open card is up and returning
        // afterwards.
        AdsManager.ShowMRec("test");

        MinimiseFor(5);
        ShowRewarded();
        // Eleven seconds in a card exceed the interval of 10, but the window was not minimised, so
        // no app-open card may follow.
        Host.Run(11);
        CloseCard();
        Assert.Null(TestSdk.Card);

        MinimiseFor(11);
        Host.Step(3);
        Assert.Equal(AdFormat.AppOpen, TestSdk.Card!.Format);
        Assert.Equal(0, Clock.Scale);
        Assert.Empty(Scenes.FindAll<HouseView>());

        CloseCard();
        Assert.Equal(1, Clock.Scale);
        Assert.Single(Scenes.FindAll<HouseView>());
    }

    private void ShowRewarded()
    {
        AdsManager.ShowRewarded("test", (status, earned) => _rewards.Add((status, earned)));
        Host.Step(3);
    }

    private void CloseCard()
    {
        // The steps come first so that a card just asked for can appear. Without a card the close
        // does nothing, and the run lets the answer arrive.
        Host.Step(3);
        TestSdk.Card?.Close();
        Host.Run(1);
    }
}
