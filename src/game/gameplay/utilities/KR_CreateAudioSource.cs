/*
 * Builds a configured sound source on a new child object of the host, and adds filters to existing
 * sources. Each call to NewAudioSource makes another speaker but reuses the host's holder, which
 * is found by name and created on first need. Callers keep the returned source to adjust it
 * afterwards, as the traffic car does with its engine's pitch.
 */
namespace KerbRush.Game;

/// <summary>Makes sound sources, gathered under one child of the object that they sound from.</summary>
public static class KR_CreateAudioSource
{
    private const string HolderName = "All Audio Sources";
    private const float Doppler = 0.5f;

    /// <summary>A source whose distances are both 0 is heard the same from everywhere, in a paused game too.</summary>
    public static SoundSource NewAudioSource(
        SceneObject host,
        string name,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? clip,
        bool loop = false,
        bool playNow = false,
        bool destroyAfterFinished = false,
        SoundGroup? group = null)
    {
        var holder = host.Transform.FindChild(HolderName)?.Owner ?? host.AddChild(HolderName);
        var speaker = holder.AddChild(name);
        speaker.Transform.SetPose(host.Transform.Position, host.Transform.Rotation);

        // One distance other than 0 is enough: the engine's 2 and 5 give a positional source that
        // waits for the clock.
        var isInWorld = minDistance != 0 || maxDistance != 0;
        var source = speaker.Add<SoundSource>(source =>
        {
            source.Group = group ?? GameAudio.SceneSounds;
            source.Clip = clip;
            source.Volume = volume;
            source.Loops = loop;
            source.MinDistance = minDistance;
            source.MaxDistance = maxDistance;
            source.Positional = isInWorld ? 1 : 0;
            source.WaitsForClock = isInWorld;
            source.Doppler = Doppler;
            source.PlaysWhenEnabled = playNow;
        });

        // The delay is the clip's length, or 0 without a clip. Looping is not considered, so the
        // returned source must not be used beyond that time.
        if (destroyAfterFinished)
            speaker.Destroy(clip?.Length ?? 0);

        return source;
    }

    /// <summary>
    /// The filter joins the source's own object, not the host, and every call adds another.
    /// </summary>
    public static HighPassFilter NewHighPassFilter(SoundSource source, float cutoff) =>
        source.Owner.Add<HighPassFilter>(filter => filter.Cutoff = cutoff);

    public static LowPassFilter NewLowPassFilter(SoundSource source, float cutoff) =>
        source.Owner.Add<LowPassFilter>(filter => filter.Cutoff = cutoff);
}
