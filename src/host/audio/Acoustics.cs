/*
 * Turns a source's settings and the listener's place into its voice's gain, speed and filters. The
 * mixer calls Apply on each update, under the lock that mixing also takes. The voice keeps the
 * last distance and pitch shift between calls.
 */
namespace KerbRush.Host;

/// <summary>Works out how a source sounds from where the listener is: loudness, balance and pitch.</summary>
internal static class Acoustics
{
    private const float SpeedOfSound = 343;

    /// <summary>
    /// Faster than any two cars can meet, in m/s: such a change of distance is a jump, not a movement.
    /// </summary>
    private const float FastestApproach = 200;
    private const float DopplerSmoothing = 12;
    private const float WidestPan = 0.8f;

    public static void Apply(SoundSource source, Voice voice, Transform? listener)
    {
        var volume = source.IsMuted ? 0 : source.Volume * (source.Group?.Volume ?? 1);
        volume *= source.IgnoresMixerVolume ? 1 : Mixer.Volume;
        var pan = source.Pan;

        if (source.Positional > 0 && listener is not null)
        {
            var offset = listener.DirectionToLocal(source.Transform.Position - listener.Position);
            var distance = offset.Length();
            volume *= Maths.Lerp(1, Fade(source, distance), source.Positional);
            // Dividing by at least 1 avoids dividing by zero and eases the pan to the centre as
            // the source comes very near.
            pan = Maths.Lerp(pan, WidestPan * offset.X / MathF.Max(distance, 1), source.Positional);
            FollowDoppler(voice, distance, source.Doppler * source.Positional);
        }

        // A pan of 0.5 gives 0.5 left and 1 right: one side is lowered, the other never raised.
        voice.Gain = volume * new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan));
        voice.Speed = MathF.Max(0, source.Pitch * voice.DopplerShift);
        voice.Loops = source.Loops;
        voice.IsHeld = source.IsHeld;
        voice.Priority = source.Priority;
        voice.SetFilters(source.Find<LowPassFilter>(), source.Find<HighPassFilter>());
    }

    private static float Fade(SoundSource source, float distance)
    {
        if (distance <= source.MinDistance)
            return 1;

        // With distances 1 and 500, the logarithmic fade at 1000 is 0.001 * 0.5 = 0.0005.
        return source.RollOff == RollOff.Linear
            ? 1 - Maths.InverseLerp(source.MinDistance, source.MaxDistance, distance)
            : source.MinDistance / distance * MathF.Min(1, source.MaxDistance / distance);
    }

    private static void FollowDoppler(Voice voice, float distance, float strength)
    {
        // A stopped clock or a jump keeps the old shift, but the distance is still stored, so the
        // next frame measures from the new place.
        if (Clock.Delta > 0
            && (distance - voice.Distance) / Clock.Delta is { } retreat
            && MathF.Abs(retreat) < FastestApproach)
        {
            // Retreating at 34.3 m/s with strength 1 gives 1 / 1.1, about 0.91.
            var shift = 1 / Math.Clamp(1 + retreat * strength / SpeedOfSound, 0.5f, 2);
            voice.DopplerShift = Maths.Lerp(voice.DopplerShift, shift, DopplerSmoothing * Clock.Delta);
        }

        voice.Distance = distance;
    }
}
