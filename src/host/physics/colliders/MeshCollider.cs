using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace KerbRush.Host;

/// <summary>The triangles of a mesh, as they are when it is set. Meant for scenery: it has no inside.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            MarkShapesStale();
        }
    }

    private protected override ColliderShape[] BuildShapes(Vector3 scale)
    {
        if (Mesh is null || Mesh.TriangleCount == 0)
            return [];

        JVector[] corners = [.. Mesh.Vertices.ToArray().Select(vertex => (JVector)(vertex.Position * scale))];
        var triangles = new TriangleMesh(corners, Mesh.Indices, ignoreDegenerated: true);
        return [.. TriangleShape.CreateAllShapes(triangles).Select(triangle => ShapeOf(triangle, Vector3.Zero))];
    }
}
