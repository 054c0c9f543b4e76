namespace KerbRush.Content;

/// <summary>The curved shapes. Edges sharper than the crease angle stay hard; 0 gives a faceted look.</summary>
public sealed partial class MeshBuilder
{
    private const float UsualCrease = 50;

    /// <summary>An outline in x and y, set at a depth and running the way that a loft along +z wants it.</summary>
    public static Vector3[] Ring(Vector2[] outline, float z) =>
        [.. outline.Anticlockwise().Select(corner => new Vector3(corner, z))];

    /// <summary>An open sheet through rows of points. Its front is (along a row) × (towards the next row).</summary>
    /// <param name="surfaceAt">The surface of the cell after a row and a column, when they differ.</param>
    public MeshBuilder Sheet(
        IReadOnlyList<Vector3[]> rows, float creaseDegrees = UsualCrease, Func<int, int, Surface>? surfaceAt = null)
    {
        var skin = new Skin();
        skin.AddGrid(rows, surfaceAt ?? ((_, _) => Surface));
        return Add(skin, creaseDegrees);
    }

    /// <summary>A solid through closed rings of equal length, each anticlockwise as seen from the one before.</summary>
    public MeshBuilder Loft(
        IReadOnlyList<Vector3[]> rings,
        float creaseDegrees = UsualCrease,
        bool hasCaps = true,
        Func<int, int, Surface>? surfaceAt = null)
    {
        var skin = new Skin();
        skin.AddGrid(rings, surfaceAt ?? ((_, _) => Surface), closesRows: true);
        if (hasCaps)
        {
            skin.Add(Surface, [.. Enumerable.Reverse(rings[0])]);
            skin.Add(Surface, rings[^1]);
        }

        return Add(skin, creaseDegrees);
    }

    /// <summary>
    /// Turns (radius, height) points about the y axis. Going up faces outward; going inward faces up.
    /// </summary>
    /// <param name="surfaceAt">The surface of the band after a point and of a side, when they differ.</param>
    public MeshBuilder Lathe(
        Vector2[] profile, int sides, float creaseDegrees = UsualCrease, Func<int, int, Surface>? surfaceAt = null)
    {
        var circle = Outline.Circle(0, 0, 1, sides);
        var rings = profile.Select(point =>
            circle.Select(unit => new Vector3(unit.Y * point.X, point.Y, unit.X * point.X)).ToArray());

        return Loft([.. rings], creaseDegrees, hasCaps: false, surfaceAt);
    }

    /// <summary>An upright cylinder standing on a point; a cone when the top radius is 0.</summary>
    public MeshBuilder Cylinder(
        Vector3 foot, float radius, float height, int sides = 12, float? topRadius = null, float creaseDegrees = 61)
    {
        using (At(foot))
            return Lathe(
                Outline.Of((0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)), sides, creaseDegrees);
    }

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10, float creaseDegrees = 80)
    {
        var bands = Math.Max(2, sides / 2);
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => new Vector2(MathF.Sin(MathF.PI * band / bands), -MathF.Cos(MathF.PI * band / bands)));

        using (At(centre, Quaternion.Identity, radii))
            return Lathe([.. profile], sides, creaseDegrees);
    }

    /// <summary>A straight round bar with open ends.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], radius, sides);

    /// <summary>A round pipe along a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, bool hasCaps = false) =>
        Sweep(path, Outline.Circle(0, 0, radius, sides), 360f / sides + 10, hasCaps);

    /// <summary>Carries a section (x right, y up, as seen along the path at its start) along a path.</summary>
    public MeshBuilder Sweep(
        IReadOnlyList<Vector3> path, Vector2[] section, float creaseDegrees = UsualCrease, bool hasCaps = true)
    {
        var ring = Ring(section, 0);
        var rings = new Vector3[path.Count][];
        var up = Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            var point = path[i];
            var heading = (path[Math.Min(i + 1, path.Count - 1)] - point).Unit()
                + (point - path[Math.Max(i - 1, 0)]).Unit();

            // Each ring takes its up from the one before, so that the section never twists.
            var facing = Rotations.Facing(heading, up);
            up = facing.Rotate(Vector3.UnitY);
            rings[i] = [.. ring.Select(corner => point + facing.Rotate(corner))];
        }

        return Loft(rings, creaseDegrees, hasCaps);
    }
}
