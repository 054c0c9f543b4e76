namespace Nuvik;

/// <summary>How far one unit's ad has come.</summary>
public enum AdStatus
{
    NotLoaded,
    Loading,
    Loaded,
    WaitedToRetryLoad,
    Showing,
    Showed,
}
