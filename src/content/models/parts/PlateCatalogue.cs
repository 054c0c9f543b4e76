/*
 * Paints number plates from two tables of styles and builds the meshes that show them. A plate on
 * sale gets its own texture, drawn at the first request, while the traffic's plates are stacked in
 * one sheet painted as the class initialises. Both kinds pass through DrawPlate, which lays down
 * ground, tab, text and border in that order. RoadPlates then copies a plate mesh and shifts its
 * texture coordinates to one row of the sheet. Static members initialise in the order written, so
 * the tables must stay above the members that read them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace KerbRush.Content;

/// <summary>The number plates on sale.</summary>
public static class PlateCatalogue
{
    /// <summary>
    /// In pixels, and three to one like Size, so that the picture is not stretched on the plate.
    /// </summary>
    public static readonly Vector2 PictureSize = new(288, 96);

    /// <summary>In metres.</summary>
    internal static readonly Vector2 Size = new(0.45f, 0.15f);

    private const float TabWidth = 46;

    /// <summary>
    /// A plate's place here is the index that Picture takes, and place 0 is also the Standard
    /// plate.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new("KR 2140", Top: 0xF7F7F2, Bottom: 0xE4E6E4, Ink: 0x16181D, Tab: 0x2456C9),
        new("NO 5LOW", Top: 0xFFD83A, Bottom: 0xF7BC14, Ink: 0x16181D),
        new("NITRO", Top: 0x1C1F26, Bottom: 0x0B0C10, Ink: 0x35E8FF, Tab: 0xEA2B61),
        new("SUNSET", Top: 0x7B3FD4, Bottom: 0xFF8A3C, Ink: 0xFFFFFF),
        new("CYA L8R", Top: 0xE92A3A, Bottom: 0xB5121F, Ink: 0xFFFFFF),
        new("COAST 1", Top: 0x8FE0FF, Bottom: 0xFFF0C4, Ink: 0x0F4C8F),
        new("POLE 01", Top: 0xF7F7F2, Bottom: 0xE4E6E4, Ink: 0xD8202E, Tab: 0x16181D, IsChequered: true),
        new("GO GO GO", Top: 0x00D99A, Bottom: 0x048F6C, Ink: 0x06241C),
        new("THE BOSS", Top: 0x1C1F26, Bottom: 0x0B0C10, Ink: 0xFFD340),
        new("24 KARAT", Top: 0xFFEBA0, Bottom: 0xC8901A, Ink: 0x3A2604),
    ];

    /// <summary>The plates of the traffic: the road's everyday ones, none of them on sale.</summary>
    private static readonly Style[] RoadStyles =
    [
        new("HX 5712", Top: 0xF7F7F2, Bottom: 0xE4E6E4, Ink: 0x16181D, Tab: 0x2456C9),
        new("TR 0931", Top: 0xFFD83A, Bottom: 0xF2C21E, Ink: 0x16181D),
        new("LM 4086", Top: 0xF7F7F2, Bottom: 0xE4E6E4, Ink: 0x16181D),
        new("BD 7724", Top: 0xF7F7F2, Bottom: 0xE4E6E4, Ink: 0x16181D, Tab: 0x1E7A3C),
        new("WK 3358", Top: 0xFFD83A, Bottom: 0xF2C21E, Ink: 0x16181D, Tab: 0x2456C9),
        new("SE 6190", Top: 0xF7F7F2, Bottom: 0xE4E6E4, Ink: 0x1A3A8C),
        new("PN 2847", Top: 0xF7F7F2, Bottom: 0xE4E6E4, Ink: 0x16181D, Tab: 0xD8202E),
        new("GV 8063", Top: 0xFFD83A, Bottom: 0xF2C21E, Ink: 0x16181D),
    ];

    /// <summary>
    /// The array is filled at once, so Styles must already be set, but a plate is drawn only when
    /// its Value is first read.
    /// </summary>
    private static readonly Lazy<Texture>[] Pictures =
        [.. Styles.Select(style => new Lazy<Texture>(() => Draw(style)))];

    /// <summary>
    /// Keeps one mesh for each pairing of source mesh and row, so that cars of the same model and
    /// row can share it.
    /// </summary>
    private static readonly ConcurrentDictionary<(Mesh Plates, int Row), Mesh> RoadPlateMeshes = new();

    public static int Count => Styles.Length;

    /// <summary>The plate that every vehicle starts with.</summary>
    internal static Material Standard { get; } = new(Shading.Matte) { Texture = Picture(0) };

    public static Texture Picture(int index) => Pictures[index].Value;

    /// <summary>All the traffic's plates in one picture, a row each, so that they share one material.</summary>
    internal static Material Road { get; } = new(Shading.Matte) { Texture = DrawRoadSheet() };

    public static int RoadCount => RoadStyles.Length;

    /// <summary>The same plates as <paramref name="plates"/>, showing row <paramref name="row"/> of the road's.</summary>
    internal static Mesh RoadPlates(Mesh plates, int row) => RoadPlateMeshes.GetOrAdd((plates, row % RoadCount), key =>
    {
        // Works on a copy, because the source mesh also serves the other rows. The source's V must
        // run from 0 to 1 down a plate: with 8 rows, row 3 and V 0.5 give 3.5 / 8 = 0.4375, the
        // middle of the fourth plate. Row 11 wraps round to row 3.
        var vertices = key.Plates.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Uv = vertex.Uv with { Y = (key.Row + vertex.Uv.Y) / RoadCount };

        return new Mesh(vertices, key.Plates.Indices);
    });

    /// <summary>Upright plates at those places, each facing away from the middle of the car.</summary>
    internal static Mesh MeshAt(IEnumerable<Vector3> centres)
    {
        // Panel is given half the width and half the height. The sign of Z turns a plate at the
        // other end of the car round; a centre with Z at 0 would have no width.
        var builder = new MeshBuilder().Use(Surface.Glowing(0xDDDDDD, glow: 0.35f));
        foreach (var centre in centres)
            builder.Panel(centre, Vector3.UnitX * -MathF.Sign(centre.Z) * Size.X / 2, Vector3.UnitY * Size.Y / 2);

        return builder.ToMesh();
    }

    private static Texture Draw(Style style)
    {
        var picture = Texture.Paint((int)PictureSize.X, (int)PictureSize.Y, canvas => DrawPlate(canvas, style));
        picture.HasMipmaps = true;
        return picture;
    }

    private static Texture DrawRoadSheet()
    {
        var sheet = Texture.Paint((int)PictureSize.X, (int)PictureSize.Y * RoadCount, canvas =>
        {
            foreach (var style in RoadStyles)
            {
                DrawPlate(canvas, style);
                // The shift adds up, so plate n starts at n times 96 pixels, which is the row that
                // RoadPlates looks for.
                canvas.Translate(0, PictureSize.Y);
            }
        });

        sheet.HasMipmaps = true;
        return sheet;
    }

    private static void DrawPlate(SKCanvas canvas, Style style)
    {
        var area = SKRect.Create(PictureSize.X, PictureSize.Y);
        using var wash = SKShader.CreateLinearGradient(
            default, new SKPoint(0, area.Bottom), [Opaque(style.Top), Opaque(style.Bottom)], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = wash };
        canvas.DrawRect(area, ground);

        // Only null means no tab, so a black one of 0 would still be drawn. Without a tab,
        // IsChequered has no effect.
        if (style.Tab is { } tab)
            DrawTab(canvas, tab, style.IsChequered);

        using var ink = new SKPaint { Color = Opaque(style.Ink), IsAntialias = true };
        DrawText(canvas, style.Text, area with { Left = style.Tab is null ? 0 : TabWidth }, ink);

        (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 4);
        // Reuses the text's paint as a stroke, so the text must be drawn first, while the paint
        // still fills.
        canvas.DrawRoundRect(SKRect.Inflate(area, -5, -5), 8, 8, ink);
    }

    private static void DrawTab(SKCanvas canvas, uint colour, bool isChequered)
    {
        // Squares are 46 / 3, about 15.3 pixels, so the seventh row ends near 107, past the
        // plate's 96. On the road sheet the next plate's opaque ground covers the overrun, which
        // is why plates are drawn from the top down.
        const float Check = TabWidth / 3;
        using var paint = new SKPaint { Color = Opaque(colour) };
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row * Check < PictureSize.Y; row++)
            {
                if (!isChequered || (column + row) % 2 == 0)
                    canvas.DrawRect(column * Check, row * Check, Check, Check, paint);
            }
        }
    }

    private static void DrawText(SKCanvas canvas, string text, SKRect area, SKPaint ink)
    {
        const float Margin = 20;
        using var font = new SKFont(Font.Heading.Typeface, size: 72);
        // The text is measured at its natural width, before the scale is set. With no tab there
        // are 248 pixels to fill: a text of 310 is squeezed to 0.8, and one of 160 stops at 1.25
        // instead of 1.55.
        font.ScaleX = MathF.Min(1.25f, (area.Width - 2 * Margin) / font.MeasureText(text));
        // Text is placed by its baseline, so half the height of a capital is added to centre the
        // letters vertically.
        canvas.DrawText(text, area.MidX - 3, area.MidY + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, ink);
    }

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>One plate: its text, the colours that its ground runs between, and any tab at its left end.</summary>
    private sealed record Style(
        string Text, uint Top, uint Bottom, uint Ink, uint? Tab = null, bool IsChequered = false);
}
