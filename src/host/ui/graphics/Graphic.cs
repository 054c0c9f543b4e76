namespace KerbRush.Host;

/// <summary>Something that a UI object draws, one to an object. Its mesh is rebuilt only after a change.</summary>
public abstract class Graphic : Component
{
    private readonly UiMesh _mesh = new();
    private Colour _colour = Colour.White;

    [NotCopied] private bool _isDirty = true;
    [NotCopied] private Rect _builtFor;
    [NotCopied] private MaterialLook _builtLook;

    public Colour Colour { get => _colour; set => Change(ref _colour, value); }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Optional. Of a material, a graphic heeds the texture, its offset and the dissolve.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here. It does even when the graphic is fully clear.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>A promise that nothing shows through at full alpha, so that what it covers need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>The mesh as it will be drawn. What a caller changes in it lasts until the next rebuild.</summary>
    public UiMesh Mesh => MeshAt(FindInParents<Canvas>()?.Scale ?? 1);

    /// <summary>Plain white, unless a kind of graphic says otherwise.</summary>
    protected internal virtual Texture DrawnTexture => Texture.White;

    /// <summary>The canvas's pixels to a unit when the mesh was built.</summary>
    [field: NotCopied]
    protected float PixelScale { get; private set; }

    /// <summary>For a mesh that depends on something outside the graphic.</summary>
    protected virtual bool IsOutOfDate => false;

    public void MarkMeshDirty() => _isDirty = true;

    /// <summary>Adds the graphic's triangles, in its own space, to an empty mesh.</summary>
    protected abstract void BuildMesh(UiMesh mesh);

    /// <summary>Sets something that the mesh depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        _isDirty |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    internal UiMesh MeshAt(float pixelScale)
    {
        var rect = this.UiRect.Rect;
        var look = MaterialLook.Of(Material);
        if (!_isDirty && !IsOutOfDate && rect == _builtFor && pixelScale == PixelScale && look == _builtLook)
            return _mesh;

        (_isDirty, _builtFor, PixelScale, _builtLook) = (false, rect, pixelScale, look);
        _mesh.Clear();
        BuildMesh(_mesh);
        foreach (var component in Owner.ComponentList)
        {
            if (component is MeshEffect { Enabled: true } effect)
                effect.ModifyMesh(_mesh);
        }

        look.ApplyTo(_mesh);
        return _mesh;
    }
}
