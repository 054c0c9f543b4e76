/*
 * Shears the mesh sideways in place, each vertex in proportion to its height above the middle.
 */
using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>Leans a graphic to the right about its middle line.</summary>
public sealed class Slant : MeshEffect
{
    public float Degrees { get; set; }

    public override void ModifyMesh(UiMesh mesh)
    {
        // At 45 degrees this is 1, so a vertex 10 above the middle moves 10 right.
        var lean = MathF.Tan(Degrees * Maths.RadiansPerDegree);
        var middle = this.UiRect.Rect.Centre.Y;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
            vertex.Position += new Vector2((vertex.Position.Y - middle) * lean, 0);
    }
}
