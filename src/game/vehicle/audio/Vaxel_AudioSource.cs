namespace KerbRush.Game;

/// <summary>Makes sound sources, each on an object of its own under its owner's "All Audio Sources".</summary>
public static class Vaxel_AudioSource
{
    private const string HolderName = "All Audio Sources";
    private const float DopplerLevel = 0.5f;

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
        bool destroyAfterFinished)
    {
        var holder = owner.Transform.FindChild(HolderName)?.Owner ?? owner.AddChild(HolderName);
        var speaker = holder.AddChild(name);
        speaker.Transform.SetPose(owner.Transform.Position, owner.Transform.Rotation);

        var source = speaker.Add<SoundSource>(source =>
        {
            source.Group = group;
            source.MinDistance = minDistance;
            source.MaxDistance = maxDistance;
            source.Volume = volume;
            source.Clip = clip;
            source.Loops = loop;
            source.Doppler = DopplerLevel;
            source.RollOff = RollOff.Logarithmic;
            source.Positional = minDistance == 0 && maxDistance == 0 ? 0 : 1;
            source.PlaysWhenEnabled = playNow;
        });

        if (destroyAfterFinished)
            speaker.Destroy(clip?.Length ?? 0);

        return source;
    }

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
