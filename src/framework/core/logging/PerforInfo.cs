using System.Diagnostics;

namespace Brenn;

/// <summary>A labelled stopwatch that reports to the framework's log.</summary>
/// <param name="label">Names what is measured.</param>
/// <param name="startTime">A <see cref="Stopwatch"/> timestamp.</param>
public sealed class PerforInfo(string label, long startTime)
{
    public string Label { get; } = label;

    public long StartTime { get; private set; } = startTime;

    public void StartTest() => StartTime = Stopwatch.GetTimestamp();

    public void StopTest()
    {
        var milliseconds = Stopwatch.GetElapsedTime(StartTime).TotalMilliseconds;
        Logg.Log(FormattableString.Invariant($"{Label} took {milliseconds:F2} ms"));
    }
}
