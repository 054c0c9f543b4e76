/*
 * Copies from a material what is shared by a whole draw call, as a value that can be compared.
 * DrawList.Key holds a Look, so the record's generated equality helps decide what shares a batch:
 * a difference in one property, even a single float, splits it. Tint, paint and emission stay out,
 * since Instance carries them for each copy.
 */
namespace KerbRush.Desktop;

/// <summary>All of a material that takes a draw call to change. Equal looks are drawn together.</summary>
internal readonly record struct Look
{
    public Look(Material material, Texture? picture = null)
    {
        Shading = material.Shading;
        Blend = material.Blend;
        IsTwoSided = material.IsTwoSided;
        IsDecal = material.IsDecal;
        IsBackdrop = material.IsBackdrop;
        DrawOrder = material.DrawOrder;
        Reach = material.Reach;
        Thickness = material.Thickness;
        Picture = picture ?? material.Texture;
        Noise = material.GetTexture(MaterialProperty.NoiseTexture);
        Common = new Vector4(material.TextureOffset, material.HazeShare, material.IsTwoSided ? 1 : 0);

        // Special and Lamps change meaning with the shading. Anything but a road leaves Lamps at
        // zero.
        if (Shading == Shading.Road)
        {
            Special = new Vector4(
                material.GetFloat(MaterialProperty.LaneWidth),
                material.GetFloat(MaterialProperty.RoadBlur),
                material.GetFloat(MaterialProperty.Wetness),
                material.GetFloat(MaterialProperty.TwoWay));
            Lamps = material.GetColour(MaterialProperty.LampColour).ToVector() with
            {
                W = material.GetFloat(MaterialProperty.LampSpacing),
            };
        }
        else
        {
            var dissolve = material.GetFloat(MaterialProperty.DissolveThreshold);
            Special = new Vector4(material.GetFloat(MaterialProperty.RimGlow), dissolve, 0, 0);
        }
    }

    public Shading Shading { get; }

    public Blend Blend { get; }

    /// <summary>
    /// Can be changed by a with expression, which doesn't run the constructor again: Common.W keeps
    /// the material's own answer.
    /// </summary>
    public bool IsTwoSided { get; init; }

    public bool IsDecal { get; }

    public bool IsBackdrop { get; }

    public int DrawOrder { get; }

    public float Reach { get; }

    public float Thickness { get; }

    public Texture? Picture { get; }

    public Texture? Noise { get; }

    /// <summary>This and the next two are the shader's "values", which surface.glsl spells out.</summary>
    public Vector4 Common { get; }

    public Vector4 Special { get; }

    public Vector4 Lamps { get; }
}
