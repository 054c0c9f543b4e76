namespace KerbRush.Content;

/// <summary>Makes a siren's lamp blaze in its own colour while its light is on.</summary>
internal sealed class SirenGlow : Component
{
    /// <summary>Below this the blaze is not drawn at all.</summary>
    private const float Unseen = 0.02f;

    public Light light = null!;
    public MeshRenderer glow = null!;

    [NotCopied] private Material? _material;

    protected override void OnCreated()
    {
        // Each lamp has its own, as each flashes at its own time.
        _material = new Material(Shading.Unlit, Blend.Additive);
        glow.Material = _material;
    }

    protected override void OnLateFrame()
    {
        glow.Enabled = light.Intensity > Unseen;
        _material!.Colour = light.Colour.WithAlpha(Math.Clamp(light.Intensity, 0, 1));
    }
}
