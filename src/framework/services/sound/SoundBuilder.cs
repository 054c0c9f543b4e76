/*
 * Collects the settings of one sound and hands them to Main.Sound as a SoundSetup. Each setter
 * stores its value and returns the same builder, and one of the two play methods ends the chain.
 * Playing does not reset anything, so a builder can play again with the settings it has. The play
 * methods return the builder too, not the source that was started.
 */
namespace Brenn;

/// <summary>Puts a request together in chained calls and plays it.</summary>
public sealed class SoundBuilder
{
    private string _id = "";
    private SoundClip? _audioClip;
    private SoundType _audioType = SoundType.SFX;
    private float _startTime;
    private bool _loop;
    private float _playDelay;
    private Transform? _transform;
    private VolumeFade? _volume = new(init: 1);
    private int _priority = SoundSetup.DefaultPriority;
    private float _pitch = 1;
    private int _minDistance = SoundSetup.DefaultMinDistance;
    private int _maxDistance = SoundSetup.DefaultMaxDistance;

    public SoundBuilder SetId(string id)
    {
        _id = id;
        return this;
    }

    public SoundBuilder SetClip(SoundClip? audioClip)
    {
        _audioClip = audioClip;
        return this;
    }

    public SoundBuilder SetAudioType(SoundType audioType)
    {
        _audioType = audioType;
        return this;
    }

    public SoundBuilder SetStartTime(float startTime)
    {
        _startTime = startTime;
        return this;
    }

    public SoundBuilder SetLoop(bool loop)
    {
        _loop = loop;
        return this;
    }

    public SoundBuilder SetPlayDelay(float playDelay)
    {
        _playDelay = playDelay;
        return this;
    }

    public SoundBuilder SetPriority(int priority)
    {
        _priority = priority;
        return this;
    }

    public SoundBuilder SetPitch(float pitch)
    {
        _pitch = pitch;
        return this;
    }

    public SoundBuilder SetVolume(VolumeFade? volume)
    {
        _volume = volume;
        return this;
    }

    /// <summary>
    /// Sets all three values together: a call with only a transform also puts both distances back
    /// to their defaults.
    /// </summary>
    public SoundBuilder Set3D(
        Transform? transform,
        int minDistance = SoundSetup.DefaultMinDistance,
        int maxDistance = SoundSetup.DefaultMaxDistance)
    {
        _transform = transform;
        _minDistance = minDistance;
        _maxDistance = maxDistance;
        return this;
    }

    /// <summary>
    /// The table's row supplies the clip and the type here, so SetClip and SetAudioType have no
    /// effect on this path.
    /// </summary>
    public SoundBuilder PlayWithID()
    {
        Main.Sound.PlayID(ToSetup());
        return this;
    }

    /// <summary>
    /// The id is not used on this path, as the sound goes by its clip's name. Without a clip
    /// nothing plays.
    /// </summary>
    public SoundBuilder PlayWithClip()
    {
        Main.Sound.PlayClip(ToSetup());
        return this;
    }

    /// <summary>
    /// Makes a new setup for each play, so a setter called afterwards does not alter a sound
    /// already requested. The arguments go by position, with the volume before the delay.
    /// </summary>
    private SoundSetup ToSetup() => new(
        _id, _audioClip, _audioType, _startTime, _loop, _volume, _playDelay,
        _priority, _pitch, _transform, _minDistance, _maxDistance);
}
