namespace KerbRush.Host;

/// <summary>Draws a flat picture in the 3D view: a unit square, sized by its object's scale.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    private static readonly Material _plain = new(Shading.Unlit, Blend.Alpha) { IsTwoSided = true };

    public SpriteRenderer()
    {
        Mesh = Mesh.Square;
        Material = _plain;
        CastsShadows = false;
    }

    /// <summary>Shown in place of the material's texture.</summary>
    public Texture? Picture { get; set; }
}
