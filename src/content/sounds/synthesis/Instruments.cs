using static KerbRush.Content.Synth;

namespace KerbRush.Content;

/// <summary>Plays one note, counted in semitones with 60 as middle C, held for some seconds.</summary>
internal delegate float[] Instrument(int note, float seconds);

/// <summary>The pitched voices of the music and the jingles.</summary>
internal static class Instruments
{
    public static float[] RoundBass(int note, float seconds) => Bass(note, seconds, bite: 500);

    public static float[] GrowlBass(int note, float seconds) => Bass(note, seconds, bite: 1700);

    /// <summary>A slow, wide bed for chords.</summary>
    public static float[] Pad(int note, float seconds) => Saws(note, seconds, attack: 0.18f, release: 0.45f, _ => 1500);

    public static float[] Brass(int note, float seconds) =>
        Saws(
            note, seconds, attack: 0.015f, release: 0.14f, t => 1500 + 2800 * MathF.Min(1, t / 0.04f) * Decay(t, 0.3f));

    public static float[] BrightLead(int note, float seconds) =>
        Saws(note, seconds, attack: 0.006f, release: 0.1f, t => 3000 + 2500 * Decay(t, 0.12f));

    /// <summary>A hollow tone whose vibrato comes in as the note is held.</summary>
    public static float[] HollowLead(int note, float seconds)
    {
        var (reed, hertz, tone) = (new Oscillator(), Hertz(note), new TwoPoleFilter(2600));
        return Render(seconds + 0.09f, t =>
        {
            var vibrato = 1 + 0.007f * Sine(5.5f, t) * Maths.InverseLerp(0.12f, 0.4f, t);
            return 0.55f * tone.Low(reed.Pulse(hertz * vibrato, 0.42f)) * Gate(t, 0.01f, seconds, 0.09f);
        });
    }

    public static float[] Pluck(int note, float seconds)
    {
        var (wire, hertz, tone) = (new Oscillator(), Hertz(note), new TwoPoleFilter());
        return Render(seconds + 0.12f, t =>
        {
            tone.Tune(hertz + 4500 * Decay(t, 0.05f), 1.3f);
            return tone.Low(wire.Saw(hertz)) * Decay(t, 0.14f) * Gate(t, 0.002f, seconds, 0.12f);
        });
    }

    /// <summary>An electric piano: a sine bent by another, less and less as the note rings.</summary>
    public static float[] Keys(int note, float seconds)
    {
        var hertz = Hertz(note);
        return Render(seconds + 0.2f, t =>
            0.8f * MathF.Sin(MathF.Tau * hertz * t + (0.4f + 1.5f * Decay(t, 0.25f)) * Sine(hertz, t))
            * Decay(t, 0.9f) * Gate(t, 0.004f, seconds, 0.2f));
    }

    public static float[] Bell(int note, float seconds)
    {
        var (hertz, ring) = (Hertz(note), seconds + 0.25f);
        return Render(ring, t =>
            (
                0.7f * Sine(hertz, t) + 0.25f * Sine(2 * hertz, t) * Decay(t, 0.2f) + 0.15f * Sine(4.02f * hertz, t)
                    * Decay(t, 0.05f))
            * Decay(t, ring / 3) * Gate(t, 0.002f, seconds, 0.25f));
    }

    /// <summary>Each of some notes, held equally long.</summary>
    public static IEnumerable<float[]> Notes(Instrument instrument, float seconds, params int[] notes) =>
        notes.Select(note => instrument(note, seconds));

    private static float[] Bass(int note, float seconds, float bite)
    {
        var (wire, hertz, tone) = (new Oscillator(), Hertz(note), new TwoPoleFilter());
        return Render(seconds + 0.03f, t =>
        {
            tone.Tune(3 * hertz + bite * Decay(t, 0.08f), 1.4f);
            return (0.6f * tone.Low(wire.Saw(hertz)) - 0.4f * Sine(hertz, t)) * Gate(t, 0.004f, seconds, 0.03f);
        });
    }

    /// <summary>Three saws slightly out of tune with each other, through a filter that follows a shape.</summary>
    private static float[] Saws(int note, float seconds, float attack, float release, Func<float, float> cutoff)
    {
        const float Detune = 1.0055f;
        var (flat, centre, sharp) = (new Oscillator(0.31f), new Oscillator(), new Oscillator(0.77f));
        var (hertz, tone) = (Hertz(note), new TwoPoleFilter());
        return Render(seconds + release, t =>
        {
            tone.Tune(cutoff(t));
            var stack = centre.Saw(hertz) + 0.7f * (flat.Saw(hertz / Detune) + sharp.Saw(hertz * Detune));
            return 0.55f * tone.Low(stack) * Gate(t, attack, seconds, release);
        });
    }
}
