/*
 * Runs the game for a number of frames and returns timing, memory and drawing figures as JSON.
 * Each frame is split in two: preparation runs outside the clock and the allocation count, and
 * only the frame proper is inside them. Per-frame samples are sorted afterwards to read off
 * percentiles, and the drawing figures are added only when there is a window.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace KerbRush.Playtest;

/// <summary>Times a stretch of play and counts what it allocates, leaving out the tool's own work.</summary>
internal static class Measurement
{
    private const double BytesPerMegabyte = 1 << 20;

    /// <returns>One line of JSON.</returns>
    public static string Take(Playthrough game, double seconds)
    {
        // At least one frame is run, since the percentiles and the average below need a sample.
        var frameMs = new double[Math.Max(1, Playthrough.FramesIn(seconds))];
        var scales = new float[frameMs.Length];
        // Bytes add up over the stretch, while draw calls and triangles keep the worst frame.
        var (bytes, drawCalls, triangles) = (0L, 0, 0);
        var collections = GC.CollectionCount(2);

        game.Display?.DrawsEveryFrame = true;
        for (var frame = 0; frame < frameMs.Length; frame++)
        {
            game.PrepareFrame();
            // This counter covers the calling thread alone, so what workers allocate is not in the
            // figure.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.RunFrame();
            frameMs[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            scales[frame] = SceneScale.Window.Value;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            drawCalls = Math.Max(drawCalls, game.Window?.DrawCalls ?? 0);
            triangles = Math.Max(triangles, game.Window?.Triangles ?? 0);
        }

        game.Display?.DrawsEveryFrame = false;
        collections = GC.CollectionCount(2) - collections;
        // Sorting loses the frame order but makes an index a percentile: of 600 frames, P99 is
        // entry 594. With 100 frames or fewer it is the last entry, the same as the maximum.
        Array.Sort(frameMs);
        Array.Sort(scales);
        // The peak is that of the whole process since it started, not of this stretch.
        using var process = Process.GetCurrentProcess();
        var figures = new JsonObject
        {
            ["frames"] = frameMs.Length,
            ["wallSeconds"] = Math.Round(frameMs.Sum() / 1000, 3),
            ["frameMsP50"] = Math.Round(frameMs[frameMs.Length / 2], 3),
            ["frameMsP99"] = Math.Round(frameMs[frameMs.Length * 99 / 100], 3),
            ["frameMsMax"] = Math.Round(frameMs[^1], 3),
            ["bytesPerFrame"] = Math.Round((double)bytes / frameMs.Length, 1),
            ["gen2Collections"] = collections,
            ["peakMemoryMb"] = Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte),
        };

        if (game.Window is { } window)
        {
            figures["drawCalls"] = drawCalls;
            figures["triangles"] = triangles;
            figures["emptyFrameMs"] = Math.Round(window.MeasureEmptyFrame(), 3);
            figures["renderScaleMin"] = Math.Round(scales[0], 2);
            figures["renderScaleP50"] = Math.Round(scales[scales.Length / 2], 2);
        }

        return figures.ToJsonString();
    }
}
