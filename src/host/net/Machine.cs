using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace KerbRush.Host;

/// <summary>The real machine's network state and browser, for a launch by a player.</summary>
public static class Machine
{
    private const int MillisecondsBetweenLooks = 3000;

    private static volatile Reachability _reachability;
    private static long _nextLook;

    /// <summary>
    /// Listing the interfaces takes milliseconds, so after the first time it is done in the background.
    /// </summary>
    public static Reachability Reachability()
    {
        var due = _nextLook;
        if (Environment.TickCount64 < due)
            return _reachability;

        _nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;
        if (due == 0)
            LookAtInterfaces();
        else
            Workers.Run(LookAtInterfaces);

        return _reachability;
    }

    /// <summary>The address goes to the system's opener as one argument, so no shell ever reads it.</summary>
    public static void OpenInBrowser(Uri link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started: {exception.Message}");
        }
    }

    private static void LookAtInterfaces()
    {
        try
        {
            var kinds = NetworkInterface.GetAllNetworkInterfaces()
                .Where(link => link.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown)
                .Select(link => Classify(link.NetworkInterfaceType));
            _reachability = kinds.Append(Host.Reachability.None).Max();
        }
        catch (NetworkInformationException)
        {
            _reachability = Host.Reachability.None;
        }
    }

    private static Reachability Classify(NetworkInterfaceType type) => type switch
    {
        NetworkInterfaceType.Loopback => Host.Reachability.None,
        NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 => Host.Reachability.Carrier,
        _ => Host.Reachability.LocalNetwork,
    };
}
