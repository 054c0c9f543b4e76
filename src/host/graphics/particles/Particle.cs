namespace KerbRush.Host;

/// <summary>One live speck of an emitter.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Size;

    /// <summary>Radians about the line of sight.</summary>
    public float Angle;

    /// <summary>Radians a second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;
}
