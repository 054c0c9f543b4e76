namespace Nuvik;

// The app-open ad on return to the game. Its waits are in real time, because the overlay stops game time.
public sealed partial class AdsManager
{
    private const float ReturnLoadBudgetSeconds = 10;
    private const float ReturnShowBudgetSeconds = 3;
    private const float ReturnStepSeconds = 0.05f;

    private float _timeAppPaused = DataSdkManager.MinRealtimeFromStart;
    private bool _isReturnOpenAdShowing;

    /// <summary>Whether a return to the game may show an ad at all. The splash sets it as it ends.</summary>
    public static bool IsCanShowBackOpenAd { get; set; }

    protected override void OnAppPaused(bool paused)
    {
        Trace(paused ? "Game Pause" : "Game Resume");

        if (paused)
        {
            _timeAppPaused = Clock.RealTime;
            return;
        }

        // In this order, so that the close of one full-screen ad is never greeted with another.
        ShowReturnOpenAdIfReady();
        _isShowingFullAd = false;
    }

    private void ShowReturnOpenAdIfReady()
    {
        var interval = (float)RemoteConfigManager.GetDouble("ad_openad_time_interval_show");

        if (IsCanShowBackOpenAd
            && !_isReturnOpenAdShowing
            && !DataSdkManager.IsRemoveOpenAd
            && !_isShowingFullAd
            && Clock.RealTime - _timeAppPaused >= interval
            && DataSdkManager.IaaSettings.LiteSplashLoading is { } overlay)
        {
            _isReturnOpenAdShowing = true;
            StartRoutine(LoadShowOpenAd(overlay));
        }
    }

    private IEnumerator<Wait> LoadShowOpenAd(SplashLoadingLite overlay)
    {
        _bannerNetwork?.DismissOpenBannerMRecs();

        var wasCoverShowing = _bannerBackgroundCover.IsShowing;
        if (wasCoverShowing)
            _bannerBackgroundCover.Hide();

        overlay.Show(ReturnLoadBudgetSeconds);
        Assets.ReleaseUnused();

        if (GetOpenAdByName() is { } unit)
            yield return Wait.For(LoadThenShow(unit));

        overlay.Hide();
        _isReturnOpenAdShowing = false;
        _bannerNetwork?.RestoreOpenBannerMRecs();

        if (wasCoverShowing)
            _bannerBackgroundCover.Show();
    }

    private static IEnumerator<Wait> LoadThenShow(AbstractOpenAd unit)
    {
        LoadOpenAd(unit.Config.Name);
        yield return Poll.InRealTime(() => unit.IsReadyToShow, ReturnLoadBudgetSeconds, ReturnStepSeconds);

        if (!unit.IsReadyToShow)
            yield break;

        var isClosed = false;
        ShowOpenAd("return_game", unit.Config.Name, _ => isClosed = true);
        yield return Poll.InRealTime(() => isClosed, ReturnShowBudgetSeconds, ReturnStepSeconds);
    }
}
