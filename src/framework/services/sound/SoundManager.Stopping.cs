namespace Brenn;

// Ending sounds and giving their sources back to the pool.
public sealed partial class SoundManager
{
    /// <summary>Stops the sounds whose clip has this name, and cancels the delayed starts under this id.</summary>
    public void Stop(string id)
    {
        ReleaseWhere(sound => sound.SoundData.id == id);
        StopPendingAudio(id);
    }

    public void Stop(SoundClip clip)
    {
        ReleaseWhere(sound => sound.AudioSource.Clip == clip);
        StopPendingAudio(clip.Name);
    }

    /// <summary>Stops every sound of the type, and cancels its delayed starts.</summary>
    public void Stop(SoundType type)
    {
        ReleaseWhere(sound => sound.SoundData.type == type);
        Cancel(_playingTweens.Values.SelectMany(starts => starts).Where(start => start.Type == type));
    }

    public void StopAll()
    {
        ReleaseWhere(static _ => true);
        StopAllPendingAudios();
    }

    public void StopPendingAudio(string clipId)
    {
        if (_playingTweens.Remove(clipId, out var starts))
            Cancel(starts);
    }

    public void StopAllPendingAudios()
    {
        Cancel(_playingTweens.Values.SelectMany(starts => starts));
        _playingTweens.Clear();
    }

    /// <summary>Forgets the source's sound now. It plays on until it goes back to the pool, after the delay.</summary>
    public void Despawn(SoundSource audioSource, float delay = 0)
    {
        ReleaseLaterWhere(sound => sound.AudioSource == audioSource, delay);
        if (audioSource.Clip is { } clip)
            StopPendingAudio(clip.Name);
    }

    /// <summary>Like <see cref="Despawn"/>, for every sound of that id, but delayed starts still come.</summary>
    public void DespawnMusicID(string id, float delay = 0) =>
        ReleaseLaterWhere(sound => sound.SoundData.id == id, delay);

    /// <summary>Ends everything and destroys the pooled sources too.</summary>
    public void DestroyAll()
    {
        StopAll();
        Main.Pool.DestroyAllInGroup(KeyGroupPool.AudioSound);
    }

    private static void Cancel(IEnumerable<PendingSound> starts)
    {
        foreach (var pending in starts)
            pending.Start.Kill();
    }

    private void CheckForStoppedMusic() => ReleaseWhere(
        static sound => !sound.AudioSource.IsAlive() || (!sound.IsPlaying && !sound.IsPaused));

    private void RemoveOldestSound(SoundType type)
    {
        var oldest = SoundsOf(type).FirstOrDefault();
        ReleaseWhere(sound => sound == oldest);
    }

    private void ReleaseWhere(Predicate<PlayingSound> isOver)
    {
        for (var i = 0; i < _listSoundPlayings.Count; i++)
        {
            var sound = _listSoundPlayings[i];
            if (!isOver(sound))
                continue;

            _listSoundPlayings.RemoveAt(i--);
            ReturnToPool(sound.AudioSource);
        }
    }

    private void ReleaseLaterWhere(Predicate<PlayingSound> isOver, float delay)
    {
        foreach (var sound in _listSoundPlayings.FindAll(isOver))
        {
            _listSoundPlayings.Remove(sound);
            ReturnToPoolAfter(sound.AudioSource, delay).Run();
        }
    }

    private IEnumerator<Wait> ReturnToPoolAfter(SoundSource source, float delay)
    {
        yield return Wait.Seconds(delay);

        if (source.IsAlive())
            ReturnToPool(source);
    }

    private void ReturnToPool(SoundSource source)
    {
        // A fade left running would set the volume of the source's next sound.
        if (_tweener?.Target == source)
            _tweener.Kill();

        source.Stop();
        Main.Pool.Despawn(source);
    }
}
