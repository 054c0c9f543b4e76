namespace KerbRush.Host;

/// <summary>The look of a surface: a shading, a blend, and colours, numbers and textures by name.</summary>
public sealed class Material : Asset
{
    private Dictionary<int, Colour> _colours = [];
    private Dictionary<int, float> _floats = [];
    private Dictionary<int, Texture?> _textures = [];

    public Material(Shading shading = Shading.Matte, Blend blend = Blend.Opaque)
    {
        Shading = shading;
        Blend = blend;
        SetColour(MaterialProperty.EmissionColour, Colour.Black);
        SetKeyword(MaterialProperty.EmissionKeyword, true);
    }

    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>
    /// Lies flat on another surface, as a shadow or a skidmark does, and is drawn before other blends.
    /// </summary>
    public bool IsDecal { get; set; }

    /// <summary>Part of the sky: seen as from the origin wherever the camera is, and behind everything.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>How much of the haze settles on it. Lamps take less, so they come out of the fog first.</summary>
    public float HazeShare { get; set; } = 1;

    /// <summary>How far away it shows, in far clips. Landmarks and the ground reach further than 1.</summary>
    public float Reach { get; set; } = 1;

    /// <summary>Among blended surfaces, lower orders are drawn first.</summary>
    public int DrawOrder { get; set; }

    /// <summary>
    /// The width in metres of a thin thing, such as a cable, or 0. Where it would be narrower than two pixels it
    /// is drawn two pixels wide and as much fainter, so that it stays whole in the distance; so it has to be blended.
    /// It is widened by moving its vertices along their normals, so its mesh has to be a rod whose normals point away
    /// from its middle: flat faces would only move apart, and leave it as thin as before.
    /// </summary>
    public float Thickness { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Tints the whole surface.</summary>
    public Colour Colour
    {
        get => GetColour(MaterialProperty.BaseColour);
        set => SetColour(MaterialProperty.BaseColour, value);
    }

    /// <summary>Tints the vertices whose finish takes paint.</summary>
    public Colour PaintColour
    {
        get => GetColour(MaterialProperty.PaintColour);
        set => SetColour(MaterialProperty.PaintColour, value);
    }

    /// <summary>Light that the surface gives off, times its vertex colours and texture.</summary>
    public Colour Emission
    {
        get => GetColour(MaterialProperty.EmissionColour);
        set => SetColour(MaterialProperty.EmissionColour, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MaterialProperty.MainTexture);
        set => SetTexture(MaterialProperty.MainTexture, value);
    }

    /// <summary>The colour of that name; white when it was never set.</summary>
    public Colour GetColour(MaterialProperty property) =>
        _colours.TryGetValue(property.Id, out var colour) ? colour : Colour.White;

    public void SetColour(MaterialProperty property, Colour colour) => _colours[property.Id] = colour;

    public float GetFloat(MaterialProperty property) => _floats.TryGetValue(property.Id, out float value) ? value : 0;

    public void SetFloat(MaterialProperty property, float value) => _floats[property.Id] = value;

    public Texture? GetTexture(MaterialProperty property) =>
        _textures.TryGetValue(property.Id, out var texture) ? texture : null;

    public void SetTexture(MaterialProperty property, Texture? texture) => _textures[property.Id] = texture;

    public bool HasKeyword(MaterialProperty keyword) => GetFloat(keyword) != 0;

    public void SetKeyword(MaterialProperty keyword, bool isOn) => SetFloat(keyword, isOn ? 1 : 0);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._colours = new(_colours);
        copy._floats = new(_floats);
        copy._textures = new(_textures);
        return copy;
    }
}
