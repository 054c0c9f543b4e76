namespace Brenn;

/// <summary>The presets of the fly-to-target effects.</summary>
public sealed class UIParticleSO(params EffectSetting[] effectSettings) : Asset
{
    public EffectSetting[] EffectSettings { get; } = effectSettings;
}
