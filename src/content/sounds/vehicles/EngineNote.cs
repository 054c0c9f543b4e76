namespace KerbRush.Content;

/// <summary>The character of an engine.</summary>
public enum EngineVoice
{
    /// <summary>A small, buzzy four.</summary>
    Four,

    /// <summary>A smooth six.</summary>
    Six,

    /// <summary>A lumpy, low eight.</summary>
    Eight,

    /// <summary>A screaming twelve.</summary>
    Twelve,
}

/// <summary>The rev ranges that have a loop each.</summary>
public enum EngineLayer
{
    Low,
    Medium,
    High,
    Idle,
}

/// <summary>
/// Makes engine loops from firing harmonics. All layers of a voice share one pitch, so they blend in tune.
/// </summary>
internal static class EngineNote
{
    public const float LoopSeconds = 2;

    private const float HighestHertz = 5000;
    private const int TableSize = 4096;

    public static float[] Loop(EngineVoice voice, EngineLayer layer, bool onThrottle)
    {
        var (cylinders, cyclesPerSecond, lumpiness, pipeHertz) = voice switch
        {
            EngineVoice.Four => (4, 28, 0.22f, 620f),
            EngineVoice.Six => (6, 24, 0.16f, 520f),
            EngineVoice.Eight => (8, 15, 0.6f, 330f),
            EngineVoice.Twelve => (12, 17, 0.12f, 1050f),
        };
        var brightness = layer switch
        {
            EngineLayer.Idle => 0.35f,
            EngineLayer.Low => 0.55f,
            EngineLayer.Medium => 0.8f,
            EngineLayer.High => 1f,
        } * (onThrottle ? 1 : 0.5f);

        var cycle = Cycle(cylinders, cyclesPerSecond, lumpiness, pipeHertz, brightness);
        var intake = new Hiss(cylinders);
        var roar = Synth.NoiseLoop(LoopSeconds, _ => intake.Around(pipeHertz * (1 + brightness), 0.8f))
            .AtPeak(0.5f * brightness);
        var muffler = new TwoPoleFilter(900 + 3200 * brightness);
        var rumbleCut = new TwoPoleFilter(25);

        return Synth.ExactLoop(LoopSeconds, t =>
        {
            // The speed wanders a little, as a real engine's does; whole numbers of wobbles keep the loop exact.
            var turns = cyclesPerSecond * t + 0.012f * Synth.Sine(1.5f, t) + 0.005f * Synth.Sine(6.5f, t);
            var firing = Read(cycle, turns) * (1 + 0.08f * Synth.Sine(8.5f, t));
            var breath = roar[SoundClip.FramesIn(t) % roar.Length] * (0.35f + MathF.Abs(firing));
            return rumbleCut.High(muffler.Low(MathF.Tanh((1 + 1.4f * brightness) * (firing + breath))));
        }).AtPeak(onThrottle ? 0.42f : 0.26f);
    }

    /// <summary>One firing of every cylinder. Harmonics between the firing ones stand for their unevenness.</summary>
    private static float[] Cycle(int cylinders, int cyclesPerSecond, float lumpiness, float pipeHertz, float brightness)
    {
        var table = new float[TableSize];
        for (var harmonic = 2; harmonic * cyclesPerSecond < HighestHertz; harmonic++)
        {
            var order = (float)harmonic / cylinders;
            var weight = harmonic % cylinders == 0 ? 1
                : 2 * harmonic % cylinders == 0 ? 0.25f + lumpiness
                : lumpiness * Noise.At(harmonic, cylinders);
            var fallOff = order < 1 ? order : MathF.Pow(order, -(1.9f - 0.8f * brightness));
            var octavesFromPipe = MathF.Log2(harmonic * cyclesPerSecond / pipeHertz);
            var level = weight * fallOff * (1 + 1.6f * brightness * MathF.Exp(-4 * octavesFromPipe * octavesFromPipe));
            var phase = Noise.At(cylinders, harmonic);

            for (var i = 0; i < TableSize; i++)
                table[i] += level * MathF.Sin(MathF.Tau * (phase + (float)(harmonic * i % TableSize) / TableSize));
        }

        return table.AtPeak(0.8f);
    }

    private static float Read(float[] table, float turns)
    {
        var place = Maths.Wrap(turns, 1) * TableSize;
        var index = (int)place;
        return float.Lerp(table[index % TableSize], table[(index + 1) % TableSize], place - index);
    }
}
