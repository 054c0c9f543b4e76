using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>Tints a graphic from one colour to another: top to bottom, or left to right.</summary>
public sealed class ColourRamp : MeshEffect
{
    public Colour From { get; set; } = Colour.White;

    public Colour To { get; set; } = Colour.White;

    public bool IsHorizontal { get; set; }

    public override void ModifyMesh(UiMesh mesh)
    {
        var extent = mesh.Extent;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            var share = IsHorizontal
                ? Maths.InverseLerp(extent.X, extent.Max.X, vertex.Position.X)
                : Maths.InverseLerp(extent.Max.Y, extent.Y, vertex.Position.Y);
            vertex.Colour *= Colour.Lerp(From, To, share);
        }
    }
}
