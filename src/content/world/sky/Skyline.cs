/*
 * Paints a city as flat walls on a Backdrop, walking from left to right in degrees and drawing one
 * tower per step. Every size, shade and gap comes from one seeded Random, so the same arguments
 * give the same city, and an extra draw anywhere changes the towers after it. Later shapes cover
 * earlier ones, so each tower goes from its crown to its body to its sunlit side and windows.
 */
namespace KerbRush.Content;

/// <summary>A row of far towers on the backdrop, tallest at its middle.</summary>
public static class Skyline
{
    private const float WindowPitch = 0.26f;

    /// <param name="sunlitSide">The colour of each tower's left side, by day.</param>
    /// <param name="windows">The colour of its lit windows, by night.</param>
    public static void Paint(
        Backdrop backdrop,
        float from,
        float to,
        float height,
        Colour colour,
        int seed,
        Colour? sunlitSide = null,
        Colour? windows = null)
    {
        var random = new Random(seed);
        for (var left = from; left < to;)
        {
            var width = 0.8f + random.NextSingle() * 1.1f;
            // Rises from 0 at the left end to 1 in the middle. There a tower gets 0.3 to 1 times
            // height; at the left end only a quarter of that.
            var swell = MathF.Sin(MathF.PI * (left - from) / (to - from));
            var top = height * (0.25f + 0.75f * swell) * (0.3f + 0.7f * MathF.Pow(random.NextSingle(), 1.5f));
            var shade = colour.Shaded(0.92f + 0.16f * random.NextSingle());

            // Only tall towers get a stepped crown, which can lift them to 1.25 times height.
            if (top > height * 0.6f)
            {
                backdrop.Wall(left + width * 0.46f, left + width * 0.54f, top * 1.25f, top * 1.25f, shade);
                backdrop.Wall(left + width * 0.22f, left + width * 0.78f, top * 1.08f, top * 1.08f, shade);
            }

            backdrop.Wall(left, left + width, top, top, shade);
            if (sunlitSide is { } lit)
                backdrop.Wall(left, left + width * 0.35f, top, top, lit);

            if (windows is { } light)
                LightWindows(backdrop, random, left, width, top, light);

            left += width + random.NextSingle() * 0.5f;
        }
    }

    private static void LightWindows(Backdrop backdrop, Random random, float left, float width, float top, Colour light)
    {
        // A tower no taller than 1.06 degrees gets no rows.
        for (var up = 0.8f; up < top - WindowPitch; up += WindowPitch)
        {
            var start = random.NextSingle() * 0.6f + 0.08f;
            // Capping at 0.92 keeps the strip on the wall: a start of 0.68 leaves at most 0.24 of
            // the width.
            var length = Math.Min(0.92f - start, 0.1f + random.NextSingle() * 0.3f);
            if (random.NextSingle() < 0.7f)
                backdrop.Patch(
                    left + width * start, up, width * length, 0.1f, light.WithAlpha(0.2f + random.NextSingle() * 0.6f));
        }
    }
}
