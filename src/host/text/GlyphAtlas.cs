using SkiaSharp;

namespace KerbRush.Host;

/// <summary>Holds every glyph at the sizes that it is shown at. When it is full it starts again.</summary>
internal static class GlyphAtlas
{
    private const int LargestSize = 220;

    /// <summary>Small text is drawn larger than it shows, which keeps it crisp between pixels.</summary>
    private const float Oversampling = 1.35f;
    private const float LargestOversampled = 56;

    /// <summary>Sizes are rounded up to steps of this ratio, so that like sizes share their glyphs.</summary>
    private const float SizeStep = 1.12f;

    private static readonly Lazy<AtlasPage> Page = new(() => new AtlasPage(2048, 1024));
    private static readonly Dictionary<(Font, int Size, char), Rect> Places = [];

    /// <summary>Rises each time the atlas starts again, which makes every text mesh out of date.</summary>
    public static int Generation { get; private set; }

    public static Texture Texture => Page.Value.Texture;

    /// <summary>The size to draw glyphs at, for text that is so many pixels to the em.</summary>
    public static int SizeFor(float pixels)
    {
        var wanted = Math.Max(pixels, Math.Min(pixels * Oversampling, LargestOversampled));
        var steps = MathF.Ceiling(MathF.Log(Math.Clamp(wanted, 6, LargestSize), SizeStep));
        return Maths.RoundToInt(MathF.Pow(SizeStep, steps));
    }

    /// <summary>The glyph's quad in ems, with y up from the baseline, and its part of the texture.</summary>
    public static (Rect Quad, Rect Uv) Find(Font font, int size, char character)
    {
        var box = PixelBox(font, size, character);
        var quad = new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Width, box.Height) / size);
        if (!Screen.HasDisplay)
            return (quad, default);

        if (!Places.ContainsKey((font, size, character)))
        {
            // A counter will want the other digits soon, and the texture is better sent once than ten times.
            foreach (var other in char.IsAsciiDigit(character) ? "0123456789" : "")
                Draw(font, size, other);

            Draw(font, size, character);
        }

        return (quad, Places[(font, size, character)]);
    }

    private static SKRectI PixelBox(Font font, int size, char character)
    {
        var box =
            SKRectI.Ceiling(SKMatrix.CreateScale(size, size).MapRect(font.Measure(character).Box), outwards: true);
        box.Inflate(1, 1);
        return box;
    }

    private static void Draw(Font font, int size, char character)
    {
        if (Places.ContainsKey((font, size, character)))
            return;

        var box = PixelBox(font, size, character);
        var picture = Texture.Paint(box.Width, box.Height, canvas =>
        {
            using var sized = Font.Sized(font.Typeface, size);
            using var outline = sized.GetGlyphPath(font.GlyphOf(character));
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            if (outline is not null)
                canvas.DrawPath(outline, ink);
        });

        for (var at = 0; at < picture.Pixels.Length; at += 4)
            picture.Pixels.AsSpan(at, 3).Fill(byte.MaxValue);

        Places[(font, size, character)] = Page.Value.TryAdd(picture) ?? StartAgainWith(picture);
    }

    private static Rect StartAgainWith(Texture picture)
    {
        Page.Value.Clear();
        Places.Clear();
        Generation++;
        return Page.Value.TryAdd(picture).GetValueOrDefault();
    }
}
