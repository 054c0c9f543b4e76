namespace KerbRush.Host;

/// <summary>Draws a mesh at its object, each part with the material of the same slot.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh as it is drawn now.</summary>
    public virtual Mesh? DrawnMesh => Mesh;

    /// <summary>A tint on top of every material's colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public override Bounds Bounds => (DrawnMesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);
}
