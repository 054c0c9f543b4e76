namespace KerbRush.Host;

/// <summary>One playing clip as the mixing thread sees it. It is only touched under the mixer's lock.</summary>
internal sealed class Voice(SoundClip clip, float startSeconds)
{
    /// <summary>How much of a change of loudness is made up each sample: about 3 ms, which hides the step.</summary>
    private const float Glide = 0.008f;
    private const float Inaudible = 1e-4f;

    private double _frame = startSeconds * (double)SoundClip.SampleRate;
    private Vector2 _gain;
    private bool _hasSounded;
    private (TwoPoleFilter Left, TwoPoleFilter Right) _lowPass;
    private (TwoPoleFilter Left, TwoPoleFilter Right) _highPass;
    private bool _cutsHighs;
    private bool _cutsLows;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public float Speed { get; set; } = 1;

    public int Priority { get; set; }

    public bool Loops { get; set; }

    public bool IsHeld { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver { get; private set; }

    public bool IsAudible => !IsHeld && !IsStopped && Gain.X + Gain.Y > Inaudible;

    /// <summary>Metres from the listener at the last frame, from which the Doppler shift follows.</summary>
    public float? Distance { get; set; }

    public float DopplerShift { get; set; } = 1;

    public void SetFilters(SoundFilter? lowPass, SoundFilter? highPass)
    {
        _cutsHighs = Tune(ref _lowPass, lowPass);
        _cutsLows = Tune(ref _highPass, highPass);
    }

    /// <summary>Adds its sound to the output. Without a channel to sound on, it only keeps its place.</summary>
    public void Mix(Span<Vector2> output, bool hasChannel)
    {
        var target = IsAudible && hasChannel ? Gain : Vector2.Zero;
        if (clip.Samples is not { } samples)
        {
            IsOver = IsStopped;
            return;
        }

        if (target == Vector2.Zero && _gain.X + _gain.Y < Inaudible)
        {
            _hasSounded = true;
            IsOver = IsStopped || (!IsHeld && !MoveOn(output.Length * (double)Speed));
            return;
        }

        // From the very start a clip's own attack is kept; anywhere else the sound glides in.
        if (!_hasSounded && _frame == 0)
            _gain = target;

        _hasSounded = true;
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            _gain += (target - _gain) * Glide;
            output[i] += Filtered(Read(samples)) * _gain;
            IsOver = !MoveOn(Speed);
        }
    }

    private static bool Tune(ref (TwoPoleFilter Left, TwoPoleFilter Right) pair, SoundFilter? settings)
    {
        if (settings is not { IsRunning: true })
            return false;

        pair.Left.Tune(settings.Cutoff, settings.Resonance);
        pair.Right.Tune(settings.Cutoff, settings.Resonance);
        return true;
    }

    private bool MoveOn(double frames)
    {
        _frame += frames;
        if (Loops && _frame >= clip.FrameCount)
            _frame %= clip.FrameCount;

        return _frame < clip.FrameCount;
    }

    private Vector2 Read(short[] samples)
    {
        var index = Math.Min((int)_frame, clip.FrameCount - 1);
        var next = index + 1 < clip.FrameCount ? index + 1 : Loops ? 0 : index;
        return Vector2.Lerp(At(index), At(next), (float)(_frame - index)) / short.MaxValue;

        Vector2 At(int frame) => clip.IsStereo ? new(samples[2 * frame], samples[2 * frame + 1]) : new(samples[frame]);
    }

    private Vector2 Filtered(Vector2 sample)
    {
        if (_cutsHighs)
            sample = new Vector2(_lowPass.Left.Low(sample.X), _lowPass.Right.Low(sample.Y));

        if (_cutsLows)
            sample = new Vector2(_highPass.Left.High(sample.X), _highPass.Right.High(sample.Y));

        return sample;
    }
}
