/*
 * Paints one texture of eight shop fronts, two across and four down, and tells where each lies in
 * it. Paint moves the canvas to a shop's cell, then draws the lit interior and the front over it,
 * both in pixels of that cell. Cell must keep the same order: shop 5 is column 1, row 2, painted
 * from pixel (256, 256) and read from (0.5, 0.5).
 */
using SkiaSharp;

namespace KerbRush.Content;

/// <summary>A sheet of lit shop fronts, each with its awning, glazing, goods and late customers.</summary>
public static class ShopPicture
{
    public const int Count = Columns * Rows;

    private const int Columns = 2;
    private const int Rows = 4;
    private const int Width = 256;
    private const int Height = 128;

    private static readonly SKColor Wall = new(0xFF15172C);
    /// <summary>
    /// Left, top, right and bottom in cell pixels, not a width and height: the pane is 224 by 72.
    /// </summary>
    private static readonly SKRect Glass = new(16, 44, 240, 116);

    /// <summary>
    /// Needs at least Count entries, since Paint indexes it by shop number.
    /// </summary>
    private static readonly (uint Light, uint Awning, string Name)[] Shops =
    [
        (0xFFFFC470, 0xFFD8324A, "PIZZA"),
        (0xFF9FE0FF, 0xFF2565D8, "LAUNDRY"),
        (0xFFFFDFA6, 0xFF1E9E72, "MARKET"),
        (0xFFFF7FC0, 0xFF7A35D0, "RECORDS"),
        (0xFFFFB057, 0xFFE08A1E, "BAKERY"),
        (0xFFB6FFE6, 0xFF159AA8, "CHEMIST"),
        (0xFFFFD08A, 0xFF9C2F5E, "BOOKS"),
        (0xFFB09BFF, 0xFFE0409A, "GAMES"),
    ];

    /// <summary>One shop's part of the texture.</summary>
    public static Rect Cell(int shop) =>
        new((float)(shop % Columns) / Columns, (float)(shop / Columns) / Rows, 1f / Columns, 1f / Rows);

    public static Texture Paint()
    {
        var texture = Texture.Paint(Columns * Width, Rows * Height, canvas =>
        {
            canvas.Clear(Wall);
            for (var shop = 0; shop < Count; shop++)
            {
                // Without the save and restore, each shop's shift would add to the last.
                canvas.Save();
                canvas.Translate(shop % Columns * Width, shop / Columns * Height);
                PaintInside(canvas, shop);
                PaintFront(canvas, shop);
                canvas.Restore();
            }
        });

        texture.HasMipmaps = true;
        return texture;
    }

    private static void PaintInside(SKCanvas canvas, int shop)
    {
        var light = new SKColor(Shops[shop].Light);
        using var glow = SKShader.CreateLinearGradient(
            new SKPoint(0, Glass.Top), new SKPoint(0, Glass.Bottom), [light, light.WithAlpha(90)],
            SKShaderTileMode.Clamp);
        // One paint serves the whole interior. Its shader must be cleared before the goods, as a
        // shader overrides the paint's plain colour.
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawRect(Glass, paint);

        (paint.Shader, paint.Color) = (null, Wall.WithAlpha(95));
        for (var item = 0; item < 36; item++)
        {
            // Even items stand on the shelf at 72, odd ones on that at 92. Swapping the noise
            // arguments gives height and width separate values.
            var (shelf, height) = (72 + item % 2 * 20, 4 + Noise.At(item, shop) * 11);
            canvas.DrawRect(Glass.Left + 4 + item * 6, shelf - height, 4 + Noise.At(shop, item) * 7, height, paint);
        }

        paint.Color = Wall.WithAlpha(215);
        for (var customer = 0; customer < 2; customer++)
        {
            // The first customer falls within 35 to 115 and the second within 135 to 215, so
            // bodies 14 wide cannot overlap.
            var x = 35 + customer * 100 + Noise.At(shop, customer + 50) * 80;
            canvas.DrawCircle(x, 72, 4.5f, paint);
            canvas.DrawRoundRect(x - 7, 77, 14, 42, 6, 6, paint);
        }
    }

    private static void PaintFront(SKCanvas canvas, int shop)
    {
        const int panes = 4;
        const int stripes = 15;

        using var paint = new SKPaint { Color = Wall, IsAntialias = true };
        // Starts at 1 to draw only the three bars between four panes, centred on x 72, 128 and
        // 184.
        for (var pane = 1; pane < panes; pane++)
            canvas.DrawRect(Glass.Left + Glass.Width * pane / panes - 2, Glass.Top, 4, Glass.Height, paint);

        var awning = new SKColor(Shops[shop].Awning);
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // Odd shops get a plain awning, even ones stripes.
            paint.Color = stripe % 2 == 0 || shop % 2 == 1 ? awning : new SKColor(0xFFC9BFC8);
            canvas.DrawRoundRect(8 + stripe * 16, 33, 16, 17, 3, 3, paint);
        }

        using var font = new SKFont(Font.Heading.Typeface, 28) { ScaleX = 1.5f };
        paint.Color = new SKColor(Shops[shop].Light);
        // The 27 is the text's baseline, which keeps the capitals above the awning's top at 33.
        canvas.DrawText(Shops[shop].Name, Width / 2, 27, SKTextAlign.Center, font, paint);
    }
}
