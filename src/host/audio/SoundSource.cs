namespace KerbRush.Host;

/// <summary>How a positioned sound fades between its two distances.</summary>
public enum RollOff
{
    /// <summary>Half as loud at twice the distance, and falling twice as fast beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Evenly down to silence at the maximum.</summary>
    Linear,
}

/// <summary>Plays a clip. It keeps its own time, so it behaves the same whether or not anything is listening.</summary>
public sealed class SoundSource : Component
{
    [NotCopied] private double _position;

    /// <summary>Changing it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();

            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? value : 1; } = 1;

    /// <summary>From -1, left, to 1, right, for the flat part of the sound.</summary>
    public float Pan { get; set; }

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>When there are more sounds than voices, the lower numbers are heard.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>From 0, flat, to 1, heard from its place in the world.</summary>
    public float Positional { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public RollOff RollOff { get; set; }

    /// <summary>How strongly moving toward or away from the listener bends the pitch.</summary>
    public float Doppler { get; set; } = 1;

    public SoundGroup? Group { get; set; }

    public bool IgnoresMixerPause { get; set; }

    public bool IgnoresMixerVolume { get; set; }

    /// <summary>Whether it waits, silent, for as long as the game's clock is stopped.</summary>
    public bool WaitsForClock { get; set; }

    public bool IsPlaying => IsStarted && !IsPaused;

    [field: NotCopied]
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => (float)_position;
        set
        {
            _position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Mixer.Silence(this);
        }
    }

    /// <summary>Playing or paused.</summary>
    [field: NotCopied]
    internal bool IsStarted { get; private set; }

    [field: NotCopied]
    internal Voice? Voice { get; set; }

    internal bool IsHeld =>
        IsPaused || App.IsPaused || (Mixer.IsPaused && !IgnoresMixerPause) || (WaitsForClock && Clock.Scale == 0);

    /// <summary>Plays from the start, or goes on from a pause. A source that is switched off stays silent.</summary>
    public void Play()
    {
        if (IsStarted && !IsPaused)
            Stop();

        IsPaused = false;
        if (IsStarted || Clip is null || !IsRunning)
            return;

        IsStarted = true;
        Mixer.Sources.Add(this);
    }

    public void Pause() => IsPaused = IsStarted;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        Mixer.Silence(this);
        End();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float seconds)
    {
        if (IsHeld)
            return;

        _position += seconds * MathF.Max(Pitch, 0);
        if (Loops)
            _position %= Clip!.Length;
        else if (_position >= Clip!.Length)
            End();
    }

    /// <summary>The voice, which runs a little behind, is left to play out.</summary>
    private void End()
    {
        if (IsStarted)
            Mixer.Sources.Remove(this);

        IsStarted = IsPaused = false;
        _position = 0;
        Voice = null;
    }
}
