using System.Runtime.InteropServices;

namespace Frell;

/// <summary>A mesh effect that works on whole quads, as two triangles each: corners 0, 1, 2 and 2, 3, 0.</summary>
public abstract class QuadEffect : MeshEffect
{
    protected const int VerticesPerQuad = 6;

    [NotCopied] private readonly List<UiVertex> _vertexList = [];

    public sealed override void ModifyMesh(UiMesh mesh)
    {
        var partial = mesh.Indices.Count % VerticesPerQuad;
        mesh.Indices.RemoveRange(mesh.Indices.Count - partial, partial);
        mesh.GetTriangles(_vertexList);

        var stream = CollectionsMarshal.AsSpan(_vertexList);
        var extent = mesh.Extent;
        for (var first = 0; first < stream.Length; first += VerticesPerQuad)
            ModifyQuad(stream.Slice(first, VerticesPerQuad), extent);

        // Written back in place, so that a later effect still finds each letter's vertices.
        for (var i = 0; i < stream.Length; i++)
            mesh.Vertices[mesh.Indices[i]] = stream[i];
    }

    /// <param name="quad">The six vertices to change.</param>
    /// <param name="extent">The rectangle around the whole mesh, before any change.</param>
    protected abstract void ModifyQuad(Span<UiVertex> quad, Rect extent);
}
