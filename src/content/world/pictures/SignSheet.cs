/*
 * Paints a set of signs into the cells of one grid texture, then hangs any of them as a panel that
 * shows just its own cell. The constructor paints the grid and wraps it in a single unlit material
 * and layer, and Hang adds panels to that layer's mesh. Both sides work out a cell from the sign's
 * place in the array, so painting and hanging must keep the same row and column sums.
 */
using SkiaSharp;

namespace KerbRush.Content;

/// <summary>
/// A theme's signs on one texture, so that all those of a stretch are one mesh. Each is twice as wide as high.
/// </summary>
public sealed class SignSheet
{
    private const int Columns = 4;
    private const int CellWidth = 320;
    private const int CellHeight = CellWidth / 2;
    private const float TubeWhiteness = 0.45f;

    private readonly Sign[] _signs;

    /// <param name="brightness">How brightly they are lit; above 1 they bloom.</param>
    public SignSheet(float brightness, params Sign[] signs)
    {
        // Must come first, since Rows reads the array's length while the texture is being sized.
        _signs = signs;
        Picture = Texture.Paint(Columns * CellWidth, Rows * CellHeight, PaintAll);
        Picture.HasMipmaps = true;

        var material = new Material(Shading.Unlit)
        {
            Texture = Picture,
            Colour = Colour.White.Shaded(brightness),
            HazeShare = 0.8f,
            Reach = 1.3f,
        };
        Layer = new SceneryLayer("Signs", material);
    }

    public SceneryLayer Layer { get; }

    public Texture Picture { get; }

    /// <summary>
    /// Rounds up, so a part-filled row still counts: 4 signs give 1 row, 5 give 2.
    /// </summary>
    private int Rows => (_signs.Length + Columns - 1) / Columns;

    /// <summary>Hangs one of the signs up, facing the oncoming player unless it is turned.</summary>
    public void Hang(Stretch stretch, Sign sign, Vector3 centre, float width, float yaw = 0) =>
        Hang(stretch[Layer], sign, centre, width, yaw);

    /// <inheritdoc cref="Hang(Stretch, Sign, Vector3, float, float)"/>
    public void Hang(MeshBuilder builder, Sign sign, Vector3 centre, float width, float yaw = 0)
    {
        // The sign must be one the sheet was made with. Records compare by value, so an equal copy
        // is found too. With 8 signs, index 6 is row 1, column 2, and its cell starts at (0.5,
        // 0.5).
        var (row, column) = Math.DivRem(Array.IndexOf(_signs, sign), Columns);
        var cell = new Rect((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows);
        using (builder.At(centre, yaw))
            builder.Use(Colour.White).Panel(Vector3.Zero, Vector3.UnitX * width / 2, Vector3.UnitY * width / 4, cell);
    }

    private void PaintAll(SKCanvas canvas)
    {
        foreach (var (index, sign) in _signs.Index())
        {
            canvas.Save();
            canvas.Translate(index % Columns * CellWidth, index / Columns * CellHeight);
            // Clear fills whatever the clip allows, so without this each board would wipe out the
            // signs painted before it.
            canvas.ClipRect(new SKRect(0, 0, CellWidth, CellHeight));
            canvas.Clear(Opaque(sign.Board));

            using var ink = new SKPaint { Color = Opaque(sign.Ink), IsAntialias = true };
            if (sign.IsNeon)
            {
                // Two blurred passes build up a halo, then the filter comes off so that the last
                // pass draws sharp, paler tubes over it.
                using var glow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
                ink.MaskFilter = glow;
                PaintFace(canvas, sign, ink);
                PaintFace(canvas, sign, ink);
                ink.MaskFilter = null;
                ink.Color = SKColor.Parse(Colour.Lerp(Colour.Hex(sign.Ink), Colour.White, TubeWhiteness).ToHex());
            }

            PaintFace(canvas, sign, ink);
            canvas.Restore();
        }
    }

    private static void PaintFace(SKCanvas canvas, Sign sign, SKPaint ink)
    {
        const float margin = 9;

        (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 5);
        canvas.DrawRoundRect(new SKRect(margin, margin, CellWidth - margin, CellHeight - margin), 12, 12, ink);
        ink.Style = SKPaintStyle.Fill;

        // A title without a second line is set larger and lower, to fill the board alone.
        var hasLine = sign.Line.Length > 0;
        Write(canvas, sign.Title, hasLine ? 62 : 92, hasLine ? 80 : 113, ink);
        Write(canvas, sign.Line, 40, 128, ink);
    }

    private static void Write(SKCanvas canvas, string text, float size, float baseline, SKPaint ink)
    {
        using var font = new SKFont(Font.Heading.Typeface, size);
        // Squeezes long text to 82% of the cell, about 262 pixels: text 328 wide is scaled by 0.8.
        // Shorter text keeps its shape, and the inner Max avoids dividing by zero when the text is
        // empty.
        font.ScaleX = Math.Min(1, CellWidth * 0.82f / Math.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, CellWidth / 2, baseline, SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// Sign colours carry no alpha, so without the top byte they would be fully transparent.
    /// </summary>
    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);
}
