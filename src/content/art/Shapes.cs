using SkiaSharp;
using static KerbRush.Content.Pen;

namespace KerbRush.Content;

/// <summary>The white shapes that panels, buttons and lights are tinted from.</summary>
public static class Shapes
{
    /// <summary>How far <see cref="Halo"/> reaches beyond the shape that it lies behind.</summary>
    public const float HaloReach = 36;

    private static readonly Colour White = Colour.White;

    /// <summary>A rectangle whose thin clear margin keeps its edges smooth when it is slanted.</summary>
    public static Sprite Plate { get; } = Sprite.Paint(24, 24, c => c.Fill(Box(1, 1, 22, 22, 5), White), new Insets(8));

    public static Sprite Rounded { get; } =
        Sprite.Paint(48, 48, c => c.Fill(Box(1, 1, 46, 46, 18), White), new Insets(20));

    /// <summary>The outline of a <see cref="Plate"/>.</summary>
    public static Sprite Frame { get; } =
        Sprite.Paint(24, 24, c => c.Stroke(Box(3, 3, 18, 18, 4), White, 4), new Insets(9));

    public static Sprite ThinFrame { get; } =
        Sprite.Paint(24, 24, c => c.Stroke(Box(2, 2, 20, 20, 5), White, 2), new Insets(9));

    /// <summary>A blurred rectangle: a shadow or a glow behind a plate.</summary>
    public static Sprite Halo { get; } =
        Sprite.Paint(
            144, 144, c => c.Blur(Box(HaloReach, HaloReach, 72, 72), White, 13), new Insets(68), finestDensity: 0.5f);

    public static Sprite Disc { get; } = Sprite.Paint(128, 128, c => c.Fill(Circle(64, 64, 62.5f), White));

    public static Sprite Ring { get; } = Sprite.Paint(128, 128, c => c.Stroke(Circle(64, 64, 59), White, 7));

    public static Sprite ThinRing { get; } = Sprite.Paint(128, 128, c => c.Stroke(Circle(64, 64, 61.5f), White, 2.5f));

    public static Sprite Glow { get; } =
        Sprite.Paint(128, 128, c => FadeOutward(c, Circle(64, 64, 63), 64), finestDensity: 1);

    /// <summary>A sunburst to turn behind a reward.</summary>
    public static Sprite Rays { get; } =
        Sprite.Paint(128, 128, c => FadeOutward(c, Burst(64, 64, 12, 0, 64, 64, 0), 64));

    private static void FadeOutward(SKCanvas canvas, string outline, float radius)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        SKColor[] steps =
            [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0)];
        using var shader =
            SKShader.CreateRadialGradient(new SKPoint(radius, radius), radius - 1, steps, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
