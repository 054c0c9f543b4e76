namespace Nuvik;

/// <summary>Whether, and how, the machine reaches a network.</summary>
public static class SdkUtils
{
    public static bool IsNetworkReachable => App.Reachability != Reachability.None;

    public static string GetInternetString() => App.Reachability switch
    {
        Reachability.LocalNetwork => "Wifi",
        Reachability.Carrier => "Carrier",
        Reachability.None => "NotConnect",
    };
}
