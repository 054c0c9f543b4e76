using System.Diagnostics;

namespace KerbRush.Desktop;

/// <summary>Times the frames that the window draws one after another, leaving out what it waits to keep a rate.</summary>
internal sealed class FrameClock
{
    private long _lastStart;
    private int _lastFrame = -1;
    private double _waitedMs;

    /// <summary>Called as a frame starts to draw.</summary>
    /// <returns>The last frame's milliseconds, or null where the frame before this one was not drawn.</returns>
    public double? Lap()
    {
        var now = Stopwatch.GetTimestamp();
        double? lastMs = Clock.FrameCount == _lastFrame + 1
            ? Stopwatch.GetElapsedTime(_lastStart, now).TotalMilliseconds - _waitedMs
            : null;

        (_lastStart, _lastFrame, _waitedMs) = (now, Clock.FrameCount, 0);
        return lastMs;
    }

    /// <summary>Leaves this wait out of the frame in which it was taken.</summary>
    public void Waited(double milliseconds) => _waitedMs += milliseconds;
}
