/*
 * Builds car noises as functions from time to one sample. The methods that return a function give
 * it oscillators, noise or filters of its own, which move on one sample per call whatever the time
 * passed in. Such a function must therefore be called once per sample, in order, at Synth.Rate,
 * and a new one made for each rendering. The plain waves at the end depend on time alone.
 */
using static KerbRush.Content.Synth;

namespace KerbRush.Content;

/// <summary>The noises of a car other than its engine note, each as a wave over time in seconds.</summary>
internal static class Machinery
{
    public static Func<float, float> Starter()
    {
        var (motor, engine, tone) = (new Oscillator(), new Oscillator(), new TwoPoleFilter(1100));
        return t =>
        {
            var cranking = motor.Saw(190 + 45 * Sine(9, t)) * (0.6f + 0.4f * Sine(9, t)) * Gate(t, 0.02f, 0.5f, 0.1f);
            // The engine catches at 0.45 s, peaks at 0.63 s and is gone by 1.3 s. Without the Max,
            // the squared rise in Swell would be loud before the catch: 6.25 at time 0.
            var caught = Swell(MathF.Max(0, t - 0.45f), 0.18f, 0.85f);
            return tone.Low(0.4f * cranking + engine.Saw(38 + 85 * caught) * MathF.Sqrt(caught));
        };
    }

    public static Func<float, float> GearChange(int variant)
    {
        var (knock, air) = (new Oscillator(), new Hiss(variant));
        // The second burst of air peaks at 0.07 s and ends by 0.18 s, so it needs a clip at least
        // that long.
        return t => knock.Sine(70 + (90 + 25 * variant) * Decay(t, 0.02f)) * Decay(t, 0.04f)
            + 1.2f * air.Around(1700 + 350 * variant, 2) * (Decay(t, 0.012f) + 0.5f * Swell(t, 0.07f, 0.18f));
    }

    /// <summary>A thud, panels ringing out of tune with each other, and glass raining after.</summary>
    public static Func<float, float> Crash(int variant)
    {
        // One seed gives the same noise, so the glass takes another seed to stay independent of
        // the crunch.
        var (thud, crunch, glass) = (new Oscillator(), new Hiss(variant), new Hiss(variant + 10));
        var panels = Enumerable.Range(1, 7).Select(i => 170 * i * (1 + 0.6f * Noise.At(i, variant))).ToArray();
        return t =>
        {
            var ringing = 0f;
            // Higher panels die sooner: 170 Hz decays over 0.35 s, 1190 Hz over 0.05 s.
            foreach (var hertz in panels)
                ringing += Sine(hertz, t) * Decay(t, 60 / hertz);

            // The fifth power leaves only the noise's peaks, so the glass falls in separate
            // bursts: 0.5 shrinks to 0.03.
            var shards = MathF.Pow(Noise.Smooth(t * 70, variant), 5) * Swell(t, 0.08f, 1.1f);
            return MathF.Tanh(
                1.3f * thud.Sine(45 + 90 * Decay(t, 0.03f)) * Decay(t, 0.13f)
                + 4 * crunch.Below(3200) * Decay(t, 0.14f) * Noise.Smooth(t * 45, variant + 5)
                + 0.16f * ringing
                + 2 * glass.Around(6500, 5) * shards);
        };
    }

    public static Func<float, float> ExhaustPops(int variant)
    {
        const float PopsPerSecond = 14;
        var bang = new Hiss(30 + variant);
        return t =>
        {
            var sincePop = t % (1 / PopsPerSecond);
            // The first pop has full strength, so a clip never opens on a weak one; later pops
            // draw theirs from the variant's noise.
            var strength = t < 1 / PopsPerSecond ? 1 : MathF.Pow(Noise.At((int)(t * PopsPerSecond), variant), 2);
            return MathF.Tanh(strength * (5 * bang.Below(1500) + Sine(95, sincePop)) * Decay(sincePop, 0.011f));
        };
    }

    public static Func<float, float> BlowOff(int variant)
    {
        var air = new Hiss(40 + variant);
        // The variant sets the depth of the flutter, 0.4 then 0.8. From 3 up the factor would dip
        // below zero.
        return t => air.Around(Sweep(5200, 2400, t / 0.5f), 3) * Decay(t, 0.14f) * (1 + 0.4f * variant * Sine(24, t));
    }

    /// <summary>Air through a valve, its pitch gliding over about a second.</summary>
    public static Func<float, float> Valve(float fromHertz, float toHertz)
    {
        var air = new Hiss(50);
        return t => air.Around(Sweep(fromHertz, toHertz, t), 2) * Swell(t, 0.02f, 1);
    }

    public static Func<float, float> Wind()
    {
        var (buffet, rush) = (new Hiss(60), new Hiss(61));
        return t => 1.5f * buffet.Below(260) + 0.6f * rush.Around(700 + 500 * Noise.Smooth(t * 1.3f, 0), 0.7f);
    }

    public static Func<float, float> Flame()
    {
        var (roar, jet) = (new Hiss(70), new Hiss(71));
        return t => 2 * roar.Below(420) * (0.6f + 0.6f * Noise.Smooth(t * 28, 0)) + 0.45f * jet.Around(3200, 0.9f);
    }

    /// <summary>Noise squeezed into a wavering whistle and its overtone: tires, brakes, a turbine.</summary>
    public static Func<float, float> Squeal(float hertz, float sharpness, float waver)
    {
        var (first, second) = (new Hiss(80), new Hiss(81));
        return t =>
        {
            // Taking off 0.5 centres the wander on the given pitch, so a waver of 0.16 means about
            // 8% either way.
            var pitch = hertz * (1 + waver * (Noise.Smooth(t * 11, 0) - 0.5f));
            return first.Around(pitch, sharpness) + 0.4f * second.Around(2 * pitch, sharpness);
        };
    }

    // The waves below repeat exactly every second.
    public static float ReverseWhine(float t) =>
        Sine(620, t) + 0.5f * Sine(930, t) * Sine(31, t) + 0.3f * Sine(1240, t);

    /// <summary>
    /// Eight thumps fill a second exactly, and each is silent by 0.12 s, before the next begins at
    /// 0.125 s.
    /// </summary>
    public static float FlatTire(float t) => Sine(72, t % 0.125f) * Swell(t % 0.125f, 0.006f, 0.12f);

    /// <summary>Two horns a third apart.</summary>
    public static float Horn(float t) => Reed(Sine(400, t)) + Reed(Sine(502, t));

    /// <summary>
    /// The swing is added to the phase, so the pitch moves by 130 * 2 = 260 Hz either way, from 640
    /// to 1160 Hz, twice a second.
    /// </summary>
    public static float Siren(float t) => Reed(MathF.Sin(MathF.Tau * 900 * t + 130 * Sine(2, t)));

    /// <summary>
    /// The offset clips the two halves of the wave unequally, which gives it a reedy edge.
    /// </summary>
    private static float Reed(float wave) => MathF.Tanh(3 * wave + 0.9f) - 0.2f;
}
