namespace KerbRush.Platform;

/// <summary>The set of clips from which a car's sounds are authored. Any of them may be left out.</summary>
public sealed class KitClips : Asset
{
    public EngineClips EngineLow { get; init; }

    public EngineClips EngineMedium { get; init; }

    public EngineClips EngineHigh { get; init; }

    public EngineClips EngineIdle { get; init; }

    public SoundClip? EngineStart { get; init; }

    public SoundClip[] Gears { get; init; } = [];

    public SoundClip[] Crashes { get; init; } = [];

    public SoundClip[] ExhaustFlames { get; init; } = [];

    public SoundClip[] BlowOffs { get; init; } = [];

    public SoundClip? Reversing { get; init; }

    public SoundClip? Wind { get; init; }

    public SoundClip? Brake { get; init; }

    public SoundClip? Nitro { get; init; }

    public SoundClip? Turbo { get; init; }

    public SoundClip? Deflate { get; init; }

    public SoundClip? Inflate { get; init; }

    public SoundClip? Flat { get; init; }
}

/// <summary>One layer of an engine's sound, on the throttle and off it.</summary>
public readonly record struct EngineClips(SoundClip? On, SoundClip? Off);
