using static KerbRush.Content.Synth;

namespace KerbRush.Content;

/// <summary>Single hits, for the music and as the weight and air in other sounds.</summary>
internal static class Drums
{
    public static float[] Kick() => Thump(0.32f, 150, 46);

    /// <summary>A low tone that drops in pitch as it dies.</summary>
    public static float[] Thump(float seconds, float fromHertz, float toHertz)
    {
        var body = new Oscillator();
        return Render(seconds, t =>
            MathF.Tanh(
                1.8f * body.Sine(toHertz + (fromHertz - toHertz) * Decay(t, seconds / 11))) * Decay(t, seconds / 3.5f));
    }

    public static float[] Snare()
    {
        var (skin, wires) = (new Oscillator(), new Hiss(2));
        return Render(0.26f, t =>
            0.5f * skin.Sine(
                175 + 90 * Decay(t, 0.015f)) * Decay(t, 0.05f) + 1.3f * wires.Around(3200, 0.6f) * Decay(t, 0.06f));
    }

    public static float[] Clap()
    {
        var hands = new Hiss(3);
        return Render(
            0.24f,
            t => 2 * hands.Around(1400, 1.2f) * (t < 0.03f ? Decay(t % 0.01f, 0.004f) : Decay(t - 0.03f, 0.05f)));
    }

    /// <summary>A closed hi-hat when short, a crash when long.</summary>
    public static float[] Cymbal(float seconds)
    {
        var metal = new Hiss(4);
        return Render(seconds, t => metal.Around(seconds < 0.5f ? 9000 : 6500, 1.1f) * Decay(t, seconds / 4.5f));
    }

    /// <summary>Air rushing past, its pitch gliding between two frequencies.</summary>
    public static float[] Whoosh(float seconds, float fromHertz, float toHertz, float crest = 0.5f)
    {
        var air = new Hiss(5);
        return Render(
            seconds, t => air.Around(Sweep(fromHertz, toHertz, t / seconds), 1.6f) * Swell(t / seconds, crest, 1))
            .AtPeak(1);
    }

    /// <summary>A short, woody knock.</summary>
    public static float[] Tick(float hertz) =>
        Render(0.06f, t => Sine(hertz, t) * Decay(t, 0.011f) + 0.4f * Sine(2.4f * hertz, t) * Decay(t, 0.004f));
}
