namespace KerbRush.Platform;

/// <summary>A full-screen house ad while it is open. It keeps the app in the background until it closes.</summary>
public sealed class FullScreenCard : Component
{
    public const float RewardSeconds = 3;

    private bool _isClosed;

    internal event Action? RewardEarned;

    internal event Action? Closed;

    public AdFormat Format { get; internal set; }

    public float SecondsWatched { get; private set; }

    public bool IsRewardEarned { get; private set; }

    /// <summary>Whether closing it now would cost the player a reward.</summary>
    public bool IsRewardPending => Format == AdFormat.Rewarded && !IsRewardEarned;

    public void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        App.Uncover();
        Owner.Destroy();
        Closed?.Invoke();
    }

    protected override void OnCreated() => App.Cover();

    protected override void OnBackgroundFrame()
    {
        if (_isClosed || App.IsWindowMinimised)
            return;

        SecondsWatched += Clock.RealDelta;

        if (IsRewardPending && SecondsWatched >= RewardSeconds)
        {
            IsRewardEarned = true;
            RewardEarned?.Invoke();
        }
    }
}
