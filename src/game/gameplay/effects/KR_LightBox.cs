namespace KerbRush.Game;

/// <summary>Makes a lamp's glass glow with the colour and strength of its light.</summary>
public sealed class KR_LightBox : Component
{
    private Light? _light;
    private MeshRenderer? boxRenderer;

    protected override void OnCreated()
    {
        _light = Find<Light>();
        boxRenderer = FindInChildren<MeshRenderer>();
    }

    protected override void OnFrame()
    {
        if (_light is null || boxRenderer is null)
            return;

        var material = boxRenderer.OwnMaterial();
        material.Colour = material.Emission = _light.Colour * _light.Intensity;
    }
}
