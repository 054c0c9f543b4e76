namespace Brenn;

/// <summary>A request for one flight of icons.</summary>
public sealed class ParticleSetup
{
    public UIParticle.ETypeSpawn typeSpawn;
    public string name = "";
    public SceneObject? template;
    public Transform from = null!;
    public Transform to = null!;

    /// <summary>How many icons; the preset's number unless above 0.</summary>
    public int num = -1;

    public Action? onCompleted;
}
