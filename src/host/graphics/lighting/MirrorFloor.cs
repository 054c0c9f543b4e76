namespace KerbRush.Host;

/// <summary>Draws what stands near it again, upside down, for a see-through floor to show as its reflection.</summary>
public sealed class MirrorFloor : Component
{
    /// <summary>Things centred above this object and within this many metres of it are mirrored.</summary>
    public float Radius { get; set; } = 6;

    protected override void OnEnabled() => Stage.EnabledMirrors.Add(this);

    protected override void OnDisabled() => Stage.EnabledMirrors.Remove(this);
}
