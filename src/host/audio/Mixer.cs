using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>Mixes every playing source into one stereo stream, which an output may pull from its own thread.</summary>
public static class Mixer
{
    private const int MostVoices = 40;
    private const float Ceiling = 0.95f;

    /// <summary>How much of the limiter's squeeze is let go each sample: about a quarter of a second.</summary>
    private const float LimiterRelease = 0.0001f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float _limiterGain = 1;

    /// <summary>Set by an output that calls <see cref="Mix"/>. Until then no sample is made or mixed.</summary>
    public static bool HasOutput { get; set; }

    public static float Volume { get; set; } = 1;

    public static bool IsPaused { get; set; }

    internal static List<SoundSource> Sources { get; } = [];

    internal static List<SoundListener> Listeners { get; } = [];

    /// <summary>
    /// Fills a buffer with the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>.
    /// </summary>
    public static void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (Gate)
        {
            var channelsLeft = MostVoices;
            foreach (var voice in Voices)
                voice.Mix(frames, hasChannel: voice.IsAudible && channelsLeft-- > 0);

            Voices.RemoveAll(static voice => voice.IsOver);
            Limit(frames);
        }
    }

    /// <summary>Moves the sources on by a frame and tells their voices how they sound now.</summary>
    internal static void Update()
    {
        if (HasOutput)
            UpdateVoices();

        for (var i = Sources.Count - 1; i >= 0; i--)
            Sources[i].Advance(Clock.RealDelta);
    }

    internal static void Silence(SoundSource source)
    {
        lock (Gate)
            source.Voice?.IsStopped = true;

        source.Voice = null;
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            _limiterGain = 1;
        }

        Sources.Clear();
        Listeners.Clear();
        Volume = 1;
        IsPaused = false;
    }

    private static void UpdateVoices()
    {
        var listener = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        lock (Gate)
        {
            foreach (var source in Sources)
            {
                if (source.Voice is null)
                {
                    source.Clip!.Prepare();
                    source.Voice = new Voice(source.Clip, source.Time);
                    Voices.Add(source.Voice);
                }

                Acoustics.Apply(source, source.Voice, listener);
            }

            if (Voices.Count > MostVoices)
                Voices.Sort(static (a, b) => (a.Priority, -a.Gain.Length()).CompareTo((b.Priority, -b.Gain.Length())));
        }
    }

    /// <summary>Turns a loud moment down instead of letting it clip.</summary>
    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain += (1 - _limiterGain) * LimiterRelease;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;

            frame *= _limiterGain;
        }
    }
}
