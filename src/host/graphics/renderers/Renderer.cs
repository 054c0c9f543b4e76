namespace KerbRush.Host;

/// <summary>Anything drawn in the 3D view, with one material for each of its slots.</summary>
public abstract class Renderer : Component
{
    private Material[] _materials = [];

    [NotCopied]
    private Material?[]? _ownMaterials;

    /// <summary>The materials shared with other renderers. Setting them drops this renderer's own copies.</summary>
    public Material[] Materials
    {
        get => _materials;
        set
        {
            _materials = value;
            _ownMaterials = null;
        }
    }

    /// <summary>The shared material of the first slot.</summary>
    public Material? Material
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => Materials = value is null ? [] : [value, .. _materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The lowest quality level at which it is drawn.</summary>
    public QualityLevel MinimumQuality { get; set; }

    /// <summary>The level-of-detail group that decides whether it is drawn, if any.</summary>
    public DetailGroup? DetailGroup { get; internal set; }

    /// <summary>Which baked lighting picture it belongs to; -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Its place in that picture: scale in x and y, offset in z and w.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>The box in world space that holds what it draws, before the world is bent.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>One bit for each level of its group that shows it.</summary>
    internal int DetailLevels { get; set; }

    /// <summary>This renderer's private copy of a slot's material, made on first use and drawn from then on.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        _ownMaterials ??= new Material?[_materials.Length];
        return _ownMaterials[slot] ??= _materials[slot].Copy();
    }

    /// <summary>The material that a slot is drawn with: the private copy if there is one.</summary>
    public Material DrawnMaterial(int slot = 0) => _ownMaterials?[slot] ?? _materials[slot];

    /// <summary>Whether the quality level and its level-of-detail group let it be seen from there.</summary>
    public bool ShowsFrom(Vector3 eye)
    {
        if (Quality.Level < MinimumQuality)
            return false;

        return DetailGroup is not { } group || (DetailLevels & (1 << group.LevelFrom(eye))) != 0;
    }

    protected override void OnEnabled() => Stage.EnabledRenderers.Add(this);

    protected override void OnDisabled() => Stage.EnabledRenderers.Remove(this);
}
