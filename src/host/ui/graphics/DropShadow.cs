namespace KerbRush.Host;

/// <summary>
/// Draws a dark copy of a graphic behind it. The graphic's own vertices keep their places in the mesh.
/// </summary>
public sealed class DropShadow : MeshEffect
{
    public Vector2 Offset { get; set; } = new(2, -3);

    public Colour Colour { get; set; } = Colour.Black.WithAlpha(0.6f);

    public override void ModifyMesh(UiMesh mesh)
    {
        var (vertexCount, indexCount) = (mesh.Vertices.Count, mesh.Indices.Count);
        for (var i = 0; i < vertexCount; i++)
        {
            var (position, uv, colour) = mesh.Vertices[i];
            mesh.Vertices.Add(new UiVertex(position + Offset, uv, Colour.WithAlpha(Colour.A * colour.A)));
        }

        for (var i = 0; i < indexCount; i++)
        {
            mesh.Indices.Add(mesh.Indices[i]);
            mesh.Indices[i] += vertexCount;
        }
    }
}
