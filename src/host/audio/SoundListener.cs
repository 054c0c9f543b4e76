namespace KerbRush.Host;

/// <summary>The ears: positioned sounds are heard from the one that was enabled last.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Mixer.Listeners.Add(this);

    protected override void OnDisabled() => Mixer.Listeners.Remove(this);
}
