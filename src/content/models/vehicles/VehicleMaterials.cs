namespace KerbRush.Content;

/// <summary>The materials that all vehicles share, so that like parts are drawn together.</summary>
internal static class VehicleMaterials
{
    private const int FalloffSize = 64;

    /// <summary>Everything glossy that takes no paint.</summary>
    public static Material Trim { get; } = new(Shading.Glossy);

    /// <summary>For things too small on screen to show a highlight.</summary>
    public static Material Distant { get; } = new(Shading.Matte);

    public static Material LampLight { get; } = new(Shading.Unlit, Blend.Additive)
    {
        Texture = Falloff(offset => MathF.Pow(Maths.Clamp01(1 - offset.Length()), 2)),
        HazeShare = 0.35f,
    };

    /// <summary>White in a rounded rectangle that fades out towards its edges.</summary>
    public static Texture SoftPatch { get; } = Falloff(offset =>
    {
        var core = new Vector2(0.5f, 0.7f);
        var beyond = Vector2.Max(Vector2.Abs(offset) - core, Vector2.Zero) / (Vector2.One - core);
        return Maths.SmoothStep(1, 0, beyond.Length());
    });

    public static Material Shadow { get; } = new(Shading.Unlit, Blend.Alpha)
    {
        Texture = SoftPatch,
        Colour = Colour.Black.WithAlpha(0.72f),
        IsDecal = true,
    };

    public static Material Paint(Colour colour) => new(Shading.Glossy) { PaintColour = colour };

    /// <param name="opacityAt">Given the offset from the middle, which is 1 at an edge.</param>
    private static Texture Falloff(Func<Vector2, float> opacityAt)
    {
        var texture = new Texture(FalloffSize, FalloffSize);
        for (var y = 0; y < FalloffSize; y++)
        {
            for (var x = 0; x < FalloffSize; x++)
                texture[x, y] =
                    Colour.White.WithAlpha(opacityAt(new Vector2(x, y) * 2 / (FalloffSize - 1) - Vector2.One));
        }

        return texture;
    }
}
