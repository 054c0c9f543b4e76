namespace KerbRush.Content;

/// <summary>The small parts that every sound is put together from: time, envelopes, pitch and level.</summary>
internal static class Synth
{
    public const int Rate = SoundClip.SampleRate;

    private const float EdgeSeconds = 0.002f;

    /// <summary>Samples a function of time in seconds, easing both ends so that neither clicks.</summary>
    public static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = Sample(seconds, wave);
        var edge = Math.Min(SoundClip.FramesIn(EdgeSeconds), samples.Length / 8);
        for (var i = 0; i < edge; i++)
            samples[i] *= (float)i / edge;

        for (var i = 0; i < 4 * edge; i++)
            samples[^(i + 1)] *= i / (4f * edge);

        return samples;
    }

    /// <summary>
    /// Samples a noisy sound a little too long and fades the excess into its start, so that it loops.
    /// </summary>
    public static float[] NoiseLoop(float seconds, Func<float, float> wave)
    {
        const float OverlapSeconds = 0.15f;
        var samples = Sample(seconds + OverlapSeconds, wave);
        var length = SoundClip.FramesIn(seconds);
        var overlap = samples.Length - length;
        for (var i = 0; i < overlap; i++)
        {
            var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = samples[i] * fadeIn + samples[length + i] * fadeOut;
        }

        return samples[..length];
    }

    /// <summary>
    /// Samples a wave that repeats exactly. A first lap is thrown away, so that its filters have settled.
    /// </summary>
    public static float[] ExactLoop(float seconds, Func<float, float> wave)
    {
        Sample(seconds, wave);
        return Sample(seconds, wave);
    }

    /// <summary>Scales samples, in place, so that the loudest is at <paramref name="peak"/>.</summary>
    public static float[] AtPeak(this float[] samples, float peak)
    {
        var loudest = 1e-6f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));

        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;

        return samples;
    }

    /// <summary>The frequency of a note counted in semitones, with 69 at 440 Hz.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static float Sine(float hertz, float time) => (float)Math.Sin(Math.Tau * hertz * time);

    /// <summary>Falls from 1 to about a third in <paramref name="seconds"/>, and on toward 0.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>Rises, holds until <paramref name="length"/>, then falls to 0.</summary>
    public static float Gate(float time, float attack, float length, float release) =>
        MathF.Min(1, time / attack) * Maths.SmoothStep(1, 0, (time - length) / release);

    /// <summary>Swells to 1 at <paramref name="crest"/> and dies away by <paramref name="end"/>.</summary>
    public static float Swell(float time, float crest, float end) =>
        time < crest ? MathF.Pow(time / crest, 2) : MathF.Pow(1 - Maths.InverseLerp(crest, end, time), 2);

    /// <summary>Glides between two frequencies at an even musical pace, as progress runs from 0 to 1.</summary>
    public static float Sweep(float from, float to, float progress) =>
        from * MathF.Pow(to / from, Maths.Clamp01(progress));

    private static float[] Sample(float seconds, Func<float, float> wave)
    {
        var samples = new float[SoundClip.FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave((float)i / Rate);

        return samples;
    }
}
