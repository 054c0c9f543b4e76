/*
 * Runs a start-up as routines that a caller steps through in turn, with their progress drawn on
 * one bar. TimedStage and LoadScene draw the current stage on top of curPercent, and EndStage then
 * adds the finished share to it, so the stages have to follow one another and not overlap.
 * LoadSplashAd decides whether an ad is due and keeps it in fields that ShowSplashAd reads, so it
 * has to come first. LoadFirstMRec likewise requests the ad that AskAge shows and hides. AskAge
 * and ShowSplashAd wait without moving the bar.
 */
using Nuvik;

namespace KerbRush.Game;

/// <summary>The steps of one start-up. Each stage among them fills its share of the bar.</summary>
internal sealed class SplashStages
{
    /// <summary>
    /// The five shares add up to 1 (0.3 + 0.25 + 0.1 + 0.1 + 0.25), so a change to one has to be
    /// balanced in another, or the bar ends short or overfull.
    /// </summary>
    private const float maxPercentLoadSDK = 0.3f;
    private const float maxPercentLoadMRec = 0.25f;
    private const float maxPercentLoadScene = 0.1f;
    private const float maxPercentShowScene = 0.1f;
    private const float maxPercentLoadSplashAd = 0.25f;

    /// <summary>
    /// Seconds, counted in Clock.Delta, after which a stage stops waiting. Loading a scene has no
    /// such limit.
    /// </summary>
    private const float maxTimeLoadSDK = 15;
    private const float maxTimeLoadMRec = 3;
    private const float maxTimeShowScene = 3;
    private const float maxTimeLoadSplashAd = 5;

    /// <summary>The progress of a scene that is ready to take over.</summary>
    private const float SceneReady = 0.9f;

    private const string MRecPlacement = "splash_ad";
    private const string SplashAdPlacement = "splash_loading";

    private readonly Image _bar;
    private readonly float timeStartLoading = Clock.RealTime;

    private float curPercent;
    private bool isShowSplashAd;
    private string adSplashName = "";
    private AbstractOpenAd? splashOpenAd;
    private AbstractInterstitial? splashInterAd;

    public SplashStages(Image bar)
    {
        _bar = bar;
        AdsManager.IsCanShowBackOpenAd = false;
    }

    private static string splashMRecAdName =>
        DataSdkManager.IaaSettings.SplashMRecAdName is { Length: > 0 } name ? name : GlobalManager.AdMrecRightName;

    private bool IsSplashAdReady => splashOpenAd?.IsReadyToShow ?? splashInterAd?.IsReadyToShow ?? false;

    /// <summary>A service that failed has settled too.</summary>
    public IEnumerator<Wait> AwaitSdk() => TimedStage(
        maxPercentLoadSDK,
        maxTimeLoadSDK,
        () => AdsManager.IsInitialized is not null && RemoteConfigManager.IsInitialized is not null);

    /// <summary>Gives the ad beside the age popup its whole time, even when it loads sooner.</summary>
    public IEnumerator<Wait> LoadFirstMRec(bool isAgeConsentActive)
    {
        // This check runs when the method is called, not when the routine is first stepped, since
        // the method has no yield of its own.
        if (!isAgeConsentActive || AdsManager.GetMRecByName(splashMRecAdName) is null)
            return EndStage(maxPercentLoadMRec);

        var isLoadingMrec = false;
        return TimedStage(maxPercentLoadMRec, maxTimeLoadMRec, eachFrame: () =>
        {
            // Polled on each frame because the service may still be starting: null and false both
            // wait, and the flag keeps the load to a single request.
            if (isLoadingMrec || AdsManager.IsInitialized != true)
                return;

            AdsManager.LoadMRec(splashMRecAdName);
            isLoadingMrec = true;
        });
    }

    public IEnumerator<Wait> LoadScene(bool isPlayGame)
    {
        Scenes.LoadPriority = LoadPriority.High;
        var asyncLoad = Scenes.LoadInBackground(isPlayGame ? SceneNames.RaceIn(GameData.Theme) : SceneNames.MainMenu);
        while (asyncLoad is { IsDone: false })
        {
            // At a progress of 0.45 this adds half the share: 0.45 / 0.9 * 0.1 = 0.05. A null load
            // skips the loop and still gets its share below.
            _bar.FillAmount = curPercent + asyncLoad.Progress / SceneReady * maxPercentLoadScene;
            yield return Wait.Frame;
        }

        if (!isPlayGame)
            Scenes.Load(SceneNames.Garage, SceneLoadMode.Additive);

        DataSdkManager.PreloadTemplateResources();
        Scenes.LoadPriority = LoadPriority.Normal;
        yield return Wait.For(EndStage(maxPercentLoadScene));
    }

