using System.Globalization;
using SkiaSharp;

namespace KerbRush.Content;

/// <summary>Short ways to draw outlines, written as SVG path data, on a sprite's canvas.</summary>
public static class Pen
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>Path data for a circle.</summary>
    public static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>Path data for a rectangle with round corners.</summary>
    public static string Box(float x, float y, float width, float height, float radius = 0) => string.Create(
        CultureInfo.InvariantCulture,
        $"M{x + radius} {y}H{x + width - radius}q{radius} 0 {radius} {radius}"
        + $"V{y + height - radius}q0 {radius} {-radius} {radius}"
        + $"H{x + radius}q{-radius} 0 {-radius} {-radius}"
        + $"V{y + radius}q0 {-radius} {radius} {-radius}z");

    /// <summary>
    /// Path data for a ring of corners whose distances from the middle go round a pattern: stars and cogs.
    /// </summary>
    public static string Burst(float x, float y, int repeats, params float[] radii)
    {
        var count = repeats * radii.Length;
        var corners = Enumerable.Range(0, count).Select(i =>
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / count);
            return FormattableString.Invariant(
                $"{x + sine * radii[i % radii.Length]} {y - cosine * radii[i % radii.Length]}");
        });
        return $"M{string.Join('L', corners)}z";
    }

    /// <summary>Fills a shape; one inside another is a hole. A second colour shades it toward the bottom.</summary>
    public static SKCanvas Fill(this SKCanvas canvas, string outline, Colour colour, Colour? below = null)
    {
        using var path = Parse(outline);
        using var shader = below is { } end
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom), [colour.ToSkia(), end.ToSkia()],
                SKShaderTileMode.Clamp)
            : null;
        using var paint = new SKPaint
        {
            Color = below is null ? colour.ToSkia() : SKColors.White,
            Shader = shader,
            IsAntialias = true,
        };
        canvas.DrawPath(path, paint);
        return canvas;
    }

    public static SKCanvas Stroke(this SKCanvas canvas, string outline, Colour colour, float width)
    {
        using var path = Parse(outline);
        using var paint = StrokePaint(width);
        paint.Color = colour.ToSkia();
        canvas.DrawPath(path, paint);
        return canvas;
    }

    /// <summary>Rubs a line out of what has been drawn.</summary>
    public static SKCanvas Cut(this SKCanvas canvas, string outline, float width)
    {
        using var path = Parse(outline);
        using var paint = StrokePaint(width);
        paint.BlendMode = SKBlendMode.Clear;
        canvas.DrawPath(path, paint);
        return canvas;
    }

    public static SKCanvas Blur(this SKCanvas canvas, string outline, Colour colour, float softness)
    {
        using var path = Parse(outline);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { Color = colour.ToSkia(), MaskFilter = blur, IsAntialias = true };
        canvas.DrawPath(path, paint);
        return canvas;
    }

    private static SKPath Parse(string outline)
    {
        var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not an outline: {outline}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static SKPaint StrokePaint(float width) => new()
    {
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        IsAntialias = true,
    };
}
