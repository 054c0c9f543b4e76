/*
 * Decides whether a full-screen ad may show now, and passes the request to the network manager
 * chosen for its format. ShowInterstitial first weighs the remote rules, while ShowRewarded goes
 * straight to its network and may fall back to an interstitial. The handlers at the end,
 * subscribed by InitializeCallbacks, keep the shared state: the two display times feed the
 * interstitial rules, and _isShowingFullAd holds back the ad on return to the game. A format
 * without a network answers NoMediation before the call returns.
 */
namespace Nuvik;

// Full-screen ads: when an interstitial may show, and what stands in for a rewarded ad that cannot.
public sealed partial class AdsManager
{
    /// <summary>
    /// Keeps _isShowingFullAd set for half a second after an ad ends, so that a resume arriving
    /// just behind the close still finds it set and brings no open ad.
    /// </summary>
    private const float FullAdAfterglowSeconds = 0.5f;

    /// <summary>A full-screen ad is on screen, or has only just closed.</summary>
    private bool _isShowingFullAd;
    private float _lastIntersDisplayedTime = DataSdkManager.MinRealtimeFromStart;
    private float _lastRewardDisplayedTime = DataSdkManager.MinRealtimeFromStart;

    public static AbstractOpenAd? GetOpenAdByName(string? name = null) =>
        Instance._openAdNetwork?.GetOpenAdByName(name);

    public static AbstractInterstitial? GetInterstitialByName(string? name = null) =>
        Instance._intersNetwork?.GetInterstitialByName(name);

    public static AbstractRewarded? GetRewardedByName(string? name = null) =>
        Instance._rewardNetwork?.GetRewardedByName(name);

    public static void LoadOpenAd(string? name = null) => Instance._openAdNetwork?.LoadOpenAd(name);

    public static void LoadInterstitial(string? name = null) => Instance._intersNetwork?.LoadInterstitial(name);

    public static void LoadRewarded(string? name = null) => Instance._rewardNetwork?.LoadRewarded(name);

    public static void ShowOpenAd(string placement, string? name = null, Action<AdShowStatus>? onDone = null) =>
        ShowOpenAd(placement, timeWaitToLoading: 0, name, onDone);

    public static void ShowOpenAd(
        string placement,
        float timeWaitToLoading,
        string? name = null,
        Action<AdShowStatus>? onDone = null)
    {
        if (Instance._openAdNetwork is { } network)
            network.ShowOpenAd(placement, name, timeWaitToLoading, onDone);
        else
            onDone?.Invoke(AdShowStatus.NoMediation);
    }

    public static void ShowInterstitial(
        string placement,
        Action? onStart = null,
        float timeDelayShow = 0,
        Action<AdShowStatus>? onDone = null) =>
        ShowInterstitial(placement, name: null, timeWaitToLoading: 0, onStart, timeDelayShow, onDone);

    /// <summary>Shows an interstitial if the remote rules allow one now, and answers NotPassRequire if not.</summary>
    public static void ShowInterstitial(
        string placement,
        string? name,
        float timeWaitToLoading,
        Action? onStart = null,
        float timeDelayShow = 0,
        Action<AdShowStatus>? onDone = null)
    {
        if (Instance._intersNetwork is not { } network)
        {
            onDone?.Invoke(AdShowStatus.NoMediation);
            return;
        }

        // Each broken rule adds its own text, so an empty result means that all of them passed. A
        // refusal leaves the step count as it was.
        if (Instance.ReasonsAgainstInterstitial() is { Length: > 0 } reasons)
        {
            Trace("AdsManager:ShowInterstitial: Not eligible to show interstitial: " + reasons);
            onDone?.Invoke(AdShowStatus.NotPassRequire);
            return;
        }

        // Read once, before onStart runs, so that the branch and the delay below rest on the same
        // answer.
        var isReady = network.IsInterstitialReadyToShow(name);

        // Tells the caller that an ad is coming only if one is ready or there is time to wait for
        // one. The delay is kept for a ready ad alone: with a wait of 3 and a delay of 1, a ready
        // ad is passed on with delay 1, one still to be loaded with delay 0. With neither, the
        // network is still asked, so that it can report the reason to onDone.
        if (isReady || timeWaitToLoading > 0)
        {
            onStart?.Invoke();
            timeDelayShow = isReady ? timeDelayShow : 0;
        }

        network.ShowInterstitial(placement, name, timeWaitToLoading, timeDelayShow, onDone);
        // The count starts over with the request, whatever its result, so the Step rule asks for a
        // full set of new steps before the next one.
        DataSdkManager.UserData.StepInterstitial = 0;
    }

