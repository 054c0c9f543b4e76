namespace Nuvik;

/// <summary>How a download uses the cache.</summary>
public class DownloadOptions
{
    /// <summary>Whether what is downloaded is written to the cache.</summary>
    public bool IsCache { get; init; } = true;

    /// <summary>Whether to download again even though the cache has it.</summary>
    public bool IsRefresh { get; init; }
}
