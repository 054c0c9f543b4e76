namespace KerbRush.Content;

/// <summary>The shapes with flat faces.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>A flat face without hollows, whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        if (area == Vector3.Zero)
            return this;

        Span<MeshVertex> vertices = stackalloc MeshVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            vertices[i] = Vertex(corners[i], Vector3.Normalize(area));

        return Face(vertices);
    }

    /// <summary>A rectangle that shows a whole texture. Both half-sides are as seen from its front.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector3 halfRight, Vector3 halfUp)
    {
        var normal = Vector3.Normalize(Vector3.Cross(halfUp, halfRight));
        return Face(
            Vertex(centre - halfRight - halfUp, normal, new Vector2(0, 1)),
            Vertex(centre - halfRight + halfUp, normal, new Vector2(0, 0)),
            Vertex(centre + halfRight + halfUp, normal, new Vector2(1, 0)),
            Vertex(centre + halfRight - halfUp, normal, new Vector2(1, 1)));
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);
        return Panel(centre - z, x, y).Panel(centre + z, -x, y)
            .Panel(centre + x, z, y).Panel(centre - x, -z, y)
            .Panel(centre + y, x, z).Panel(centre - y, x, -z);
    }

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Block(Vector3 from, Vector3 to) => Box((from + to) / 2, Vector3.Abs(to - from));

    /// <summary>A box with its edges taken off and shaded as if they were round.</summary>
    public MeshBuilder SoftBox(Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        var middle = Outline.Rectangle(-half.X, -half.Y, half.X, half.Y).Rounded(bevel, steps: 1);
        var end = middle.Scaled(1 - bevel / half.X, 1 - bevel / half.Y);
        using (At(centre))
        {
            return Loft(
                [Ring(end, -half.Z), Ring(middle, bevel - half.Z), Ring(middle, half.Z - bevel), Ring(end, half.Z)],
                creaseDegrees: 50);
        }
    }

    /// <summary>An outline in x and y, which may have hollows, drawn out along z and closed at both ends.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float fromZ, float toZ, float creaseDegrees = 30)
    {
        var (near, far) = (MathF.Min(fromZ, toZ), MathF.Max(fromZ, toZ));
        foreach (var (a, b, c) in outline.Triangles())
        {
            Polygon(new Vector3(a, far), new Vector3(b, far), new Vector3(c, far));
            Polygon(new Vector3(a, near), new Vector3(c, near), new Vector3(b, near));
        }

        return Loft([Ring(outline, near), Ring(outline, far)], creaseDegrees, hasCaps: false);
    }

    /// <summary>A side view, as (z, y) corners, drawn out across x.</summary>
    public MeshBuilder ExtrudeAcross(Vector2[] sideView, float fromX, float toX, float creaseDegrees = 30)
    {
        using (At(Vector3.Zero, yaw: -90))
            return Extrude(sideView, -fromX, -toX, creaseDegrees);
    }

    /// <summary>A plan, as (x, z) corners, drawn up along y.</summary>
    public MeshBuilder ExtrudeUp(Vector2[] plan, float fromY, float toY, float creaseDegrees = 30)
    {
        using (At(Vector3.Zero, Rotations.FromAngles(90, 0, 0)))
            return Extrude(plan, -fromY, -toY, creaseDegrees);
    }

    private MeshVertex Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        new(position, normal, Surface.Colour, uv, Surface.Finish);
}
