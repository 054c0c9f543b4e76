using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace KerbRush.Host;

/// <summary>The running program as its components see it: foreground, focus, network, links and quitting.</summary>
public static class App
{
    private static Surroundings _surroundings = new() { DataFolder = "" };
    private static int _covers;
    private static volatile bool _quitRequested;

    public static event Action? LowMemory;

    public static string Name => "Kerb Rush";

    /// <summary>What a store lists the game under.</summary>
    public static string Identifier => "games.kerbrush";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The same on every launch of one installation, and telling nothing about the machine.</summary>
    public static string DeviceId => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + DataFolder.Path)).AsSpan(0, 16));

    /// <summary>The most frames a second that the window should draw; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static Reachability Reachability => _surroundings.Reachability();

    /// <summary>Whether the app is in the background: minimised, or covered.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsFocused { get; private set; } = true;

    /// <summary>Set by the window. Components hear of it at the start of the next frame.</summary>
    public static bool IsWindowMinimised { get; set; }

    /// <inheritdoc cref="IsWindowMinimised"/>
    public static bool IsWindowFocused { get; set; } = true;

    public static bool IsQuitRequested => _quitRequested;

    /// <summary>Asks whoever runs the frames to stop after this one. Safe from any thread.</summary>
    public static void Quit() => _quitRequested = true;

    /// <summary>Makes SIGTERM and SIGINT quit in the ordinary way, which saves, until the result is disposed.</summary>
    public static IDisposable QuitOnSignals()
    {
        static void QuitAndSave(PosixSignalContext signal)
        {
            signal.Cancel = true;
            Quit();
        }

        var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAndSave);
        var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAndSave);
        return new Signals(onTerminate, onInterrupt);
    }

    /// <summary>Sends the app to the background from the next frame until <see cref="Uncover"/>.</summary>
    public static void Cover() => _covers++;

    public static void Uncover() => _covers = Math.Max(0, _covers - 1);

    /// <summary>Opens an http or https address in the player's browser. Anything else is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!WebAddress.TryParse(address, out var link))
        {
            Log.Warning("Only http and https links are opened.");
            return false;
        }

        _surroundings.OpenLink?.Invoke(link);
        return true;
    }

    public static void ReportLowMemory() => Log.Guard(LowMemory);

    internal static void AnnounceChanges()
    {
        var paused = IsWindowMinimised || _covers > 0;
        var focused = IsWindowFocused && !paused;
        if (focused != IsFocused)
        {
            IsFocused = focused;
            Lifecycle.AppFocused.CallAll();
        }

        if (paused != IsPaused)
        {
            IsPaused = paused;
            Lifecycle.AppPaused.CallAll();
            Preferences.Flush();
        }
    }

    internal static void Reset(Surroundings surroundings)
    {
        _surroundings = surroundings;
        _covers = 0;
        _quitRequested = false;
        LowMemory = null;
        TargetFrameRate = 0;
        IsPaused = IsWindowMinimised = false;
        IsFocused = IsWindowFocused = true;
    }

    private sealed record Signals(IDisposable OnTerminate, IDisposable OnInterrupt) : IDisposable
    {
        public void Dispose()
        {
            OnTerminate.Dispose();
            OnInterrupt.Dispose();
        }
    }
}
