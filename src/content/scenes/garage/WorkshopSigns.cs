/*
 * Paints a two-line neon picture with SkiaSharp and hangs it as one mesh of panels in three
 * workshop bays. AddTo lays out the panels and takes the material from a shared lazy field, whose
 * first use makes it with Draw as the painter. Draw calls Tube once for each line of text.
 */
using SkiaSharp;

namespace KerbRush.Content;

/// <summary>The game's name in neon, on the bays that the camera's views look at.</summary>
internal static class WorkshopSigns
{
    private const int PictureWidth = 640;
    private const int PictureHeight = 240;

    private static readonly int[] SignedBays = [3, 7, 11];

    /// <summary>
    /// Made on first use and then shared, so a garage built again gets the same material.
    /// </summary>
    private static readonly Lazy<Material> Neon = new(() =>
        new Material(Shading.Unlit, Blend.Alpha) { Texture = Texture.Paint(PictureWidth, PictureHeight, Draw) });

    public static void AddTo(SceneObject garage)
    {
        // The half height follows as 2.2 × 240 / 640 = 0.825, which keeps the picture's 8:3 shape.
        const float HalfWidth = 2.2f;
        var signs = new MeshBuilder();
        foreach (var bay in SignedBays)
        {
            using (signs.At(Workshop.BayAt(bay)))
                signs.Panel(
                    new Vector3(0, 2.35f, -0.06f),
                    Vector3.UnitX * HalfWidth,
                    Vector3.UnitY * HalfWidth * PictureHeight / PictureWidth);
        }

        garage.AddMesh("Signs", signs.ToMesh(), Neon.Value).CastsShadows = false;
    }

    private static void Draw(SKCanvas canvas)
    {
        Tube(canvas, "KERB RUSH", size: 116, baseline: 132, new SKColor(0xFFFFC02E));
        Tube(canvas, "S P E E D   S H O P", size: 44, baseline: 196, new SKColor(0xFF18C8F0));
    }

    private static void Tube(SKCanvas canvas, string text, float size, float baseline, SKColor colour)
    {
        using var font = new SKFont(Font.Heading.Typeface, size);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size / 7);
        using var halo = new SKPaint { Color = colour, MaskFilter = blur };
        using var glass =
            new SKPaint { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size / 24 };
        using var core = new SKPaint { Color = new SKColor(0xFFFFFBEE), IsAntialias = true };
        // The order matters: the blurred halo goes down first, the coloured outline over it, and
        // the pale core last, covering the outline's inner half.
        foreach (var paint in (SKPaint[])[halo, glass, core])
            canvas.DrawText(text, PictureWidth / 2f, baseline, SKTextAlign.Center, font, paint);
    }
}
