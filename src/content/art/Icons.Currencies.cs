/*
 * Paints the coin, the gem and the nitro bottle in full colour on the icon grid. Each has a
 * private draw method that takes a canvas, so the same strokes serve the single icon, the piles,
 * and the smaller copies in the chests and clusters. Fills run from back to front, so their order
 * decides what shows. The stamps instead use white shapes with lines cut out.
 */
using SkiaSharp;
using static KerbRush.Content.Pen;

namespace KerbRush.Content;

// The currencies, in their own colours.
public static partial class Icons
{
    public static Sprite Coin { get; } = Draw(DrawCoin);

    public static Sprite Gem { get; } = Draw(DrawGem);

    public static Sprite Nitro { get; } = Draw(DrawNitro);

    public static Sprite CoinPile { get; } = Pile(DrawCoin);

    public static Sprite GemPile { get; } = Pile(DrawGem);

    /// <summary>The coin in one colour, for tinting like the lettering of a button.</summary>
    public static Sprite CoinStamp { get; } = Draw(c => c
        .Solid(Circle(50, 50, 46) + "M31 33H41L53 50L41 67H31L43 50zM49 33H59L71 50L59 67H49L61 50z")
        .Cut(Circle(50, 50, 35), 4));

    /// <summary>The gem in one colour, for tinting like the lettering of a button.</summary>
    public static Sprite GemStamp { get; } = Draw(c => c
        .Solid("M26 14H74L96 40L50 92L4 40z")
        .Cut("M4 40H96M50 92L32 40L50 14L68 40z", 4));

    /// <summary>
    /// The dark disc lies 5 lower than the bright one, so a crescent of it shows as the coin's
    /// edge. The chevrons work the same way: dark ones first, then pale ones 2 higher.
    /// </summary>
    private static void DrawCoin(SKCanvas canvas) => canvas
        .Fill(Circle(50, 53, 44), Colour.Hex(0xB86A08))
        .Fill(Circle(50, 48, 44), Colour.Hex(0xFFEE8F), Colour.Hex(0xF7AE1B))
        .Fill(Circle(50, 48, 33), Colour.Hex(0xE8930C), Colour.Hex(0xFFCE3A))
        .Fill("M30 32H41L54 50L41 68H30L43 50zM48 32H59L72 50L59 68H48L61 50z", Colour.Hex(0xB86A08))
        .Fill("M30 30H41L54 48L41 66H30L43 48zM48 30H59L72 48L59 66H48L61 48z", Colour.Hex(0xFFF6C2));

    private static void DrawGem(SKCanvas canvas) => canvas
        .Fill("M26 14H74L96 40L50 92L4 40z", Colour.Hex(0xD98CFF), Colour.Hex(0x7A22E0))
        .Fill("M26 14L32 40H4zM50 14L68 40H32z", Colour.Hex(0xF3D6FF))
        .Fill("M74 14L96 40H68z", Colour.Hex(0xE2A9FF))
        .Fill("M32 40H68L50 92z", Colour.Hex(0xD283FF), Colour.Hex(0xA449F5))
        .Fill("M68 40H96L50 92z", Colour.Hex(0x7624D6))
        .Fill(Burst(27, 24, 4, 15, 3.5f), Colour.White);

    /// <summary>
    /// Leaves the canvas turned by 24 degrees, so a caller that draws anything afterwards must save
    /// and restore around it, as Pile and DrawPlaced do.
    /// </summary>
    private static void DrawNitro(SKCanvas canvas)
    {
        canvas.RotateDegrees(24, 50, 50);
        canvas.Fill(Box(42, 9, 16, 16) + Box(35, 3, 30, 9, 3), Colour.Hex(0xF2F6FF), Colour.Hex(0x8E9AB8))
            .Fill(
                "M29 42Q29 21 50 21Q71 21 71 42V87Q71 95 63 95H37Q29 95 29 87z",
                Colour.Hex(0x62DCFF),
                Colour.Hex(0x1565E8))
            .Stroke("M36 42V84", Colour.White.WithAlpha(0.4f), 4)
            .Fill("M57 36L42 62H51L47 84L64 54H54z", Colour.White);
    }

    private static Sprite Pile(Action<SKCanvas> drawOne) => Draw(canvas =>
    {
        // Later entries cover earlier ones. The last, at (20, 38) with scale 0.6, takes up 20 to
        // 80 across and 38 to 98 down.
        foreach (var (x, y, scale) in new[] { (25, 6, 0.5f), (2, 28, 0.5f), (48, 28, 0.5f), (20, 38, 0.6f) })
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(scale);
            drawOne(canvas);
            canvas.Restore();
        }
    });
}
