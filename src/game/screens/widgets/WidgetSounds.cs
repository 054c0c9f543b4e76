namespace KerbRush.Game;

/// <summary>The widgets' own sounds: heard from nowhere, also in a paused game, and gone after one length.</summary>
internal static class WidgetSounds
{
    public static SoundSource? PlayOnce(SceneObject? host, SoundClip? clip) =>
        Create(host, clip, loop: false, playNow: true);

    /// <summary>Widgets that sound at the same time share one source, which sits on the main camera.</summary>
    public static SoundSource? Shared(SoundClip? clip, bool loop, bool playNow)
    {
        if (clip is null)
            return null;

        return Scenes.FindByName(clip.Name)?.Find<SoundSource>() ?? Create(Camera.Main?.Owner, clip, loop, playNow);
    }

    public static void KeepPlaying(SoundSource? source)
    {
        if (source.IsAlive() && !source.IsPlaying)
            source.Play();
    }

    private static SoundSource? Create(SceneObject? host, SoundClip? clip, bool loop, bool playNow)
    {
        if (host is null || clip is null)
            return null;

        var source = KR_CreateAudioSource.NewAudioSource(
            host, clip.Name, minDistance: 0, maxDistance: 0, volume: 1, clip, loop, playNow,
            destroyAfterFinished: true);
        source.IgnoresMixerPause = true;
        return source;
    }
}
