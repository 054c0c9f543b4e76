/*
 * Takes a unit from a load request to loaded, failed or waiting to retry. The public methods meet
 * in Load, which lets PrepareToLoad decide and then calls the network hook for the unit's type.
 * The answer enters through OnAdLoaded or OnAdLoadFailed, where Receive moves the work to the main
 * thread; a failure may start TryReloadRoutine, which calls Load again after a delay. OnFrame also
 * calls Load, for full-screen ads that have expired. These steps share the unit's Status,
 * RequestTime, LoadedRetryAttempts and TryReloadRoutine.
 */
namespace Nuvik;

// The loading half of the state machine: requests, their answers, retries and expiry.
public abstract partial class AbstractNetworkManager
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>Seconds to wait after so many failures in a row.</summary>
    public static float GetReloadTimeInterval(int attempt, int maxRetryAttempts) =>
        (float)Math.Pow(2, Math.Min(maxRetryAttempts, attempt));

    public void LoadOpenAd(string? name) => Load(Require(_openAdList, name, "LoadOpenAd"));

    public void LoadOpenAd(AbstractOpenAd unit) => Load(unit);

    public void LoadInterstitial(string? name) => Load(Require(_interAdList, name, "LoadInterstitial"));

    public void LoadInterstitial(AbstractInterstitial unit) => Load(unit);

    public void LoadRewarded(string? name) => Load(Require(_rewardAdList, name, "LoadReward"));

    public void LoadRewarded(AbstractRewarded unit) => Load(unit);

    public void LoadBanner(string? name) => LoadBannerMRec(name, isMrec: false);

    public void LoadBanner(AbstractBanner unit) => Load(unit);

    public void LoadMRec(string? name) => LoadBannerMRec(name, isMrec: true);

    public void LoadBannerMRec(string? name, bool isMrec) => Load(Require(Views(isMrec), name, "LoadBanner"));

    protected override void OnFrame()
    {
        // Only full-screen formats are checked for expiry; banners and MRECs are not.
        ReloadExpired(_openAdList);
        ReloadExpired(_interAdList);
        ReloadExpired(_rewardAdList);
    }

    private void OnAdLoaded(AbstractAdUnit unit, long latencyMs) =>
        Receive(unit, unit.Rules.Wording.Loaded, () =>
        {
            // Taken before ForgetRequestTime is called below. The latency is converted first: 1500
            // ms is passed as 1.5 s.
            var seconds = unit.GetLoadedDuration(latencyMs / MillisecondsPerSecond);

            if (unit is AbstractFullScreenAd fullScreen)
            {
                // Status and expiry are set before the loaded event, so a subscriber that acts on
                // the ad at once finds the unit up to date. Zeroing the count makes the next
                // failure start from the shortest wait again.
                fullScreen.Status = AdStatus.Loaded;
                fullScreen.SetExpiredTime();
                fullScreen.LoadedRetryAttempts = 0;
            }

            unit.Events.RaiseLoaded(unit.AdData, seconds);
            unit.ForgetRequestTime();

            if (unit is AbstractBanner banner)
                SettleLoadedView(banner);
        });

    private void OnAdLoadFailed(AbstractAdUnit unit, long latencyMs, string message) => Receive(
        unit,
        unit.Rules.Wording.LoadFailed + message,
        () =>
        {
            var seconds = unit.GetLoadedDuration(latencyMs / MillisecondsPerSecond);
            unit.Events.RaiseLoadFailed(unit.AdData, seconds, message);
            unit.ForgetRequestTime();
            RetryOrGiveUp(unit);
        },
        NuvikLogger.LogError);

    internal void Load(AbstractAdUnit? unit)
    {
        // PrepareToLoad is more than a test: it can stop a retry, reset the unit and raise an
        // event, so call it only when a true result will be followed by a request.
        if (unit is null || !PrepareToLoad(unit))
            return;

        unit.Events.RaiseLoad(unit.AdData);
        // Set before the request goes out, so that an answer that comes at once finds the unit
        // Loading and its outcome is not overwritten.
        unit.Status = AdStatus.Loading;
        unit.RequestTime = Clock.RealTime;

        // Being offline takes the same path as a network failure, with zero latency, so the
        // failure event and the retry rules still apply.
        if (SdkUtils.IsNetworkReachable)
            LoadFromNetwork(unit);
        else
            OnAdLoadFailed(unit, 0, "No internet connection");
    }

    /// <summary>Clears away a pending retry and a dead request, and says whether a new request is due.</summary>
    private bool PrepareToLoad(AbstractAdUnit unit)
    {
        var operation = $"Load{unit.Rules.Name}";
        var name = unit.Config.Name;

        if (IsInitialized != true)
        {
            if (IsVerbose || unit.Rules.AlwaysWarnsWhenUninitialized)
                Warn($"{operation}: Unable to load ad '{name}'. Reason: AdNetwork is not initialized");

            return false;
        }

        // This attempt replaces the waiting retry. The retry is dropped even if a check below
        // refuses the load, but it is kept when the manager is not initialized, since that check
        // has already returned.
        unit.TryReloadRoutine?.Stop();
        unit.TryReloadRoutine = null;

        if (unit.Rules.IsSuppressed())
        {
            Warn($"{operation}: Remove Ad is actived. Loading ad '{name}' is not necessary");
            return false;
        }

        if (unit is AbstractFullScreenAd { IsReadyToShow: true })
        {
            Trace($"{operation}: No need to load ad '{name}'. Reason: Ad has already been loaded previously");
            return false;
        }

        if (unit is AbstractFullScreenAd { IsStale: true } stale)
            stale.Reset();

        // A request that timed out is reported as failed, but RetryOrGiveUp is not called, because
        // the present load takes the place of a retry.
        if (unit.UpdateStatusLoading())
        {
            unit.Events.RaiseLoadFailed(unit.AdData, unit.GetLoadedDuration(0), "Load ad time out");
            unit.ForgetRequestTime();
        }

        // A banner may load again in any status but Loading, since loading replaces its view. A
        // full-screen unit must be empty or waiting to retry, so one marked Loaded is refused.
        var isFree = unit is AbstractBanner
            ? unit.Status != AdStatus.Loading
            : unit.Status is AdStatus.NotLoaded or AdStatus.WaitedToRetryLoad;

        if (!isFree)
            Trace($"{operation}: Unable to load ad '{name}'. Reason: Ad status is {unit.Status}");

        return isFree;
    }

    private void LoadFromNetwork(AbstractAdUnit unit)
    {
        switch (unit)
        {
            case AbstractOpenAd openAd:
                LoadNetworkOpenAd(openAd);
                break;
            case AbstractBanner banner:
                LoadNetworkBanner(banner);
                break;
            case AbstractInterstitial interstitial:
                LoadNetworkInterstitial(interstitial);
                break;
            case AbstractRewarded rewarded:
                LoadNetworkRewarded(rewarded);
                break;
        }
    }

    private void RetryOrGiveUp(AbstractAdUnit unit)
    {
        if (!unit.Config.IsReloadIfFail)
        {
            unit.Status = AdStatus.NotLoaded;
            unit.LoadedRetryAttempts = 0;
        }
        else if (unit.TryReloadRoutine is null)
        {
            // Reached only when no retry is pending, so a second failure in the meantime neither
            // raises the count nor starts another timer.
            unit.Status = AdStatus.WaitedToRetryLoad;
            unit.LoadedRetryAttempts++;

            // The count has just been raised, so the first failure waits 2 seconds. With
            // MaxRetryAttempts at 3 the waits run 2, 4, 8, 8 and so on: the setting caps the
            // delay, not the number of tries.
            var seconds = GetReloadTimeInterval(unit.LoadedRetryAttempts, unit.Config.MaxRetryAttempts);
            unit.TryReloadRoutine = StartRoutine(TryReloadRoutine(seconds, unit));
        }
    }

    private IEnumerator<Wait> TryReloadRoutine(float seconds, AbstractAdUnit unit)
    {
        Trace($"TryReload{unit.Rules.Name}: Start waiting retry load '{unit.Config.Name}'");
        yield return Wait.Seconds(seconds);

        // Cleared first, because PrepareToLoad would otherwise stop the very routine that is
        // making this call.
        unit.TryReloadRoutine = null;
        Trace($"TryReload{unit.Rules.Name}: Start retry load '{unit.Config.Name}'");
        Load(unit);
    }

    /// <summary>Replaces an ad as it expires, so that the player's next request does not find it gone.</summary>
    private void ReloadExpired<T>(List<T> units)
        where T : AbstractFullScreenAd
    {
        foreach (var unit in units)
        {
            if (Clock.RealTime >= unit.ExpiredTime && unit.IsStale)
            {
                // Load resets a stale unit too, but only after checks that can refuse it;
                // resetting here drops the expired ad even then.
                unit.Reset();
                Load(unit);
            }
        }
    }

    /// <summary>Logs an answer of the network on the thread it came on, and acts on it on the main thread.</summary>
    private void Receive(AbstractAdUnit unit, string text, Action? act, Action<string>? write = null)
    {
        Trace($" {unit.Rules.Name} '{unit.Config.Name}' {text}", write);
        MainThreadExecutor.Execute(act);
    }
}
