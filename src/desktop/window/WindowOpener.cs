using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace KerbRush.Desktop;

/// <summary>Opens Raylib's window, and turns the ways in which that crashes into one clear line.</summary>
internal static unsafe class WindowOpener
{
    private const string CannotOpen = "The window could not be opened: the game needs OpenGL 3.3.";

    /// <summary>How the log tells of no OpenGL, too old a version, no pixel format and no window system.</summary>
    private static readonly string[] FatalErrors = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to init"];

    /// <exception cref="LaunchException">There is no display, or it cannot draw with OpenGL 3.3.</exception>
    /// <param name="isHidden">The window is shown only once the caller has sized and placed it.</param>
    public static void Open(int width, int height, bool isHidden = false)
    {
        if (OperatingSystem.IsLinux())
            XDisplay.CheckUsable();

        CHeap.KeepSmall();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitIfFatal);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (isHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(width, height, App.Name);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        if (!Raylib.IsWindowReady())
            throw new LaunchException(CannotOpen);
    }

    /// <summary>Having logged such an error Raylib carries on and crashes, and no exception can pass it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitIfFatal(int level, sbyte* format, sbyte* arguments)
    {
        if (!FatalErrors.Any(Logging.GetLogMessage((nint)format, (nint)arguments).Contains))
            return;

        Console.Error.WriteLine(CannotOpen);
        Environment.Exit(1);
    }
}
