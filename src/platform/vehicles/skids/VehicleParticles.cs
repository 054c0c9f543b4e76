namespace KerbRush.Platform;

/// <summary>The smoke and the squeal of skidding tyres.</summary>
public sealed class VehicleParticles : VehicleComponent
{
    /// <summary>The strength of a skid from which a tyre smokes.</summary>
    private const float SmokingSkid = 0.2f;

    private const float SquealResponse = 12;

    public WheelParticles[] wheelParticles = [];

    /// <summary>A looping source, turned up with the hardest skid.</summary>
    public SoundSource? squeal;

    public float squealVolume = 0.3f;

    protected override void OnFrame()
    {
        float hardest = 0;
        foreach (var (wheel, emitters) in wheelParticles)
        {
            float strength = Skid.StrengthOf(wheel);
            hardest = MathF.Max(hardest, strength);

            foreach (var emitter in emitters)
                emitter.IsEmitting = strength > SmokingSkid;
        }

        squeal?.Volume = Maths.Lerp(squeal.Volume, hardest * squealVolume, SquealResponse * Clock.Delta);
    }

    protected override void OnDisabled()
    {
        squeal?.Volume = 0;
        foreach (var emitter in wheelParticles.SelectMany(wheel => wheel.Emitters))
            emitter.IsEmitting = false;
    }
}

/// <summary>The emitters of one wheel; the first is its smoke.</summary>
public sealed record WheelParticles(VehicleWheel Wheel, ParticleEmitter[] Emitters);
