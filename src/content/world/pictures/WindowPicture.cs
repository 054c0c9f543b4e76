using SkiaSharp;

namespace KerbRush.Content;

/// <summary>A tiling wall of windows at night, some of them lit.</summary>
public static class WindowPicture
{
    /// <summary>Windows across the picture, and floors up it.</summary>
    public const int Cells = 32;

    /// <summary>Its four vertical bands each hold another kind of building, this many windows wide.</summary>
    public const int BandCells = 8;

    private const int CellSize = 32;

    private static readonly SKColor Wall = new(0xFF171C36);
    private static readonly SKColor DarkGlass = new(0xFF222C52);

    private static readonly (SKRect Pane, uint[] Lights, float LitShare)[] Kinds =
    [
        (new SKRect(7, 8, 25, 25), [0xFFD58A, 0xFFC266, 0xFFE9BD], 0.5f),
        (new SKRect(1, 9, 31, 24), [0x6FC4FF, 0xFFE0A0, 0x4FA0F5], 0.5f),
        (new SKRect(9, 5, 23, 28), [0xFFB45E, 0xFFDDA0, 0xFF9E7A], 0.46f),
        (new SKRect(2, 5, 30, 28), [0x6FE3E0, 0xFFE6B0, 0x8FB4FF], 0.42f),
    ];

    public static Texture Paint()
    {
        var texture = Texture.Paint(Cells * CellSize, Cells * CellSize, canvas =>
        {
            canvas.Clear(Wall);
            using var paint = new SKPaint();
            for (var cell = 0; cell < Cells * Cells; cell++)
                PaintWindow(canvas, paint, cell % Cells, cell / Cells);
        });

        texture.Repeats = texture.HasMipmaps = true;
        return texture;
    }

    private static void PaintWindow(SKCanvas canvas, SKPaint paint, int column, int floor)
    {
        var (pane, lights, litShare) = Kinds[column / BandCells];
        pane.Offset(column * CellSize, floor * CellSize);
        paint.Color = DarkGlass;
        canvas.DrawRect(pane, paint);

        // Rooms span a few windows, so the lights come in runs.
        var room = Noise.At((column + floor) / 3, floor) * 0.7f + Noise.At(column, floor + Cells) * 0.3f;
        if (room > litShare)
            return;

        var light = new SKColor(lights[(int)(Noise.At(column / 4, floor * 3) * lights.Length)]);
        paint.Color = light.WithAlpha((byte)(130 + 125 * Noise.At(floor, column)));
        canvas.DrawRect(pane, paint);

        var blind = pane.Height * Noise.At(column * 5, floor) * 0.5f;
        paint.Color = Wall.WithAlpha(80);
        canvas.DrawRect(pane with { Bottom = pane.Top + blind }, paint);
        canvas.DrawRect(pane with { Left = pane.MidX - 1, Right = pane.MidX + 1 }, paint);
    }
}
