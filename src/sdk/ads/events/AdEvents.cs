namespace Nuvik;

/// <summary>The events that every ad format has. A subscriber that throws is logged, and the ad goes on.</summary>
public abstract class AdEvents
{
    /// <summary>A request is about to go to the network.</summary>
    public event Action<AdData>? OnLoadEvent;

    /// <summary>Carries the seconds that the request took.</summary>
    public event Action<AdData, float>? OnLoadedEvent;

    /// <summary>Carries the seconds that the request took, and the reason.</summary>
    public event Action<AdData, float, string>? OnLoadedFailedEvent;

    /// <summary>A show has been asked for, and nothing has been checked yet.</summary>
    public event Action<AdData>? OnDisplayEvent;

    public event Action<AdData>? OnDisplayedEvent;

    public event Action<AdData>? OnClickedEvent;

    public event Action<AdData, AdPaid>? OnPaidEvent;

    public event Action<AdData>? OnClosedEvent;

    internal void RaiseLoad(AdData ad) => Log.Guard(OnLoadEvent, ad);

    internal void RaiseLoaded(AdData ad, float seconds) => Log.Guard(() => OnLoadedEvent?.Invoke(ad, seconds));

    internal void RaiseLoadFailed(AdData ad, float seconds, string message) =>
        Log.Guard(() => OnLoadedFailedEvent?.Invoke(ad, seconds, message));

    internal void RaiseDisplay(AdData ad) => Log.Guard(OnDisplayEvent, ad);

    internal void RaiseDisplayed(AdData ad) => Log.Guard(OnDisplayedEvent, ad);

    internal void RaiseClicked(AdData ad) => Log.Guard(OnClickedEvent, ad);

    internal void RaisePaid(AdData ad, AdPaid paid) => Log.Guard(() => OnPaidEvent?.Invoke(ad, paid));

    internal void RaiseClosed(AdData ad) => Log.Guard(OnClosedEvent, ad);

    internal abstract void RaiseCompleted(AdData ad, AdShowStatus status, bool isRewardEarned = false);
}

/// <summary>The events of banners and MRECs, which cannot fail to display.</summary>
public sealed class BannerAdEvents : AdEvents
{
    public event Action<AdData, AdShowStatus>? OnDisplayCompletedEvent;

    internal override void RaiseCompleted(AdData ad, AdShowStatus status, bool isRewardEarned = false) =>
        Log.Guard(() => OnDisplayCompletedEvent?.Invoke(ad, status));
}

/// <summary>The events of a format that the network can fail to display.</summary>
public abstract class FallibleAdEvents : AdEvents
{
    public event Action<AdData, string>? OnDisplayFailedEvent;

    internal void RaiseDisplayFailed(AdData ad, string message) =>
        Log.Guard(() => OnDisplayFailedEvent?.Invoke(ad, message));
}

/// <summary>The events of app-open, interstitial and native ads.</summary>
public sealed class PlainAdEvents : FallibleAdEvents
{
    public event Action<AdData, AdShowStatus>? OnDisplayCompletedEvent;

    internal override void RaiseCompleted(AdData ad, AdShowStatus status, bool isRewardEarned = false) =>
        Log.Guard(() => OnDisplayCompletedEvent?.Invoke(ad, status));
}

/// <summary>The events of rewarded ads, whose completion also tells whether the reward was earned.</summary>
public sealed class RewardedAdEvents : FallibleAdEvents
{
    public event Action<AdData, AdShowStatus, bool>? OnDisplayCompletedEvent;

    internal override void RaiseCompleted(AdData ad, AdShowStatus status, bool isRewardEarned = false) =>
        Log.Guard(() => OnDisplayCompletedEvent?.Invoke(ad, status, isRewardEarned));
}
