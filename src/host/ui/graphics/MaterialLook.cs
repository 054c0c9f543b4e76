/*
 * Copies a material's settings into a value, then rewrites a mesh in place: it slides the texture,
 * cuts the band, and dissolves what is left. A null material gives the default value, whose zeros
 * skip all three steps. Dissolving goes through two static scratch meshes that every instance
 * shares, so two calls must not overlap.
 */
namespace KerbRush.Host;

/// <summary>What a material does to a graphic's mesh: slides its texture, cuts a band, dissolves it.</summary>
internal readonly record struct MaterialLook(
    Vector2 TextureOffset, float DissolveThreshold, Texture? Noise, (float Width, float Top, float Bottom) Band)
{
    private const int CellsAcross = 32;

    private static readonly UiMesh Whole = new();
    private static readonly UiMesh Piece = new();

    public static MaterialLook Of(Material? material) => material is null
        ? default
        : new MaterialLook(
            material.TextureOffset,
            material.GetFloat(MaterialProperty.DissolveThreshold),
            material.GetTexture(MaterialProperty.NoiseTexture),
            (material.GetFloat(MaterialProperty.WipeFill),
                material.GetFloat(MaterialProperty.WipeTop),
                material.GetFloat(MaterialProperty.WipeBottom)));

    public void ApplyTo(UiMesh mesh)
    {
        // An offset counts from the texture's foot, a mesh from its first row.
        var slide = TextureOffset with { Y = -TextureOffset.Y };
        for (var i = 0; slide != Vector2.Zero && i < mesh.Vertices.Count; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { Uv = mesh.Vertices[i].Uv + slide };

        if (Band.Width > 0)
            CutBand(mesh);

        if (DissolveThreshold > 0 && Noise is not null)
            Dissolve(mesh, Noise);
    }

    private static void Append(UiMesh source, UiMesh target)
    {
        // Indices go first, while the vertex count is still the offset: with 4 vertices in the
        // target, source index 2 becomes 6.
        foreach (var index in source.Indices)
            target.Indices.Add(target.Vertices.Count + index);

        target.Vertices.AddRange(source.Vertices);
    }

    private void CutBand(UiMesh mesh)
    {
        // Measured once, since the first cut may shrink the mesh and both edges need the same
        // frame.
        var extent = mesh.Extent;
        var foot = extent.Min + new Vector2(extent.Width * Band.Bottom, 0);
        var halfWidth = new Vector2(extent.Width * Band.Width / 2, 0);
        // Square to the band's edges. At 200 by 100 with Bottom 0.25 and Top 0.75, an edge climbs
        // by (100, 100) and this is (100, -100).
        var rightward = new Vector2(extent.Height, extent.Width * (Band.Bottom - Band.Top));
        MeshCutter.KeepSide(mesh, foot - halfWidth, rightward);
        MeshCutter.KeepSide(mesh, foot + halfWidth, -rightward);
    }

    private void Dissolve(UiMesh mesh, Texture noise)
    {
        var extent = mesh.Extent;
        var cell = extent.Size / CellsAcross;
        Whole.Clear();
        Append(mesh, Whole);
        mesh.Clear();

        for (var row = 0; row < CellsAcross; row++)
        {
            for (var column = 0; column < CellsAcross; column++)
            {
                // Joins neighbouring cells that remain into one piece. If 3 to 5 remain, the piece
                // is three cells wide, and the outer loop's step passes over 6, which has already
                // failed.
                var first = column;
                while (column < CellsAcross && Remains(noise, column, row))
                    column++;

                if (column == first)
                    continue;

                Piece.Clear();
                Append(Whole, Piece);
                var corner = extent.Min + cell * new Vector2(first, row);
                MeshCutter.KeepInside(Piece, new Rect(corner, cell * new Vector2(column - first, 1)));
                Append(Piece, mesh);
            }
        }
    }

    /// <summary>
    /// Row 0 is the mesh's lowest but the noise counts from its top, so in 64-pixel noise it reads
    /// y 62.
    /// </summary>
    private bool Remains(Texture noise, int column, int row) =>
        noise[column * noise.Width / CellsAcross, (CellsAcross - 1 - row) * noise.Height / CellsAcross].R
        >= DissolveThreshold;
}
