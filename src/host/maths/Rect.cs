/*
 * Works in half-open ranges, with the low edges inside and the high edges outside, so a point on
 * the border of two adjoining rectangles belongs to one of them.
 */
namespace KerbRush.Host;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative width or height, which IsEmpty catches.
    /// </summary>
    public Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
