using System.Runtime.InteropServices;

namespace KerbRush.Content;

/// <summary>
/// A stereo recording that sounds are laid onto. On a loop, what runs off the end comes in at the start.
/// </summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    /// <summary>The lengths of the room's echoes in samples: primes, so that they never line up and ring.</summary>
    private static readonly int[] RoomEchoes = [1433, 1867, 2293, 2707];

    private readonly Vector2[] _frames = new Vector2[SoundClip.FramesIn(seconds)];

    public Tape Add(float at, float[] sound, float level = 1, float pan = 0)
    {
        var gain = level * new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan));
        var frame = SoundClip.FramesIn(at);
        foreach (var sample in sound)
        {
            if (frame >= _frames.Length && !loops)
                break;

            _frames[frame++ % _frames.Length] += sample * gain;
        }

        return this;
    }

    /// <summary>Lays sounds one after another, <paramref name="gap"/> seconds apart.</summary>
    public Tape AddRun(float at, float gap, IEnumerable<float[]> sounds, float level = 1)
    {
        foreach (var (index, sound) in sounds.Index())
            Add(at + index * gap, sound, level, pan: index % 2 == 0 ? -0.2f : 0.2f);

        return this;
    }

    /// <summary>Mixes in a tape of the same length, at a level that may change over time.</summary>
    public Tape Add(Tape other, Func<float, float> level)
    {
        for (var i = 0; i < _frames.Length; i++)
            _frames[i] += other._frames[i] * level((float)i / Synth.Rate);

        return this;
    }

    /// <summary>Puts everything so far in a room: four echoes that feed each other and grow duller.</summary>
    public Tape InRoom(float amount, float liveliness = 0.75f)
    {
        var lines = Array.ConvertAll(RoomEchoes, length => new float[length]);
        var dulled = Vector4.Zero;

        // A loop starts with the tail of its own ending already in the room.
        var runUp = loops ? Math.Min(_frames.Length, 2 * Synth.Rate) : 0;
        for (var tick = 0; tick < runUp + _frames.Length; tick++)
        {
            ref var frame = ref _frames[(tick - runUp + _frames.Length) % _frames.Length];
            var heard = new Vector4(Line(0), Line(1), Line(2), Line(3));
            dulled += (heard - dulled) * 0.45f;
            var fed = (dulled - new Vector4(Vector4.Sum(dulled) / 2)) * liveliness;
            fed += new Vector4(frame.X, frame.Y, -frame.X, frame.Y);
            (Line(0), Line(1), Line(2), Line(3)) = (fed.X, fed.Y, fed.Z, fed.W);

            if (tick >= runUp)
                frame += amount * new Vector2(dulled.X + dulled.W, dulled.Y - dulled.Z) / 2;

            ref float Line(int index) => ref lines[index][tick % lines[index].Length];
        }

        return this;
    }

    /// <summary>The samples, left and right in turn, with the loudest at <paramref name="peak"/>.</summary>
    /// <param name="peak">From 0 to 1.</param>
    /// <param name="squeeze">Above 0, rounds the peaks off, which makes the whole fuller at the same peak.</param>
    public float[] Master(float peak, float squeeze = 0)
    {
        var fade = loops ? 0 : Math.Min(_frames.Length / 4, Synth.Rate / 5);
        for (var i = 0; i < fade; i++)
            _frames[^(i + 1)] *= (float)i / fade;

        var samples = MemoryMarshal.Cast<Vector2, float>(_frames).ToArray();
        if (squeeze > 0)
        {
            foreach (ref var sample in samples.AtPeak(squeeze).AsSpan())
                sample = MathF.Tanh(sample);
        }

        return samples.AtPeak(peak);
    }
}
