namespace KerbRush.Platform;

/// <summary>One thing that the ad network has to tell about one of its units.</summary>
public sealed record AdNotice(AdNoticeKind Kind, string UnitId)
{
    /// <summary>The source that filled the ad.</summary>
    public string NetworkName { get; init; } = "";

    public long LatencyMs { get; init; }

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";

    /// <summary>Why a load or a display failed.</summary>
    public string Message { get; init; } = "";
}
