/*
 * Takes a request by table id or by clip, checks it against the switches and makes room under the
 * cap. StartOrSchedule then either starts the sound at once or leaves a tween to do so after the
 * delay. Both ways end in CreateAudioSource, which takes a source from the pool, sets it up, plays
 * it and adds it to the list of playing sounds. Delayed starts wait in _playingTweens, where the
 * stop methods find and cancel them.
 */
namespace Brenn;

// Starting sounds. A play returns the newest playing source, which after a delayed play is an earlier sound's.
public sealed partial class SoundManager
{
    // All sounds share one fade: a newer one ends the older where it stands.
    private Tween? _tweener;

    private SoundSource? NewestSource => _listSoundPlayings.LastOrDefault()?.AudioSource;

    /// <summary>Plays the table's row of the setup's id.</summary>
    public SoundSource? PlayID(SoundSetup soundSetup)
    {
        // With both kinds off, this returns before the lookup, so an unknown id logs no error.
        if (!IsEnableMusic && !IsEnableSoundSFX)
            return null;

        if (GetSoundInfo(soundSetup.id) is not { } row)
        {
            Logg.LogError($"[Sound] No Sound Info with id: {soundSetup.id}");
            return null;
        }

        // The type comes from the row; the one in the setup is ignored.
        if (!IsSwitchedOn(row.type))
            return null;

        // Room is made before the start. With a music cap of 5 and five tracks playing, the oldest
        // is released and the new one is the fifth again.
        if (SoundsOf(row.type).Count() >= (row.type == SoundType.MUSIC ? maxCapacityMusic : maxCapacitySoundEffects))
            RemoveOldestSound(row.type);

        return StartOrSchedule(row, soundSetup);
    }

    /// <summary>Plays the setup's clip. Whatever its type, it goes by the effects' switch and cap.</summary>
    public SoundSource? PlayClip(SoundSetup soundSetup)
    {
        // A looping clip needs both switches on, a single one only that of the effects.
        if (soundSetup.audioClip is not { } clip || !IsEnableSoundSFX || (soundSetup.loop && !IsEnableMusic))
            return null;

        // The count takes in music too, while the sound that gives way is the oldest effect.
        if (_listSoundPlayings.Count >= maxCapacitySoundEffects)
            RemoveOldestSound(SoundType.SFX);

        return StartOrSchedule(Describe(clip, soundSetup.type), soundSetup);
    }

    /// <inheritdoc cref="PlayID"/>
    public SoundSource? Play(
        string id,
        VolumeFade? volume = null,
        float startTime = 0,
        bool loop = false,
        float delay = 0,
        int priority = SoundSetup.DefaultPriority,
        float pitch = 1,
        Transform? target = null,
        int minDistance = SoundSetup.DefaultMinDistance,
        int maxDistance = SoundSetup.DefaultMaxDistance) =>
        PlayID(new SoundSetup(
            id, null, SoundType.SFX, startTime, loop, volume, delay,
            priority, pitch, target, minDistance, maxDistance));

    /// <inheritdoc cref="PlayClip"/>
    public SoundSource? PlayAudioClip(
        SoundClip? clip,
        SoundType soundType = SoundType.SFX,
        VolumeFade? volume = null,
        float startTime = 0,
        bool loop = false,
        float delay = 0,
        int priority = SoundSetup.DefaultPriority,
        float pitch = 1,
        Transform? target = null,
        int minDistance = SoundSetup.DefaultMinDistance,
        int maxDistance = SoundSetup.DefaultMaxDistance) =>
        PlayClip(new SoundSetup(
            "", clip, soundType, startTime, loop, volume, delay,
            priority, pitch, target, minDistance, maxDistance));

    /// <summary>
    /// The id becomes the clip's name, not the row's id, and Stop and the other lookups among
    /// playing sounds compare with that.
    /// </summary>
    private static SoundData Describe(SoundClip clip, SoundType type) =>
        new() { id = clip.Name, audioClip = clip, type = type };

    private SoundSource? StartOrSchedule(SoundData row, SoundSetup setup)
    {
        // A delayed start reads its settings only when the delay is over, so it is given a
        // snapshot instead of the caller's setup.
        if (setup.playDelay > 0)
            Schedule(row, setup.Snapshot());
        else
            CreateAudioSource(row, setup);

        return NewestSource;
    }

    private void Schedule(SoundData row, SoundSetup setup)
    {
        var start = Tween.After(setup.playDelay, () => CreateAudioSource(row, setup)).For(this);
        // One id can have several starts waiting, so a list that is already there is kept.
        _playingTweens.TryAdd(row.id, []);

        var pending = _playingTweens[row.id];
        // Starts that have run or been cancelled are dropped here, which keeps the list from
        // growing each time the same id is delayed.
        pending.RemoveAll(earlier => !earlier.Start.IsLive);
        pending.Add(new PendingSound(row.type, start));
    }

    private void CreateAudioSource(SoundData row, SoundSetup setup)
    {
        // Nothing plays, and nothing is logged, until OnInit has made the template source, or when
        // the row has no clip.
        if (_soundObject is null || row.audioClip is not { } clip)
            return;

        if (Main.Pool.Spawn(KeyGroupPool.AudioSound, _soundObject, _parentGroup) is not { } source)
            return;

        // A pooled source can still hold the settings of its last sound, so it is stopped and they
        // are written again, defaults included.
        source.Stop();
        source.Name = row.id;
        source.Clip = clip;
        source.Loops = setup.loop;
        source.Priority = setup.priority;
        source.Pitch = setup.pitch;
        source.MinDistance = setup.minDistance;
        source.MaxDistance = setup.maxDistance;
        source.Group = _soundObject.Group;
        source.Positional = setup.transform.IsAlive() ? 1 : 0;
        // The position is taken once, at the start; the source does not follow the transform
        // afterwards.
        if (setup.transform.IsAlive())
            source.Transform.Position = setup.transform.Position;

        if (setup.startTime > 0)
            source.Time = setup.startTime;

        var sound = new PlayingSound(Describe(clip, row.type), source);
        ApplyFade(sound, setup.volumeFade);
        source.Play();
        // Adding at the end keeps the list oldest first, which NewestSource and RemoveOldestSound
        // rely on.
        _listSoundPlayings.Add(sound);
    }

    private void ApplyFade(PlayingSound sound, VolumeFade fade)
    {
        var multiplier = MultiplierOf(sound.SoundData.type);
        // Without a duration the target volume applies at once. With init 0, target 0.8, duration
        // 2 and a type volume of 0.5, the source rises from 0 to 0.4.
        sound.SetVolume(fade.duration > 0 ? fade.init : fade.target, multiplier);
        if (fade.duration <= 0)
            return;

        _tweener?.Kill();
        // The source is the tween's target, by which ReturnToPool knows whether the running fade
        // belongs to the source it takes back.
        _tweener = Tween
            .Value(fade.init, fade.target, fade.duration, rawVolume => sound.SetVolume(rawVolume, multiplier))
            .For(sound.AudioSource);
    }
}
