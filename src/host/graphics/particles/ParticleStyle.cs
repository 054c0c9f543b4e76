namespace KerbRush.Host;

/// <summary>How an emitter's particles are born, move and fade. Emitters share it.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>Seconds for which one play emits.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles thrown out at once at the start of each play.</summary>
    public int Burst { get; init; }

    public int MaxParticles { get; init; } = 64;

    /// <summary>Whether particles travel with the emitter, or stay behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Metres from the emitter's forward axis at which particles are born.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees by which they may stray from the forward axis; 180 is any direction.</summary>
    public float Scatter { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    /// <summary>Metres across at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Above 0, each is drawn as a streak as long as the way it travels in this many seconds.</summary>
    public float Streak { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>How fast their speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each takes one of these colours, times the emitter's start colour.</summary>
    public IReadOnlyList<Colour> Palette { get; init; } = [Colour.White];

    /// <summary>A tint from birth at 0 to death at 1.</summary>
    public Gradient OverLife { get; init; } = new((0, Colour.White), (1, new Colour(1, 1, 1, 0)));
}
