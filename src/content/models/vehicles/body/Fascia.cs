namespace KerbRush.Content;

/// <summary>
/// The nose or the tail, measured in shares of its half-width (u) and height (v) so styles fit any car.
/// </summary>
/// <param name="face">Holds the end, and reaches as far round its corners as a lamp or a bumper may.</param>
internal sealed class Fascia(Bodywork work, Shell shell, Viewpoint view, Bounds face)
    : Easel(work, shell, view, floor: MathF.Abs(face.Centre.Z) - face.HalfSize.Z)
{
    /// <summary>A u just past the centre line, for shapes that join their mirror image.</summary>
    public const float Middle = -0.2f;

    /// <summary>1 at the nose, -1 at the tail.</summary>
    public float Facing { get; } = view.Outward().Z;

    public float X(float u) => u * face.HalfSize.X;

    public float Y(float v) => face.Min.Y + v * face.Size.Y;

    public Vector2 At(float u, float v) => new(X(u), Y(v));

    public Vector3 Point(float u, float v) => PointAt(X(u), Y(v));

    public Vector2[] Shape(params (float U, float V)[] corners) =>
        [.. corners.Select(corner => At(corner.U, corner.V))];

    public Vector2[] Patch(float fromU, float fromV, float toU, float toV) =>
        Outline.Rectangle(X(fromU), Y(fromV), X(toU), Y(toV));

    /// <param name="radius">In metres, so that it is round on any car.</param>
    public Vector2[] Disc(float u, float v, float radius) =>
        Outline.Circle(X(u), Y(v), radius, !Work.IsFine ? 6 : radius > 0.05f ? 14 : 10);

    /// <summary>Hangs a number plate on the centre line, on a holder deep enough to clear the body's curve.</summary>
    public void Plate(float v, float standOff = 0.03f)
    {
        const float Depth = 0.09f;
        if (Work.IsFar)
            return;

        var centre = Point(0, v) with { X = 0 } + Vector3.UnitZ * Facing * standOff;
        Work.Plates.Add(centre);
        if (Work.IsFine)
        {
            var size = new Vector3(PlateCatalogue.Size + new Vector2(0.02f), Depth);
            Work.Whole.Use(Trims.Plastic).Box(centre - Vector3.UnitZ * Facing * (Depth / 2 + 0.004f), size);
        }
    }
}
