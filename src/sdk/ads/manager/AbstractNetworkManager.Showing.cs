/*
 * Takes a request for a full-screen ad from the caller to its completion. The public methods pack
 * their arguments into a ShowRequest and post it to the main thread, where Show either refuses it
 * or lets ShowOrWait show the ad now, after a delay or after a load. A request that never reaches
 * the network ends in ExecuteShowDone; one that does is held in the unit's OnAdShowDone until a
 * closed or show-failed report leads to TriggerClosedEvent. That field and the two waiting flags
 * together make the unit busy, which keeps a second request away from it.
 */
namespace Nuvik;

// The showing half of the state machine. Every full-screen request completes exactly once, on a later drain.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// Waited in full even if the ad arrives sooner, and on top of the caller's own waiting time.
    /// </summary>
    private const float FirstLoadWaitSeconds = 1.5f;
    private const float LoadPollSeconds = 0.2f;
    private const float LateRewardSeconds = 0.5f;
    private const float RewardPollSeconds = 0.05f;

    public void ShowOpenAd(string placement, string? name, float timeWaitToLoading, Action<AdShowStatus>? onDone) =>
        Post(_openAdList, new(AdFormatRules.OpenAd, placement, name, (status, _) => onDone?.Invoke(status))
        {
            TimeWaitToLoading = timeWaitToLoading,
        });

    /// <summary>
    /// The delay counts only for an ad that is ready when the request is handled. An ad that first
    /// had to load is shown without it.
    /// </summary>
    public void ShowInterstitial(
        string placement,
        string? name,
        float timeWaitToLoading,
        float timeDelayShow,
        Action<AdShowStatus>? onDone) =>
        Post(_interAdList, new(AdFormatRules.Interstitial, placement, name, (status, _) => onDone?.Invoke(status))
        {
            TimeWaitToLoading = timeWaitToLoading,
            TimeDelayShow = timeDelayShow,
        });

    /// <summary>
    /// A missing callback becomes an empty delegate, not null, because a null OnAdShowDone would
    /// mean that no request owns the unit.
    /// </summary>
    public void ShowRewarded(
        string placement,
        string? name,
        float timeWaitToLoading,
        Action<AdShowStatus, bool>? onDone) =>
        Post(_rewardAdList, new(AdFormatRules.Rewarded, placement, name, onDone ?? delegate { })
        {
            TimeWaitToLoading = timeWaitToLoading,
        });

    private void OnAdOpened(AbstractAdUnit unit) =>
        Receive(unit, unit.Rules.Wording.Opened, () => unit.Events.RaiseDisplayed(unit.AdData));

    private void OnAdClicked(AbstractAdUnit unit) =>
        Receive(unit, "was clicked", () => unit.Events.RaiseClicked(unit.AdData));

    /// <summary>
    /// The invariant format keeps the decimal point the same in every locale, as in "paid 0.01
    /// USD".
    /// </summary>
    private void OnAdPaid(AbstractAdUnit unit, AdPaid paid) => Receive(
        unit,
        FormattableString.Invariant($"paid {paid.Revenue} {paid.CurrencyCode}"),
        () => unit.Events.RaisePaid(unit.AdData, paid));

    private void OnAdImpressionRecorded(AbstractAdUnit unit) => Receive(unit, "recorded an impression", act: null);

    private void OnAdClosed(AbstractAdUnit unit) => Receive(unit, unit.Rules.Wording.Closed, () =>
    {
        // The rewarded test has to come first: a rewarded unit is also a full-screen one, and the
        // second branch would complete it before a late reward could count.
        if (unit is AbstractRewarded rewarded)
            StartRoutine(WaitRewardEarnedRoutine(rewarded));
        else if (unit is AbstractFullScreenAd fullScreen)
            TriggerClosedEvent(fullScreen, failure: null);
        else
            unit.Events.RaiseClosed(unit.AdData);
    });

    private void OnAdShowFailed(AbstractFullScreenAd unit, string message) => Receive(
        unit,
        $"failed to open full screen content with error: {message}",
        () => TriggerClosedEvent(unit, message),
        NuvikLogger.LogWarning);

    private void Post(IReadOnlyList<AbstractFullScreenAd> units, ShowRequest request) =>
        MainThreadExecutor.Execute(() => Show(units, request));

    /// <summary>
    /// The order of the tests decides the status. A format that rewards when suppressed succeeds
    /// even before the network has started, while for others a missing start outranks suppression.
    /// Both an unset and a failed start count as SdkNotInit. The display event is raised first, so
    /// refused requests have one too.
    /// </summary>
    private void Show(IReadOnlyList<AbstractFullScreenAd> units, ShowRequest request)
    {
        var rules = request.Rules;
        rules.Events().RaiseDisplay(request.AdData);

        if (rules.RewardsWhenSuppressed && rules.IsSuppressed())
            ExecuteShowDone(request, null, AdShowStatus.ShowOk, isRewardEarned: true);
        else if (IsInitialized != true)
            ExecuteShowDone(request, null, AdShowStatus.SdkNotInit);
        else if (rules.IsSuppressed())
            ExecuteShowDone(request, null, AdShowStatus.RemoveAd);
        else if (Require(units, request.UnitName, $"Show{rules.Name}") is not { } unit)
            ExecuteShowDone(request, null, AdShowStatus.AdUnitNotExists);
        else if (unit.IsBusy)
            ExecuteShowDone(request, rules.NamesBusyUnit ? unit : null, AdShowStatus.AdBusyShowing);
        else
            ShowOrWait(unit, request);
    }

    private void ShowOrWait(AbstractFullScreenAd unit, ShowRequest request)
    {
        // Written only after the busy test, so a refused request cannot change the placement
        // reported for the ad on screen.
        unit.Placement = request.Placement;
        unit.ForgetReward();

        if (unit.IsReadyToShow && request.TimeDelayShow > 0)
        {
            StartRoutine(DelayShowInterstitialRoutine(unit, request));
        }
        else if (unit.IsReadyToShow)
        {
            ShowAdImmediately(unit, request);
        }
        else if (request.TimeWaitToLoading > 0)
        {
            StartRoutine(WaitToShowRoutine(unit, request));
        }
        else
        {
            var isOffline = request.Rules.ReportsNoInternet && !SdkUtils.IsNetworkReachable;
            ExecuteShowDone(request, unit, isOffline ? AdShowStatus.NoInternet : AdShowStatus.AdNotAvailable);

            // An ad that expired unseen is replaced for the next request. A unit that is merely
            // not loaded is left alone here.
            if (unit.IsStale)
                Load(unit);
        }
    }

    private IEnumerator<Wait> DelayShowInterstitialRoutine(AbstractFullScreenAd unit, ShowRequest request)
    {
        unit.IsWaitingOutDelay = true;
        yield return Wait.RealSeconds(request.TimeDelayShow);

        // ShowAdImmediately sets OnAdShowDone before anything else can run, so the unit passes
        // from waiting to showing without a moment of being free.
        unit.IsWaitingOutDelay = false;
        ShowAdImmediately(unit, request);
    }

    private IEnumerator<Wait> WaitToShowRoutine(AbstractFullScreenAd unit, ShowRequest request)
    {
        unit.IsWaitingLoadToShow = true;
        Load(unit);
        // With a waiting time of 0.5, the loop below runs at 0.5, 0.3 and 0.1, so an ad that never
        // loads times out after about 1.5 + 0.6 = 2.1 seconds.
        yield return Wait.Seconds(FirstLoadWaitSeconds);

        // A budget that is spent to exactly 0 still gets one more look.
        for (var left = request.TimeWaitToLoading; left >= 0 && !unit.IsReadyToShow; left -= LoadPollSeconds)
            yield return Wait.RealSeconds(LoadPollSeconds);

        if (unit.IsReadyToShow)
            ShowAdImmediately(unit, request);
        else
            ExecuteShowDone(request, unit, AdShowStatus.LoadTimeOut);

        unit.IsWaitingLoadToShow = false;
    }

    private void ShowAdImmediately(AbstractFullScreenAd unit, ShowRequest request)
    {
        unit.Status = AdStatus.Showing;
        unit.ShowingTime = Clock.RealTime;
        // Set before the network is called, so that even an immediate answer finds the request it
        // belongs to.
        unit.OnAdShowDone = request.OnDone;
        // Forgotten a second time because a delay or a load may have passed since ShowOrWait did
        // it, and a late reward from the previous show must not count for this one.
        unit.ForgetReward();

        switch (unit)
        {
            case AbstractOpenAd openAd:
                ShowNetworkOpenAd(openAd);
                break;
            case AbstractInterstitial interstitial:
                ShowNetworkInterstitial(interstitial);
                break;
            case AbstractRewarded rewarded:
                ShowNetworkRewarded(rewarded);
                break;
        }
    }

    /// <summary>A network may tell of the reward a moment after it tells of the close.</summary>
    private IEnumerator<Wait> WaitRewardEarnedRoutine(AbstractRewarded unit)
    {
        // The delegate serves as the request's identity: if it has changed or gone after the wait,
        // this close has already been dealt with.
        var onDone = unit.OnAdShowDone;
        yield return Poll.InRealTime(() => unit.IsCanClaimReward, LateRewardSeconds, RewardPollSeconds);

        // After a repeated close, the unit may by now be serving another request.
        if (ReferenceEquals(unit.OnAdShowDone, onDone))
            TriggerClosedEvent(unit, failure: null);
    }

    /// <summary>Ends a request that reached the network. A second report of the same end is ignored.</summary>
    private void TriggerClosedEvent(AbstractFullScreenAd unit, string? failure)
    {
        // Reset clears the field, which is how a repeated report finds nothing left to end.
        if (unit.OnAdShowDone is not { } onDone)
            return;

        var events = (FallibleAdEvents)unit.Events;

        if (failure is null)
            events.RaiseClosed(unit.AdData);
        else
            events.RaiseDisplayFailed(unit.AdData, failure);

        var status = failure is null ? AdShowStatus.ShowOk : AdShowStatus.ShowFailed;
        // Copied before either of the resets below, so that the callback and the completed event
        // are given the same answer.
        var isRewardEarned = unit.IsRewardEarned;
        Log.Guard(() => onDone(status, isRewardEarned));

        // The format decides whether listeners of the completed event find the unit already free
        // or still busy. Either way it is reset exactly once, and the placement survives for the
        // event's data.
        if (unit.Rules.ResetsBeforeCompletedEvent)
            unit.Reset();

        events.RaiseCompleted(unit.AdData, status, isRewardEarned);

        if (!unit.Rules.ResetsBeforeCompletedEvent)
            unit.Reset();

        // Must follow the reset, which would otherwise wipe the status and request time of the new
        // load.
        if (unit.Config.IsReloadAfterShow)
            Load(unit);
    }

    /// <summary>Ends a request that never reached the network.</summary>
    private void ExecuteShowDone(
        ShowRequest request,
        AbstractAdUnit? unit,
        AdShowStatus status,
        bool isRewardEarned = false)
    {
        var rules = request.Rules;
        // Without a unit, the log shows the name the caller asked for, which may be null.
        var name = unit?.Config.Name ?? request.UnitName;

        if (rules.LogsBeforeCompleting)
            TraceShowDone($"Show{rules.Name}", name, status);

        Log.Guard(() => request.OnDone(status, isRewardEarned));
        // The unit is not reset here, so an ad it may hold stays as it was. Without a unit, the
        // event carries only the placement and the format.
        rules.Events().RaiseCompleted(unit?.AdData ?? request.AdData, status, isRewardEarned);

        if (!rules.LogsBeforeCompleting)
            TraceShowDone($"Show{rules.Name}", name, status);
    }

    private void TraceShowDone(string operation, string? name, AdShowStatus status) =>
        Trace($"{operation}: Ad '{name}' show execution completed. Status: {status}");

    /// <summary>One caller's wish to show a full-screen ad.</summary>
    private sealed record ShowRequest(
        AdFormatRules Rules,
        string Placement,
        string? UnitName,
        Action<AdShowStatus, bool> OnDone)
    {
        /// <summary>
        /// Zero or less means that a request finding no ready ad is refused instead of waiting.
        /// </summary>
        public float TimeWaitToLoading { get; init; }

        public float TimeDelayShow { get; init; }

        public AdData AdData => AdData.ForRequest(Placement, Rules.Type);
    }
}
