namespace KerbRush.Host;

/// <summary>A lamp that lights matte and glossy things near it. The few nearest to the camera are drawn.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which its light has faded to nothing. At 0 it lights nothing, and costs nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>Degrees across its cone, about its forward axis; 360 shines all round.</summary>
    public float ConeAngle { get; set; } = 360;

    /// <summary>A minor light, which only the higher quality levels spend time on.</summary>
    public bool IsPerVertex { get; set; }

    protected override void OnEnabled() => Stage.EnabledLights.Add(this);

    protected override void OnDisabled() => Stage.EnabledLights.Remove(this);
}
