namespace Frell;

/// <summary>Makes its object jump about its parent's origin.</summary>
public sealed class NoiseVFX : Component
{
    /// <summary>The radius within which it jumps.</summary>
    public float strength = 0.1f;

    /// <summary>Seconds between jumps; 0 for every frame.</summary>
    public float duration;

    private float currentDuration;
    private Vector3 _restPosition;

    protected override void OnEnabled() => _restPosition = Transform.LocalPosition;

    protected override void OnStarted() => currentDuration = duration;

    protected override void OnFrame()
    {
        if (currentDuration <= 0)
        {
            currentDuration = duration;
            Transform.LocalPosition = new Vector3(Dice.InCircle * strength, 0);
        }

        currentDuration -= Clock.Delta;
    }

    protected override void OnDisabled() => Transform.LocalPosition = _restPosition;
}
