using System.Runtime.InteropServices;

namespace KerbRush.Desktop;

/// <summary>How the C library's heap, which the driver and the window system use, gives memory back on Linux.</summary>
internal static partial class CHeap
{
    private const string CLibrary = "libc.so.6";

    // The C library's names for the two settings.
    private const int TrimThreshold = -1;
    private const int ArenaMax = -8;

    // Free memory above this at the top of the heap goes back to the system at once.
    private const int TrimBytes = 1 << 20;

    /// <summary>
    /// A software driver draws on one thread for each core, and by default each such thread gets a heap of its own that
    /// keeps what was freed in it: at a scene load, tens of megabytes that no one uses again. Called before the
    /// driver starts its threads. Elsewhere than with the GNU C library this changes nothing.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            Mallopt(ArenaMax, 1);
            Mallopt(TrimThreshold, TrimBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its heap in its own way.
        }
    }

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int Mallopt(int setting, int value);
}