    public IEnumerator<Wait> ShowScene() => TimedStage(maxPercentShowScene, maxTimeShowScene);

    public IEnumerator<Wait> LoadSplashAd()
    {
        isShowSplashAd = AdsManager.IsShowSplashAd(out var type, out adSplashName);
        // Without a working service both ads stay null and the share is filled at once, while
        // isShowSplashAd keeps its value for ShowSplashAd.
        if (isShowSplashAd && AdsManager.IsInitialized == true)
        {
            splashOpenAd = type == AdUnitType.OpenAd ? AdsManager.GetOpenAdByName(adSplashName) : null;
            splashInterAd = type == AdUnitType.Interstitial ? AdsManager.GetInterstitialByName(adSplashName) : null;
        }

        if (splashOpenAd is not null)
            AdsManager.LoadOpenAd(adSplashName);
        else if (splashInterAd is not null)
            AdsManager.LoadInterstitial(adSplashName);
        else
            return EndStage(maxPercentLoadSplashAd);

        return TimedStage(maxPercentLoadSplashAd, maxTimeLoadSplashAd, () => IsSplashAdReady);
    }

    /// <summary>Keeps an ad beside the age popup until the popup says that it was dismissed.</summary>
    public static IEnumerator<Wait> AskAge(Action<Action> showPopup)
    {
        var isShowDone = false;
        AdsManager.ShowMRec(MRecPlacement, splashMRecAdName);
        showPopup(() => isShowDone = true);

        // Waiting on a flag means that a popup which answers inside showPopup itself is not
        // missed.
        yield return Wait.Until(() => isShowDone);
        AdsManager.HideMRec(splashMRecAdName);
    }

    /// <summary>When an ad is due, waits for it to end or for the time to run out, even if none was ready.</summary>
    public IEnumerator<Wait> ShowSplashAd(float showTimeOut, bool inRealTime)
    {
        if (!isShowSplashAd)
            yield break;

        var isShowDone = false;
        if (splashOpenAd is { IsReadyToShow: true })
            AdsManager.ShowOpenAd(SplashAdPlacement, adSplashName, _ => isShowDone = true);
        else if (splashInterAd is { IsReadyToShow: true })
            AdsManager.ShowInterstitialImmediately(SplashAdPlacement, adSplashName, _ => isShowDone = true);

        // Running out of time ends the wait but closes no ad; a late callback merely sets the
        // flag.
        while (!isShowDone && showTimeOut > 0)
        {
            yield return Wait.Frame;
            showTimeOut -= inRealTime ? Clock.RealDelta : Clock.Delta;
        }
    }

    public void LogEnd() =>
        AnalyticsManager.LogEvent("splash_loading_end", "duration", (int)(Clock.RealTime - timeStartLoading));

    /// <summary>
    /// Fills the share by elapsed time, not by real progress: 5 s into the SDK's 15, with
    /// curPercent at 0, the bar stands at 5 / 15 * 0.3 = 0.1. A condition that is met sooner, even
    /// before the first frame, jumps to the end of the share; without a condition the whole limit
    /// passes.
    /// </summary>
    private IEnumerator<Wait> TimedStage(float share, float limit, Func<bool>? isDone = null, Action? eachFrame = null)
    {
        var timeStepLoading = 0f;
        while (timeStepLoading < limit && isDone?.Invoke() != true)
        {
            eachFrame?.Invoke();
            _bar.FillAmount = curPercent + timeStepLoading / limit * share;
            yield return Wait.Frame;
            timeStepLoading += Clock.Delta;
        }

        yield return Wait.For(EndStage(share));
    }

    private IEnumerator<Wait> EndStage(float share)
    {
        curPercent += share;
        _bar.FillAmount = curPercent;
        yield return Wait.Frame;
    }
}
