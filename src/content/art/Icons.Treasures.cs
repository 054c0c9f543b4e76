/*
 * Composes the reward pictures out of the coin, gem and nitro drawings, mostly through DrawPlaced,
 * which shrinks, turns and moves one of them. DrawStack and Chest add the parts that have no icon
 * of their own. Everything is painted from back to front, so moving a call changes what covers
 * what. The canvas is saved and restored around each placed piece, which lets the next one use
 * plain grid coordinates.
 */
using SkiaSharp;
using static KerbRush.Content.Pen;

namespace KerbRush.Content;

// The currencies in quantity, and the other full-colour pictures of the reward screens.
public static partial class Icons
{
    /// <summary>
    /// The stacks are drawn in order of their feet, 68, 78, then 82, so that the lower and nearer
    /// ones cover those behind.
    /// </summary>
    public static Sprite CoinStacks { get; } = Draw(canvas =>
    {
        DrawStack(canvas, x: 56, foot: 68, coins: 7);
        DrawStack(canvas, x: 22, foot: 78, coins: 5);
        DrawStack(canvas, x: 78, foot: 82, coins: 3);
        DrawPlaced(canvas, DrawCoin, 47, 72, 0.48f, -12);
        canvas.Fill(Burst(84, 24, 4, 11, 2.5f), Colour.White);
    });

    public static Sprite GemCluster { get; } = Draw(canvas =>
    {
        DrawPlaced(canvas, DrawGem, 25, 60, 0.48f, -26);
        DrawPlaced(canvas, DrawGem, 75, 60, 0.48f, 26);
        DrawPlaced(canvas, DrawGem, 50, 52, 0.74f, 0);
        canvas.Fill(Burst(84, 22, 4, 11, 2.5f), Colour.White);
    });

    public static Sprite CoinChest { get; } = Chest(DrawCoin, Colour.Hex(0xF0467A), Colour.Hex(0x8E1238));

    public static Sprite GemChest { get; } = Chest(DrawGem, Colour.Hex(0x3F8CFF), Colour.Hex(0x172F8F));

    /// <summary>
    /// DrawNitro already leans by 24 degrees and the angles here add to that: -38 gives -14, -10
    /// gives 14, and -24 stands the front bottle upright.
    /// </summary>
    public static Sprite NitroPack { get; } = Draw(canvas =>
    {
        DrawPlaced(canvas, DrawNitro, 21, 58, 0.7f, -38);
        DrawPlaced(canvas, DrawNitro, 79, 58, 0.7f, -10);

        // A dark edge parts the front bottle from the two behind it.
        canvas.Fill(Box(28, 22, 44, 73.5f, 12), Colour.Hex(0x0B2A78));
        DrawPlaced(canvas, DrawNitro, 50, 51, 0.94f, -24);
    });

    public static Sprite Offer { get; } = Draw(canvas => canvas
        .Fill(Burst(50, 50, 12, 48, 39), Colour.Hex(0xFF6C93), Palette.Pink)
        .Fill(Burst(50, 51, 5, 28, 12), Colour.White));

    /// <summary>The lucky wheel's marker, pointing down.</summary>
    public static Sprite Pointer { get; } = Draw(canvas => canvas
        .Stroke("M12 16H88L50 86z", Palette.Ink, 14)
        .Fill("M12 16H88L50 86z", Colour.Hex(0xFFF3A8), Palette.Amber));

    /// <summary>Draws an icon smaller and turned, with its middle at a point.</summary>
    private static void DrawPlaced(SKCanvas canvas, Action<SKCanvas> draw, float x, float y, float scale, float degrees)
    {
        // The transforms reach the drawing in reverse order: its middle goes to the origin, is
        // scaled and turned there, and then moves to the point. With x 50, y 52, scale 0.74 and no
        // turn, the grid's corner (0, 0) lands on (13, 15).
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-Grid / 2f, -Grid / 2f);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// The foot is the height of the lowest coin's face, and its wall hangs below that. Coins go
    /// from the bottom up, each hiding most of the one beneath: 7 coins on a foot of 68 have faces
    /// from 68 up to 20.
    /// </summary>
    private static void DrawStack(SKCanvas canvas, float x, float foot, int coins)
    {
        const float Thickness = 8;

        for (var i = 0; i < coins; i++)
        {
            canvas.Save();
            // Every second coin sits 1.5 to the right, so that the stack looks hand-made.
            canvas.Translate(x + i % 2 * 1.5f, foot - i * Thickness);
            canvas.Fill("M-19 0V7A19 8 0 0 0 19 7V0z", Colour.Hex(0xF7AE1B), Colour.Hex(0xB86A08))
                .Fill("M-19 0A19 8 0 0 0 19 0A19 8 0 0 0-19 0z", Colour.Hex(0xFFF3A8), Colour.Hex(0xFFD84A))
                .Fill("M-13 0A13 5 0 0 0 13 0A13 5 0 0 0-13 0z", Colour.Hex(0xE8930C), Colour.Hex(0xFFCE3A));
            canvas.Restore();
        }
    }

    /// <summary>
    /// Draws the open lid, then the heap from its top row downward, then the front. The lowest
    /// pieces, centred at 50, reach past 60, and the front box, painted last from 54 down, hides
    /// their ends.
    /// </summary>
    private static Sprite Chest(Action<SKCanvas> drawOne, Colour paint, Colour shade) => Draw(canvas =>
    {
        var (gilt, oldGilt) = (Colour.Hex(0xFFE680), Colour.Hex(0xDB8C10));
        canvas.Fill("M14 54L9 20Q9 9 20 9H80Q91 9 91 20L86 54z", gilt, oldGilt)
            .Fill("M19 54L15 22Q15 15 22 15H78Q85 15 85 22L81 54z", shade, Palette.Ink);

        (float X, float Y, float Degrees)[] heap =
            [(50, 32, 0), (35, 39, -20), (65, 39, 20), (25, 50, -30), (75, 50, 30), (42, 50, 12), (58, 50, -12)];
        foreach (var (x, y, degrees) in heap)
            DrawPlaced(canvas, drawOne, x, y, 0.27f, degrees);

        canvas.Fill(Box(9.5f, 56, 81, 36, 4), Palette.Ink.WithAlpha(0.6f))
            .Fill(Box(11, 56, 78, 36, 4), paint, shade)
            .Fill(Box(19, 56, 8, 36) + Box(73, 56, 8, 36), oldGilt, gilt)
            .Fill(Box(8, 54, 84, 8, 2.5f), gilt, oldGilt)
            .Fill(Box(9, 88, 82, 6, 2.5f), gilt, oldGilt)
            .Fill(Box(41, 57, 18, 21, 5), Colour.Hex(0xFFF6C2), oldGilt)
            .Fill("M50 62A3.4 3.4 0 0 1 51.6 68.4L52.4 73H47.6L48.4 68.4A3.4 3.4 0 0 1 50 62z", Palette.Ink)
            .Fill(Burst(72, 25, 4, 10, 2.2f), Colour.White);
    });
}
