using System.Runtime.InteropServices;

namespace KerbRush.Desktop;

/// <summary>The two things that we must ask a Linux display ourselves, because Raylib gets them wrong.</summary>
internal static unsafe partial class XDisplay
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int ButtonOffset = 84;
    private const int EventSize = 192;

    /// <summary>Raylib crashes outright when it cannot open a window, so we look first.</summary>
    /// <exception cref="LaunchException">There is no display, or it has no OpenGL.</exception>
    public static void CheckUsable()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || XOpenDisplay(null) is not (not 0 and var display))
            throw new LaunchException("There is no display to open the window on: check DISPLAY.");

        var hasOpenGl = NativeLibrary.TryLoad(Glx, out _) && glXQueryVersion(display, out _, out _) != 0;

        // A usable connection stays open: a server that loses its last client restarts, and refuses the next.
        if (!hasOpenGl)
            throw new LaunchException("The display has no OpenGL driver: the game needs OpenGL 3.3.");
    }

    /// <summary>Looks through the unread events, since Raylib loses a click that ends within one frame.</summary>
    public static bool HasClickWaiting()
    {
        var found = false;
        var unused = stackalloc byte[EventSize];
        if (glXGetCurrentDisplay() is not 0 and var display)
            XCheckIfEvent(display, unused, &NoteClick, &found);

        return found;
    }

    /// <summary>Matches nothing, so that every event stays in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int NoteClick(nint display, byte* xEvent, bool* found)
    {
        *found |= *(int*)xEvent == ButtonPress && *(int*)(xEvent + ButtonOffset) == LeftButton;
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(Xlib)]
    private static partial int XCheckIfEvent(
        nint display, byte* xEvent, delegate* unmanaged<nint, byte*, bool*, int> matches, bool* argument);

    [LibraryImport(Glx)]
    private static partial int glXQueryVersion(nint display, out int major, out int minor);

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();
}
