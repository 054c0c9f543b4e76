namespace Frell;

/// <summary>Swells and shrinks its object along one axis.</summary>
public sealed class BreathingVFX : Component
{
    // Radians; neighbours start out of step.
    private const float PhaseSpread = 5;

    public Asix asix;

    /// <summary>Radians a second.</summary>
    public float time = 5;

    /// <summary>How far the scale strays from 1.</summary>
    public float mul = 0.1f;

    private float clock;
    private Vector3 _restScale;

    /// <summary>The axis that breathes.</summary>
    public enum Asix
    {
        X,
        Y,
        Z,
    }

    protected override void OnEnabled() => _restScale = Transform.LocalScale;

    protected override void OnStarted() => clock = Dice.Range(-PhaseSpread, PhaseSpread);

    protected override void OnFrame()
    {
        clock += Clock.Delta * time;
        Transform.LocalScale = Vector3.One.WithElement((int)asix, 1 + mul * MathF.Sin(clock));
    }

    protected override void OnDisabled() => Transform.LocalScale = _restScale;
}
