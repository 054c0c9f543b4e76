namespace Nuvik;

/// <summary>How a downloaded image is sized.</summary>
public sealed class DownloadImageOptions : DownloadOptions
{
    /// <summary>There is no limit unless both sides have one.</summary>
    public int MaxWidth { get; init; }

    public int MaxHeight { get; init; }

    /// <summary>Whether the sides are rounded up to multiples of 4.</summary>
    public bool IsOptimize { get; init; } = true;
}
