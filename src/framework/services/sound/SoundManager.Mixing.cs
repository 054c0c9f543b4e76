/*
 * Changes sounds that have already started, by walking the manager's list of playing sounds, often
 * narrowed to one type. The switches and volumes are also kept in the manager's fields, which the
 * play methods read, so they hold for later sounds as well. Pausing alone is not remembered that
 * way: a sound started after PauseAll is heard.
 */
namespace Brenn;

// Pausing, the switches and the volumes.
public sealed partial class SoundManager
{
    public void PauseAll() => SetPaused(_listSoundPlayings, true);

    public void Pause(SoundType type) => SetPaused(SoundsOf(type), true);

    /// <summary>A kind that is switched off stays paused.</summary>
    public void ResumeAll() => SetPaused(_listSoundPlayings.Where(sound => IsSwitchedOn(sound.SoundData.type)), false);

    /// <summary>
    /// Unlike ResumeAll, this does not ask the type's switch.
    /// </summary>
    public void Resume(SoundType type) => SetPaused(SoundsOf(type), false);

    /// <summary>Off pauses the sounds of the type and refuses new ones; on continues them.</summary>
    public void SetStatusSoundType(SoundType type, bool isOn)
    {
        if (type == SoundType.MUSIC)
            IsEnableMusic = isOn;
        else if (type == SoundType.SFX)
            IsEnableSoundSFX = isOn;
        else
            return;

        // Switching on also continues sounds that Pause had paused, because a sound does not
        // record why it was paused.
        SetPaused(SoundsOf(type), !isOn);
    }

    public void SetStatusAllSound(bool isOn)
    {
        SetStatusSoundType(SoundType.MUSIC, isOn);
        SetStatusSoundType(SoundType.SFX, isOn);
    }

    public void SetAllVolume(float volume)
    {
        SetAllVolume(SoundType.MUSIC, volume);
        SetAllVolume(SoundType.SFX, volume);
    }

    public void SetAllVolume(SoundType type, float volume)
    {
        if (type == SoundType.MUSIC)
            MusicVolume = volume;
        else if (type == SoundType.SFX)
            SFXVolume = volume;

        // The multiplier is applied to the raw volume, not to the source's current one, so
        // repeated changes do not add up. A raw 0.5 is heard at 0.2 under a volume of 0.4, and at
        // 0.5 again under 1.
        foreach (var sound in SoundsOf(type))
            sound.SetVolume(sound.RawVolume, MultiplierOf(type));
    }

    /// <summary>Routes the sounds that are playing now. Later ones are not affected.</summary>
    public void SetMixerGroup(SoundGroup? mixerGroup)
    {
        foreach (var sound in _listSoundPlayings)
            sound.AudioSource.Group = mixerGroup;
    }

    private static void SetPaused(IEnumerable<PlayingSound> sounds, bool isPaused)
    {
        foreach (var sound in sounds)
            sound.SetPaused(isPaused);
    }

    private bool IsSwitchedOn(SoundType type) => type == SoundType.MUSIC ? IsEnableMusic : IsEnableSoundSFX;

    private float MultiplierOf(SoundType type) => type == SoundType.MUSIC ? MusicVolume : SFXVolume;

    /// <summary>
    /// The query runs only while it is being walked, so the loop over it must not add or remove
    /// playing sounds.
    /// </summary>
    private IEnumerable<PlayingSound> SoundsOf(SoundType type) =>
        _listSoundPlayings.Where(sound => sound.SoundData.type == type);
}
