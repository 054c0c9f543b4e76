namespace Nuvik;

/// <summary>One configured ad unit.</summary>
public sealed class AdUnitConfig
{
    /// <summary>The name that callers pass to <see cref="AdsManager"/>.</summary>
    public string Name = "";
    public string AdUnitIdAndroid = "";
    public string AdUnitIdiOS = "";
    public AdUnitType Type;
    public AdUnitSize Size;

    public bool IsPreload;
    public bool IsReloadAfterShow;
    public bool IsReloadIfFail;

    /// <summary>Caps the exponent of the retry delay, not the number of retries.</summary>
    public int MaxRetryAttempts;

    public AdUnitPosition Position;

    /// <summary>The offset from the position, in dp.</summary>
    public float X;
    public float Y;
    public bool IsCollapsible;
    public int TimeRefresh;
    public bool IsSupportNotch;

    /// <summary>Whether a small screen ignores the offset.</summary>
    public bool IsAutoOptimizePos = true;

    public string AdUnitId => AdUnitIdAndroid;

    public AdUnitConfig Clone() => (AdUnitConfig)MemberwiseClone();
}
