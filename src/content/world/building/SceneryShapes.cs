namespace KerbRush.Content;

/// <summary>Shapes that the scenery needs beyond the mesh builder's own.</summary>
public static class SceneryShapes
{
    /// <summary>An upright post with only the faces that a player driving past can see.</summary>
    public static MeshBuilder Post(this MeshBuilder builder, Vector3 foot, float width, float height)
    {
        var (middle, half, up) = (foot + Vector3.UnitY * height / 2, width / 2, Vector3.UnitY * height / 2);
        var inward = foot.X > 0 ? -1 : 1;
        return builder
            .Panel(middle - Vector3.UnitZ * half, Vector3.UnitX * half, up)
            .Panel(middle + Vector3.UnitX * inward * half, Vector3.UnitZ * inward * half, up);
    }

    /// <summary>
    /// An upright strand, such as a hanger: a rod of six sides, as wide as given across its corners and about as wide
    /// from every side, shaded round. Its normals point away from its middle, so that a thin material can widen it.
    /// </summary>
    public static MeshBuilder Strand(this MeshBuilder builder, Vector3 foot, float width, float height)
    {
        const int sides = 6;
        const float smooth = 360f / sides + 10;
        var corners = Outline.Circle(0, 0, width / 2, sides);
        Vector3[] Ring(float y) => [.. corners.Select(corner => foot + new Vector3(corner.Y, y, corner.X))];

        return builder.Loft([Ring(0), Ring(height)], smooth, hasCaps: false);
    }

    /// <summary>A rectangle that faces the oncoming player.</summary>
    public static MeshBuilder Plate(this MeshBuilder builder, Vector3 centre, float width, float height) =>
        builder.Panel(centre, Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);

    /// <summary>A rectangle that shows one part of a texture.</summary>
    public static MeshBuilder Panel(
        this MeshBuilder builder, Vector3 centre, Vector3 halfRight, Vector3 halfUp, Rect uv)
    {
        var first = builder.VertexCount;
        return builder.Panel(centre, halfRight, halfUp)
            .Edit(
                (ref vertex) => vertex.Uv = new Vector2(uv.X, uv.Y) + vertex.Uv * new Vector2(uv.Width, uv.Height),
                first);
    }

    /// <summary>A face whose colour blends from corner to corner.</summary>
    public static MeshBuilder Blended(this MeshBuilder builder, params (Vector3 Position, Colour Colour)[] corners) =>
        builder.Face([.. corners.Select(corner => new MeshVertex(corner.Position, Vector3.UnitY, corner.Colour))]);

    /// <summary>Darkens what was added since that vertex towards its foot, as the ground hides the sky there.</summary>
    public static MeshBuilder Grounded(
        this MeshBuilder builder, int firstVertex, float footY, float height, float shade) =>
        builder.Edit(
            (ref vertex) =>
                vertex.Colour = vertex.Colour.Shaded(Maths.Lerp(shade, 1, (vertex.Position.Y - footY) / height)),
            firstVertex);

    /// <summary>The points of a line that hangs between two others.</summary>
    public static Vector3[] Sagging(Vector3 start, Vector3 end, float sag, int segments) =>
    [
        .. from step in Enumerable.Range(0, segments + 1)
           let share = (float)step / segments
           select Vector3.Lerp(start, end, share) - Vector3.UnitY * sag * 4 * share * (1 - share),
    ];
}
