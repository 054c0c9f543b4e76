/*
 * Checks start-up, consent, the main-thread queue and the idle cost of the SDK. Create only puts
 * the SDK in the scene, while Start also runs the host until AdsManager.IsInitialized has a value,
 * so tests that act during start-up use Create. That value is null while undecided, false after
 * giving up and true on success.
 */
using Nuvik;

namespace KerbRush.Sdk.Tests;

public sealed class StartUpTests : SdkTest
{
    [Fact]
    public void ServicesStartInOrderAndTheLaunchIsRecorded()
    {
        Sdk.Start();

        // The cut takes off "[SDK] " (6 characters) and ": Initializing" (14), leaving the bare
        // service name.
        string[] starts = [.. Host.Lines.Where(line => line.EndsWith(": Initializing")).Select(line => line[6..^14])];
        Assert.Equal(
            "AnalyticsManager FirebaseManager AppsflyerManager RemoteConfig AdsManager AppLovinManager",
            string.Join(' ', starts));

        Assert.All(
            [AnalyticsManager.IsInitialized, RemoteConfigManager.IsInitialized, AdsManager.IsInitialized], Assert.True);
        Assert.Contains("[SDK] AdsManager: Initialized - False True False", Host.Lines);
        Assert.Equal(["""{"status":"network_on","count":"1"}"""], TestSdk.Events("app_sesion_start"));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void OnlyTheFirstLaunchIsAFirstOpenAndASecondSdkObjectChangesNothing()
    {
        Sdk.Start();
        var first = DataSdkManager.Instance;
        // A second SDK object in the same scene must give way to the first, which keeps its state.
        Sdk.Create();
        Host.Step(2);

        Assert.Same(first, Assert.Single(Scenes.FindAll<DataSdkManager>()));
        Assert.True(DataSdkManager.IsFirstOpen);
        Assert.True(AdsManager.IsInitialized);
        Assert.Matches("^[0-9A-F]{32}$", Preferences.GetText("nvk_user_id"));

        Relaunch();
        Sdk.Start();

        Assert.False(DataSdkManager.IsFirstOpen);
        Assert.Equal(2, DataSdkManager.UserData.SessionCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDebugGeographyAsksOnceAndAttributionAbidesByTheAnswer(bool agrees)
    {
        Sdk.Settings.UMP_DEBUG_GEO_ENABLE = true;
        // Start would wait for an outcome that cannot come before the form is answered.
        Sdk.Create();
        AnalyticsManager.LogEvent("early");
        Host.Run(3);
        // After three seconds the ads are still undecided, because they wait for the answer.
        Assert.Null(AdsManager.IsInitialized);

        Sdk.AnswerConsent!(agrees);
        Host.Run(1);
        Assert.True(AdsManager.IsInitialized);
        // The event was logged before the answer and held back; refusing consent means that
        // attribution never gets it.
        Assert.Equal(agrees ? 1 : 0, TestSdk.Events("early", "attribution").Length);

        Relaunch();
        Sdk.Settings.UMP_DEBUG_GEO_ENABLE = true;
        Sdk.Start();
        // The new TestSdk was never asked to show the form, so the earlier answer was remembered,
        // a refusal included.
        Assert.Null(Sdk.AnswerConsent);
    }

    [Fact]
    public void ANetworkThatNeverAnswersCostsTenSecondsAndCanBeTriedAgain()
    {
        Sdk.Ads.Answers.Stall();
        Sdk.Start();
        Assert.False(AdsManager.IsInitialized);
        Assert.InRange(Clock.Time, 10, 14);

        // The second attempt begins while the network is still silent and succeeds once the
        // answers flow.
        AdsManager.Initialize();
        Sdk.Ads.Answers.Resume();
        Host.Run(1);
        AdsManager.LoadRewarded();
        Host.Run(1);

        Assert.True(AdsManager.IsInitialized);
        Assert.Single(TestSdk.Events("ad_reward_load_success"));
    }

    [Fact]
    public void PostedActionsRunInOrderAndOneThatFailsIsReportedWithoutStoppingTheRest()
    {
        Sdk.Start();
        var ran = new List<int>();

        // The inner action is posted while the queue is being run, so it waits for the next step:
        // 1 and 2 come first, then 3.
        MainThreadExecutor.Execute(() => MainThreadExecutor.Execute(() => ran.Add(3)));
        MainThreadExecutor.Execute(() => ran.Add(1));
        MainThreadExecutor.Execute(() => throw new InvalidOperationException("boom"));
        MainThreadExecutor.Execute(() => ran.Add(2));

        Host.Step();
        Assert.Equal([1, 2], ran);
        Host.Step();
        Assert.Equal([1, 2, 3], ran);
        Assert.Contains("boom", (string?)Assert.Single(TestSdk.Journal("crashes"))["exception"]);
    }

    [Fact]
    public void AnIdleSdkAllocatesNothing()
    {
        Sdk.Start();
        // The extra second lets start-up work die down, so that only the idle SDK is measured.
        Host.Run(1);

        Assert.Equal(0, Host.BytesAllocatedOver(120));
    }
}
