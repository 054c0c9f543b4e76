using Frell;
using static KerbRush.Content.Pen;

namespace KerbRush.Content;

/// <summary>A chequered flag that drifts along the foot of a backdrop and fades out upward.</summary>
internal static class Chequers
{
    private const int TilePixels = 128;
    private const float TileSize = 120;
    private const float TilesPerSecond = 0.25f;

    // Wide enough for any window's shape, so that the squares are never stretched.
    private static readonly Vector2 Tiles = new(40, 2.5f);

    private static readonly Texture Tile = PaintTile();

    public static void AddChequers(this SceneItem parent, Colour colour)
    {
        var flag = parent.AddPicture("Chequers", Tile).At(Anchor.Bottom, 0, 0, Tiles.X * TileSize, Tiles.Y * TileSize)
            .Slanted().Ramped(Colour.White.WithAlpha(0), Colour.White);
        flag.Colour = colour;
        flag.UvRect = new Rect(Vector2.Zero, Tiles);
        flag.Owner.Add<BackgroundScroller>(drift => (drift.patternImg, drift.x, drift.y) = (flag, TilesPerSecond, 0));
    }

    private static Texture PaintTile()
    {
        const int Square = TilePixels / 2;

        var tile = Texture.Paint(TilePixels, TilePixels, canvas => canvas
            .Fill(Box(0, 0, Square, Square), Colour.White)
            .Fill(Box(Square, Square, Square, Square), Colour.White));
        tile.Repeats = true;
        return tile;
    }
}
