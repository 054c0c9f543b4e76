namespace KerbRush.Content;

/// <summary>The tiling textures of the road and the sea, painted when first asked for.</summary>
public static class SurfacePictures
{
    /// <summary>Metres across and along the tarmac's picture, as the road shading lays it.</summary>
    public static readonly Vector2 TarmacSize = new(16, 40);

    /// <summary>Grain in red, the grain smeared along the road in green, smoothness in blue.</summary>
    public static Texture Tarmac => field ??= PixelPainter.Paint(512, 512, TarmacAt, repeats: true);

    /// <summary>The waves' slopes across and along, in red and green.</summary>
    public static Texture Waves => field ??= PixelPainter.Paint(
        256,
        256,
        (u, v) => new Colour(TilingNoise.Layered(u, v, 8, 10, 4), TilingNoise.Layered(u, v, 6, 14, 4, seed: 9), 0),
        repeats: true);

    private static Colour TarmacAt(float u, float v)
    {
        // Tyres polish two tracks into every lane, and oil darkens the strip between them.
        var fromLaneMiddle =
            MathF.Abs(Maths.Wrap((u - 0.5f) * TarmacSize.X, Highway.LaneWidth) - Highway.LaneWidth / 2);
        var track = Maths.SmoothStep(1, 0, MathF.Abs(fromLaneMiddle - 0.78f) / 0.5f);
        var wear = 0.5f - track * 0.075f * (0.5f + TilingNoise.At(u, v, 24, 2, seed: 3));

        var patches = TilingNoise.Layered(u, v, 6, 5, 4, seed: 5) - 0.5f;
        var streaks = TilingNoise.Layered(u, v, 70, 3, 3, seed: 11) - 0.5f;
        var grit = TilingNoise.At(u, v, 384, 512) - 0.5f;

        return new Colour(
            wear + patches * 0.13f + grit * 0.13f + streaks * 0.05f,
            wear + patches * 0.09f + grit * 0.03f + streaks * 0.15f,
            Maths.SmoothStep(0.15f, 1, 0.4f + track * 0.35f - patches * 1.8f));
    }
}
