namespace Frell;

/// <summary>Drives the dissolve of a private copy of its renderer's or graphic's material.</summary>
public sealed class DissolveControlVFX : Component
{
    /// <summary>From 0, whole, to 1, gone.</summary>
    public float dissolveValue;

    /// <summary>The pattern to dissolve by; the material's own when unset.</summary>
    public Texture? texture;

    [NotCopied] private Material? dissolveMaterialInstance;

    protected override void OnStarted()
    {
        if (Find<Renderer>() is { } renderer)
            dissolveMaterialInstance = renderer.Material = renderer.Material?.Copy();
        else if (((Graphic?)Find<Image>() ?? Find<TextureImage>()) is { } graphic)
            dissolveMaterialInstance = graphic.Material = graphic.Material?.Copy() ?? new Material();
        else
            Log.Warning("DissolveControl: No compatible renderer found on the object.");
    }

    protected override void OnFrame()
    {
        dissolveMaterialInstance?.SetFloat(MaterialProperty.DissolveThreshold, dissolveValue);

        if (texture is not null)
            dissolveMaterialInstance?.SetTexture(MaterialProperty.NoiseTexture, texture);
    }
}
