using System.Diagnostics;
using System.Text.Json.Nodes;

namespace KerbRush.Playtest;

/// <summary>
/// Times the same fixed sum, frame after frame, on every core that the tool may use, as the game's thread and the
/// driver's share a frame: the spread that the machine itself adds to frame times, which no change to the game moves.
/// </summary>
internal static class MachineBaseline
{
    // About ten milliseconds of work for each thread on a middling core, like the driver's share of a frame.
    private const int StepsPerFrame = 4_000_000;

    /// <returns>One line of JSON, with the fields that <see cref="Measurement"/> gives for frame times.</returns>
    public static string Take(double seconds)
    {
        var frameMs = new double[Math.Max(1, Playthrough.FramesIn(seconds))];
        var otherThreads = Environment.ProcessorCount - 1;
        using var frameStart = new Barrier(otherThreads + 1);
        using var frameEnd = new Barrier(otherThreads + 1);
        var threads = Enumerable.Range(0, otherThreads)
            .Select(_ => new Thread(() => Help(frameMs.Length, frameStart, frameEnd)) { IsBackground = true })
            .ToList();
        threads.ForEach(thread => thread.Start());

        for (var frame = 0; frame < frameMs.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            frameStart.SignalAndWait();
            Sum();
            frameEnd.SignalAndWait();
            frameMs[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        threads.ForEach(thread => thread.Join());
        Array.Sort(frameMs);
        return new JsonObject
        {
            ["frames"] = frameMs.Length,
            ["threads"] = otherThreads + 1,
            ["frameMsP50"] = Math.Round(frameMs[frameMs.Length / 2], 3),
            ["frameMsP99"] = Math.Round(frameMs[frameMs.Length * 99 / 100], 3),
            ["frameMsMax"] = Math.Round(frameMs[^1], 3),
        }.ToJsonString();
    }

    private static void Help(int frames, Barrier frameStart, Barrier frameEnd)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            frameStart.SignalAndWait();
            Sum();
            frameEnd.SignalAndWait();
        }
    }

    // Each step waits for the one before, so the time is the core's and not the memory's.
    private static double Sum()
    {
        var total = 1.0;
        for (var step = 0; step < StepsPerFrame; step++)
            total = total * 1.0000001 + 1e-9;

        return total;
    }
}
