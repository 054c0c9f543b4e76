/*
 * Sweeps a small cross-section along the curve of a car's end to make bumper bars and splitters;
 * both take their path from Across.
 */
namespace KerbRush.Content;

/// <summary>Bars and lips that follow the curve of a nose or a tail.</summary>
internal static class Bumpers
{
    public static void Bar(Fascia end, float v, float height, Surface surface)
    {
        var section = Outline.Rectangle(-0.055f, -height / 2, 0.055f, height / 2).Rounded(0.028f, steps: 1);
        end.Work.Whole.Use(surface).Sweep(Across(end, v), section, creaseDegrees: 55);
    }

    /// <summary>A thin blade under the nose.</summary>
    public static void Splitter(Fascia nose)
    {
        var path = Across(nose, 0.1f).Select(point => point with { Y = nose.Y(0) }).ToArray();
        nose.Work.Whole.Use(Trims.Carbon).Sweep(path, Outline.Rectangle(-0.05f, -0.016f, 0.05f, 0.012f));
    }

    /// <summary>
    /// Takes four points on one side, adds a fifth that bends back round the corner, then puts
    /// their mirror image in reverse before them, giving ten points in one unbroken run.
    /// </summary>
    private static Vector3[] Across(Fascia end, float v)
    {
        var right = ((float[])[0.25f, 0.6f, 0.78f, 0.86f]).Select(u => end.Point(u, v)).ToList();
        right.Add(right[^1] + new Vector3(0.035f, 0, -0.16f * end.Facing));
        return [.. Enumerable.Reverse(right).Select(point => point with { X = -point.X }), .. right];
    }
}
