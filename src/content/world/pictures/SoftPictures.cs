namespace KerbRush.Content;

/// <summary>White shapes that fade out to their edges, for glows and particles to tint.</summary>
public static class SoftPictures
{
    private const int Size = 64;

    public static Texture Spot { get; } = Round((radius, _, _) => Maths.SmoothStep(1, 0, radius));

    /// <summary>A bright core in a wide faint halo, as a lamp looks at night.</summary>
    public static Texture Flare { get; } = Round((radius, _, _) =>
        MathF.Pow(1 - radius, 2.4f) * 0.6f + MathF.Pow(1 - radius, 12) * 1.2f);

    /// <summary>A four-pointed glint.</summary>
    public static Texture Star { get; } = Round((radius, x, y) =>
        (1 - radius) * MathF.Exp(-MathF.Abs(x * y) * 70) * 1.5f + MathF.Pow(1 - radius, 4));

    public static Texture Ring { get; } = Round((radius, _, _) =>
        MathF.Pow(radius, 6) * Maths.SmoothStep(3, 0, (radius - 0.85f) / 0.15f));

    /// <summary>A ragged puff, with darker folds.</summary>
    public static Texture Smoke { get; } = PixelPainter.Paint(Size, Size, (u, v) =>
    {
        var inside = Math.Max(0, 1 - 2.05f * Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)));
        var billow = TilingNoise.Layered(u, v, 5, 5, layers: 3);
        return Colour.White.Shaded(0.3f + billow + inside * 0.25f)
            .WithAlpha(Maths.SmoothStep(0, 1, inside * billow * 3.4f));
    });

    private static Texture Round(Func<float, float, float, float> opacityAt) => PixelPainter.Paint(Size, Size, (u, v) =>
    {
        var offset = new Vector2(u, v) * 2 - Vector2.One;
        return Colour.White.WithAlpha(opacityAt(Math.Min(offset.Length() * 1.02f, 1), offset.X, offset.Y));
    });
}
