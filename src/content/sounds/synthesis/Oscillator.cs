namespace KerbRush.Content;

/// <summary>A wave whose frequency may change with every sample. Each call gives the next sample.</summary>
internal sealed class Oscillator(float phase = 0)
{
    private float _phase = phase;

    public float Sine(float hertz)
    {
        MoveOn(hertz);
        return MathF.Sin(MathF.Tau * _phase);
    }

    public float Saw(float hertz) => Ramp(MoveOn(hertz), hertz);

    /// <summary>A square wave, or a thinner one as <paramref name="width"/> leaves one half.</summary>
    public float Pulse(float hertz, float width = 0.5f) =>
        Ramp(MoveOn(hertz), hertz) - Ramp((_phase + width) % 1, hertz);

    /// <summary>A ramp whose drop is rounded over two samples; a sharp one would fold back as a harsh whine.</summary>
    private static float Ramp(float phase, float hertz)
    {
        var step = hertz / Synth.Rate;
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + MathF.Pow(1 - phase / step, 2);

        return phase > 1 - step ? ramp - MathF.Pow(1 - (1 - phase) / step, 2) : ramp;
    }

    private float MoveOn(float hertz) => _phase = (_phase + hertz / Synth.Rate) % 1;
}
