namespace KerbRush.Game;

/// <summary>Makes sound sources, each on an object of its own under its owner's "All Audio Sources".</summary>
public static class Vaxel_AudioSource
{
    /// <remarks>With both distances at 0, the sound has no place in the world.</remarks>
    public static SoundSource NewAudioSource(
        SoundGroup? group,
        SceneObject owner,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? clip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished) =>
        KR_CreateAudioSource.NewAudioSource(
            owner, name, minDistance, maxDistance, volume, clip, loop, playNow, destroyAfterFinished, group);

    public static SoundSource NewAudioSource(
        SceneObject owner,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? clip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished) =>
        NewAudioSource(null, owner, name, minDistance, maxDistance, volume, clip, loop, playNow, destroyAfterFinished);

    public static void NewHighPassFilter(SoundSource? source, float cutoff, float resonance) =>
        source?.Owner.Add<HighPassFilter>(filter => (filter.Cutoff, filter.Resonance) = (cutoff, resonance));

    public static void NewLowPassFilter(SoundSource? source, float cutoff) =>
        source?.Owner.Add<LowPassFilter>(filter => filter.Cutoff = cutoff);
}
