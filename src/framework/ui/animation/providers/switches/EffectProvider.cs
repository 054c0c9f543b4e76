namespace Frell;

/// <summary>Keeps a particle effect playing while the tween between off and on is above off.</summary>
public sealed class EffectProvider : RangeProvider<bool>
{
    public ParticleEmitter? particleSystem;

    /// <summary>Also switches the effect's object on, and off again at the stop.</summary>
    public bool isSetActive;

    protected override Tween? BuildTween()
    {
        if (particleSystem is not { IsDestroyed: false } effect)
            return null;

        effect.Stop();
        target = effect;
        WhenStopped(effect, () =>
        {
            effect.Stop();
            if (isSetActive)
                effect.Owner.SetActive(false);
        });

        return Tween.Value(from ? 1 : 0, to ? 1 : 0, settings.duration, value =>
        {
            if (isSetActive)
                effect.Owner.SetActive(true);

            if (value > 0 && !effect.IsPlaying)
                effect.Play();
        });
    }
}
