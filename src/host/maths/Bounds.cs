/*
 * Keeps a box as its centre and full size, works out the corners on each read, and turns corners
 * back into that form through FromCorners whenever a box grows.
 */
namespace KerbRush.Host;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 HalfSize => Size / 2;

    public Vector3 Min => Centre - HalfSize;

    public Vector3 Max => Centre + HalfSize;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// On each axis the centres may lie no further apart than both half sizes together, so boxes
    /// that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Centre - other.Centre), HalfSize + other.HalfSize);

    /// <summary>
    /// A default box is a point at the origin, so growing one from it keeps the origin inside.
    /// </summary>
    public Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}
