namespace Nuvik;

/// <summary>A unit whose ad fills the screen, is shown once, and expires if it is not.</summary>
public abstract class AbstractFullScreenAd : AbstractAdUnit
{
    protected AbstractFullScreenAd(AdUnitConfig config)
        : base(config) => Reset();

    public float ExpiredTime { get; private set; }

    public float ShowingTime { get; internal set; }

    /// <summary>The completion of the request whose ad is with the network; null when there is none.</summary>
    public Action<AdShowStatus, bool>? OnAdShowDone { get; internal set; }

    public bool IsWaitingLoadToShow { get; internal set; }

    public virtual float TimeExpiredSec => 3600;

    internal bool IsWaitingOutDelay { get; set; }

    /// <summary>Whether a request owns the unit. A stray answer can change the status, but not this.</summary>
    internal bool IsBusy => IsWaitingLoadToShow || IsWaitingOutDelay || OnAdShowDone is not null;

    /// <summary>Loaded once, but since expired or dropped by the network.</summary>
    internal bool IsStale => Status == AdStatus.Loaded && OnAdShowDone is null && !IsReadyToShow;

    internal virtual bool IsRewardEarned => false;

    protected bool IsUnexpired => Clock.RealTime < ExpiredTime;

    public void SetExpiredTime() => ExpiredTime = Clock.RealTime + TimeExpiredSec;

    public virtual void Reset()
    {
        Status = AdStatus.NotLoaded;
        ShowingTime = RequestTime = ExpiredTime = Unset;
        OnAdShowDone = null;
        DestroyAd();
    }

    internal virtual void ForgetReward()
    {
    }
}
