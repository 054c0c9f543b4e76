namespace Nuvik;

/// <summary>One configured ad unit at run time. Its times are real seconds since start-up.</summary>
public abstract class AbstractAdUnit(AdUnitConfig config)
{
    protected const float Unset = DataSdkManager.MinRealtimeFromStart;

    private volatile string _adSourceName = "";

    public AdUnitConfig Config { get; } = config;

    public AdStatus Status { get; internal set; }

    public float RequestTime { get; internal set; } = Unset;

    /// <summary>The placement of the current or the last show request.</summary>
    public string Placement { get; internal set; } = "";

    /// <summary>Failed loads since the last success.</summary>
    public int LoadedRetryAttempts { get; internal set; }

    public Routine? TryReloadRoutine { get; internal set; }

    /// <summary>The source that filled the ad. The adapter writes it on the network's thread.</summary>
    public string AdSourceName
    {
        get => _adSourceName;
        set => _adSourceName = value;
    }

    public virtual float TimeOutLoadSec => 120;

    public abstract bool IsReadyToShow { get; }

    public virtual AdData AdData => new(Placement, Config.AdUnitId, Config.Type, AdSourceName);

    internal abstract AdFormatRules Rules { get; }

    internal AdEvents Events => Rules.Events();

    /// <summary>Releases the network's ad. It must be safe on a unit that never loaded.</summary>
    public abstract void DestroyAd();

    /// <summary>Gives up a request that has timed out, and says whether it did.</summary>
    public bool UpdateStatusLoading()
    {
        if (Status != AdStatus.Loading || Clock.RealTime - RequestTime <= TimeOutLoadSec)
            return false;

        Status = AdStatus.NotLoaded;
        return true;
    }

    public float GetLoadedDuration(float fallback) =>
        RequestTime != Unset && Clock.RealTime > RequestTime ? Clock.RealTime - RequestTime : fallback;

    internal void ForgetRequestTime() => RequestTime = Unset;
}
