namespace Brenn;

/// <summary>A sound that the manager has started and not yet released.</summary>
public sealed class PlayingSound(SoundData soundData, SoundSource audioSource)
{
    /// <summary>Not the table's row: its id is the clip's name.</summary>
    public SoundData SoundData { get; } = soundData;

    public SoundSource AudioSource { get; } = audioSource;

    public bool IsPaused { get; private set; }

    /// <summary>Its own volume, before that of its type.</summary>
    public float RawVolume { get; private set; } = 1;

    public bool IsPlaying => AudioSource.IsPlaying;

    internal void SetVolume(float rawVolume, float multiplier)
    {
        RawVolume = rawVolume;
        AudioSource.Volume = rawVolume * multiplier;
    }

    internal void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        if (isPaused)
            AudioSource.Pause();
        else
            AudioSource.Resume();
    }
}
