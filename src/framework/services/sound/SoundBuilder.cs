namespace Brenn;

/// <summary>Puts a request together in chained calls and plays it.</summary>
public sealed class SoundBuilder
{
    private readonly SoundSetup _setup = new(volume: new VolumeFade(init: 1));

    public SoundBuilder SetId(string id) => Set(out _setup.id, id);

    public SoundBuilder SetClip(SoundClip? audioClip) => Set(out _setup.audioClip, audioClip);

    public SoundBuilder SetAudioType(SoundType audioType) => Set(out _setup.type, audioType);

    public SoundBuilder SetStartTime(float startTime) => Set(out _setup.startTime, startTime);

    public SoundBuilder SetLoop(bool loop) => Set(out _setup.loop, loop);

    public SoundBuilder SetPlayDelay(float playDelay) => Set(out _setup.playDelay, playDelay);

    public SoundBuilder SetPriority(int priority) => Set(out _setup.priority, priority);

    public SoundBuilder SetPitch(float pitch) => Set(out _setup.pitch, pitch);

    public SoundBuilder SetVolume(VolumeFade? volume) => Set(out _setup.volumeFade, volume ?? VolumeFade.Default);

    public SoundBuilder Set3D(
        Transform? transform,
        int minDistance = SoundSetup.DefaultMinDistance,
        int maxDistance = SoundSetup.DefaultMaxDistance)
    {
        _setup.transform = transform;
        _setup.minDistance = minDistance;
        _setup.maxDistance = maxDistance;
        return this;
    }

    public SoundBuilder PlayWithID()
    {
        Main.Sound.PlayID(_setup);
        return this;
    }

    public SoundBuilder PlayWithClip()
    {
        Main.Sound.PlayClip(_setup);
        return this;
    }

    private SoundBuilder Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
