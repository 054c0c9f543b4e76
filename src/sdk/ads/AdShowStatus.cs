namespace Nuvik;

/// <summary>How a request to show an ad ended.</summary>
public enum AdShowStatus
{
    ShowOk,
    LoadFailed,
    ShowFailed,
    NoInternet,
    AdExpired,
    AdNotAvailable,
    RemoveAd,
    AdUnitNotInit,
    AdUnitNotExists,
    NoMediation,
    AdBusyLoading,
    AdBusyShowing,
    LoadTimeOut,
    SdkNotInit,
    NotPassRequire,
}
