namespace KerbRush.Desktop;

/// <summary>What a quality level spends its time on.</summary>
/// <param name="Samples">Samples a pixel against jagged edges; at 1, a cheaper filter may smooth them.</param>
/// <param name="Lights">How many local lights shine at once.</param>
/// <param name="ShadowSize">Pixels across the shadow map.</param>
/// <param name="Anisotropy">Most texture samples along a slanting surface.</param>
/// <param name="HasFinish">Whether the picture goes through a last pass: smooth edges and speed blur.</param>
/// <param name="HasBloom">Whether bright things glow.</param>
/// <param name="SmallestScale">The shortest that a side of the 3D picture is drawn against the window's, where frames
/// take too long: scaled up from less, the picture would blur more than a smooth game is worth.</param>
internal sealed record QualityProfile(
    int Samples, int Lights, int ShadowSize, int Anisotropy, bool HasFinish, bool HasBloom, float SmallestScale)
{
    private const float SmallestScaleOfAll = 0.6f;

    private static readonly QualityProfile[] Levels =
    [
        new(Samples: 1, Lights: 2, ShadowSize: 1024, Anisotropy: 1, HasFinish: false,
            HasBloom: false, SmallestScaleOfAll),
        new(Samples: 1, Lights: 3, ShadowSize: 1536, Anisotropy: 1, HasFinish: true,
            HasBloom: false, SmallestScaleOfAll),
        new(Samples: 4, Lights: 6, ShadowSize: 2048, Anisotropy: 4, HasFinish: true,
            HasBloom: true, SmallestScaleOfAll),
        new(Samples: 8, Lights: 8, ShadowSize: 4096, Anisotropy: 16, HasFinish: true,
            HasBloom: true, SmallestScaleOfAll),
    ];

    /// <summary>Multisampling doubles the cost of a frame in software, and is nearly free on a graphics card.</summary>
    private static readonly QualityProfile MediumOnCard =
        Levels[(int)QualityLevel.Medium] with { Samples = 4, Anisotropy = 4 };

    /// <summary>A software driver can spend minutes on one frame of water that is sampled along its slant.</summary>
    private static readonly QualityProfile[] InSoftware = [.. Levels.Select(level => level with { Anisotropy = 1 })];

    public static QualityProfile Current => Quality.Level switch
    {
        var level when Gl.IsSoftware => InSoftware[(int)level],
        QualityLevel.Medium => MediumOnCard,
        var level => Levels[(int)level],
    };
}
