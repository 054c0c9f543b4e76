namespace KerbRush.Host;

/// <summary>A sound whose length is known at once, and whose samples are made on a worker when first needed.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> _synthesise;
    private readonly Lock _gate = new();
    private Task? _preparation;
    private volatile short[]? _samples;

    /// <param name="name">What the log and tests call it.</param>
    /// <param name="seconds">Its length; samples beyond it are dropped and missing ones are silent.</param>
    /// <param name="synthesise">Gives the samples from -1 to 1, left and right in turn for stereo.</param>
    /// <param name="isStereo">Whether it has two channels.</param>
    public SoundClip(string name, float seconds, Func<float[]> synthesise, bool isStereo = false)
    {
        Name = name;
        FrameCount = Math.Max(1, FramesIn(seconds));
        IsStereo = isStereo;
        _synthesise = synthesise;
    }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public int FrameCount { get; }

    public bool IsStereo { get; }

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    public short[]? Samples => _samples;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>A plain sine tone.</summary>
    public static SoundClip Tone(float seconds, float hertz = 440, float level = 0.5f) => new("Tone", seconds, () =>
        [.. Enumerable.Range(0, FramesIn(seconds))
            .Select(i => level * (float)Math.Sin(Math.Tau * hertz * i / SampleRate))]);

    /// <summary>Starts making the samples, unless that has begun. Playing does this by itself.</summary>
    public Task Prepare()
    {
        lock (_gate)
            return _preparation ??= Workers.Run(Render);
    }

    private void Render()
    {
        var source = _synthesise();
        var samples = new short[FrameCount * (IsStereo ? 2 : 1)];
        for (var i = 0; i < Math.Min(samples.Length, source.Length); i++)
            samples[i] = (short)(Math.Clamp(source[i], -1, 1) * short.MaxValue);

        _samples = samples;
    }
}
