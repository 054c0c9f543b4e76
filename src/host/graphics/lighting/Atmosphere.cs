namespace KerbRush.Host;

/// <summary>A scene's sky, sun, ambient light and haze. The one enabled last holds.</summary>
public sealed class Atmosphere : Component
{
    public const float CloudElevation = 40;

    /// <summary>The sky overhead.</summary>
    public Colour Zenith { get; set; } = new(0.2f, 0.42f, 0.85f);

    /// <summary>The sky some ten degrees up.</summary>
    public Colour LowSky { get; set; } = new(0.5f, 0.72f, 0.96f);

    /// <summary>The sky at the horizon, and so the colour of the haze.</summary>
    public Colour Horizon { get; set; } = new(0.78f, 0.88f, 0.97f);

    /// <summary>What glossy things mirror below the horizon.</summary>
    public Colour Ground { get; set; } = new(0.16f, 0.16f, 0.18f);

    /// <summary>Points at the sun or moon as the sky and reflections show it.</summary>
    public Vector3 SunDirection { get; set; } = new(0.4f, 0.8f, -0.45f);

    /// <summary>Points at where the sunlight comes from, when that should not be the sun one sees.</summary>
    public Vector3? LightDirection { get; set; }

    public Colour Sunlight { get; set; } = new(0.62f, 0.58f, 0.5f);

    /// <summary>Added to the sky and the haze around the sun.</summary>
    public Colour SunGlow { get; set; } = Colour.Black;

    /// <summary>Ambient light on faces that look up.</summary>
    public Colour SkyLight { get; set; } = new(0.55f, 0.6f, 0.7f);

    /// <summary>Ambient light on faces that look down.</summary>
    public Colour GroundLight { get; set; } = new(0.36f, 0.34f, 0.32f);

    /// <summary>Strips of light overhead that only reflections show, as in a showroom.</summary>
    public Colour StudioLights { get; set; } = Colour.Black;

    /// <summary>Metres of clear air before the haze begins.</summary>
    public float HazeStart { get; set; } = 30;

    /// <summary>Metres beyond that in which the haze takes two thirds of a thing's colour.</summary>
    public float HazeDepth { get; set; } = 400;

    /// <summary>Metres beyond which nothing shows, however far its material reaches.</summary>
    public float Visibility { get; set; } = float.MaxValue;

    /// <summary>
    /// Clouds laid over the sky, painted when first drawn. The picture wraps round the horizon twice, its middle
    /// column towards +z; its first row is <see cref="CloudElevation"/> degrees up and its last on the horizon.
    /// </summary>
    [Shared]
    public Lazy<Texture>? Clouds;

    /// <summary>The colour of the cloudless sky, and of the haze, along a unit direction. The shaders agree.</summary>
    public Colour SkyColour(Vector3 direction)
    {
        var low = 1 - Maths.Clamp01(direction.Y * 5);
        var colour = Colour.Lerp(LowSky, Horizon, low * low);
        colour = Colour.Lerp(colour, Zenith, Maths.SmoothStep(0, 1, Maths.InverseLerp(0.08f, 0.5f, direction.Y)));

        var fromSun = 1 - Vector3.Dot(direction, SunDirection.Unit());
        return (colour + SunGlow * (Lobe(5) * (0.2f + 0.4f * low) + Lobe(50) * 0.5f)).WithAlpha(1);

        float Lobe(float sharpness) => MathF.Pow(Maths.Clamp01(1 - fromSun * sharpness / 4), 4);
    }

    protected override void OnEnabled() => Stage.EnabledAtmospheres.Add(this);

    protected override void OnDisabled() => Stage.EnabledAtmospheres.Remove(this);
}