    /// <summary>Shows an interstitial whatever the rules say.</summary>
    public static void ShowInterstitialImmediately(
        string placement,
        string? name = null,
        Action<AdShowStatus>? onDone = null)
    {
        // Goes past ShowInterstitial altogether, so the step count is not reset either.
        if (Instance._intersNetwork is { } network)
            network.ShowInterstitial(placement, name, timeWaitToLoading: 0, timeDelayShow: 0, onDone);
        else
            onDone?.Invoke(AdShowStatus.NoMediation);
    }

    public static void IncreaseStepInterstitial(int steps = 1) => DataSdkManager.UserData.StepInterstitial += steps;

    public static void ShowRewarded(string placement, Action<AdShowStatus, bool>? onDone, bool useFallback = true) =>
        ShowRewarded(placement, name: null, timeWaitToLoading: 0, onDone, useFallback);

    /// <summary>Shows a rewarded ad or, when that cannot be shown, an interstitial that earns the reward.</summary>
    public static void ShowRewarded(
        string placement,
        string? name,
        float timeWaitToLoading,
        Action<AdShowStatus, bool>? onDone,
        bool useFallback = true)
    {
        // Without a rewarded network there is no fallback, even if useFallback is true.
        if (Instance._rewardNetwork is not { } network)
        {
            onDone?.Invoke(AdShowStatus.NoMediation, false);
            return;
        }

        network.ShowRewarded(placement, name, timeWaitToLoading, (status, isEarned) =>
        {
            // A busy unit is showing the player an ad already: falling back would pay a double click twice.
            if (useFallback && status is not (AdShowStatus.ShowOk or AdShowStatus.AdBusyShowing))
                ShowInterstitialImmediately(placement, onDone: OnFallbackDone);
            else
                onDone?.Invoke(status, isEarned);
        });

        // The interstitial's status replaces the rewarded one. A LoadFailed followed by an
        // interstitial that ends in ShowOk reaches the caller as ShowOk and true; if the
        // interstitial fails as well, the caller gets its status and false.
        void OnFallbackDone(AdShowStatus status) => onDone?.Invoke(status, status == AdShowStatus.ShowOk);
    }

    /// <summary>Empty when an interstitial may show now.</summary>
    private string ReasonsAgainstInterstitial()
    {
        var playTime = RemoteConfigManager.GetLong("ad_inters_time_play_to_show");

        // The first open can only lengthen the required time: 30 and 60 give 60, while 90 and 60
        // stay at 90.
        if (DataSdkManager.IsFirstOpen)
            playTime = Math.Max(playTime, RemoteConfigManager.GetLong("ad_inters_time_first_open_to_show"));

        var now = Clock.RealTime;

        // Every rule is evaluated, so the log names all that failed and not just the first. At 100
        // seconds, with the last interstitial at 80 and an interval of 30, the value 20 is below
        // 30 and gives "[Interval: 20] ". A value equal to its minimum passes, and a minimum of 0
        // stops nothing that is 0 or more.
        return Shortfall("Reward", now - _lastRewardDisplayedTime, Remote("ad_inters_time_reduce_reward"))
            + Shortfall("Interval", now - _lastIntersDisplayedTime, Remote("ad_inters_time_interval"))
            + Shortfall("TimePlay", now, playTime)
            + Shortfall("Step", DataSdkManager.UserData.StepInterstitial, Remote("ad_inters_step"));

        static long Remote(string key) => RemoteConfigManager.GetLong(key);

        static string Shortfall(string rule, float value, float minimum) =>
            value < minimum ? FormattableString.Invariant($"[{rule}: {value}] ") : "";
    }

    /// <summary>
    /// Handles open ads, interstitials and rewarded ads alike, so the flag covers whichever format
    /// is up.
    /// </summary>
    private void OnFullAdDisplayEvent(AdData ad) => _isShowingFullAd = true;

    private void OnIntersAdDisplayedEvent(AdData ad) => _lastIntersDisplayedTime = Clock.RealTime;

    private void OnFullAdDisplayCompletedEvent(AdData ad, AdShowStatus status) =>
        CallLater(ResetTimeShowFullAd, FullAdAfterglowSeconds);

    private void OnRewardDisplayCompletedEvent(AdData ad, AdShowStatus status, bool isRewardEarned)
    {
        // Only a reward that was earned restarts the time for the Reward rule; a rewarded ad that
        // failed or was left early does not hold back interstitials.
        if (status == AdShowStatus.ShowOk && isRewardEarned)
            _lastRewardDisplayedTime = Clock.RealTime;

        // The rewarded format subscribes this handler in place of the common one, so the flag's
        // delayed reset has to be passed on from here.
        OnFullAdDisplayCompletedEvent(ad, status);
    }

    private void ResetTimeShowFullAd() => _isShowingFullAd = false;

    private static void Trace(string line)
    {
        if (DataSdkManager.IaaSettings.IsDebugLogEnabled)
            NuvikLogger.Log(line);
    }
}
