namespace KerbRush.Host;

/// <summary>Cuts meshes along straight lines, so that pictures are cropped rather than squeezed.</summary>
internal static class MeshCutter
{
    private static readonly List<UiVertex> Triangles = [];

    public static void KeepInside(UiMesh mesh, Rect area)
    {
        var extent = mesh.Extent;
        if (extent.X < area.X)
            KeepSide(mesh, area.Min, Vector2.UnitX);

        if (extent.Y < area.Y)
            KeepSide(mesh, area.Min, Vector2.UnitY);

        if (extent.Max.X > area.Max.X)
            KeepSide(mesh, area.Max, -Vector2.UnitX);

        if (extent.Max.Y > area.Max.Y)
            KeepSide(mesh, area.Max, -Vector2.UnitY);
    }

    /// <summary>
    /// Keeps what lies on the side of a line through <paramref name="point"/> that the normal points to.
    /// </summary>
    public static void KeepSide(UiMesh mesh, Vector2 point, Vector2 normal)
    {
        mesh.GetTriangles(Triangles);
        mesh.Clear();
        Span<UiVertex> kept = stackalloc UiVertex[4];
        for (var first = 0; first < Triangles.Count; first += 3)
        {
            var count = 0;
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (Triangles[first + corner], Triangles[first + (corner + 1) % 3]);
                var fromDepth = Vector2.Dot(from.Position - point, normal);
                var toDepth = Vector2.Dot(to.Position - point, normal);
                if (fromDepth >= 0)
                    kept[count++] = from;

                if (fromDepth >= 0 != toDepth >= 0)
                    kept[count++] = UiVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }

            mesh.AddPolygon(kept[..count]);
        }
    }
}
