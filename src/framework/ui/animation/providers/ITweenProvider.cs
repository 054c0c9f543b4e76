namespace Frell;

/// <summary>A component that builds and plays one tween from its authored values.</summary>
public interface ITweenProvider
{
    Tween? RunningTween { get; }

    bool IsPlaying { get; }

    /// <summary>Takes over the settings that a group shares.</summary>
    void InitFromMG(bool playOnEnable, bool setAutoKill, TweenPhase updateType, bool useUnscaledTime);

    void ProgressTween(bool isPlayBackwards);

    void Play();

    void Rewind();

    void Stop();

    /// <summary>Seconds of one pass, without the delay.</summary>
    float GetDuration();

    void Preview(float time);
}
