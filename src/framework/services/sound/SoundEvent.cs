namespace Brenn;

/// <summary>Plays or stops a fixed list of sounds, when asked or when its topic is notified.</summary>
public sealed class SoundEvent : Component
{
    public const string Topic = "SoundEvent";

    public ETypePlay typePlay;
    public SoundSetup[] soundSetupInfo = [new()];

    /// <summary>What a setup names its sound by.</summary>
    public enum ETypePlay
    {
        ID,
        Clip,
    }

    public void Play(object? data) => Play();

    public void Play()
    {
        foreach (var setup in soundSetupInfo)
        {
            if (typePlay == ETypePlay.Clip)
                Main.Sound.PlayClip(setup);
            else
                Main.Sound.PlayID(setup);
        }
    }

    public void Stop()
    {
        foreach (var setup in soundSetupInfo)
        {
            if (typePlay == ETypePlay.ID)
                Main.Sound.Stop(setup.id);
            else if (setup.audioClip is { } clip)
                Main.Sound.Stop(clip);
        }
    }

    protected override void OnCreated() => Main.Observer?.Add(Topic, Play);

    protected override void OnDestroyed() => Main.Observer?.Remove(Topic, Play);
}
