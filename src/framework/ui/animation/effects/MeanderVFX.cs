namespace Frell;

/// <summary>Sways its object from side to side, leaning into the sway.</summary>
public sealed class MeanderVFX : Component
{
    // Seconds; neighbours start out of step.
    private const float PhaseSpread = 10;

    /// <summary>How far it sways sideways.</summary>
    public float pos;

    /// <summary>How far it leans, in degrees.</summary>
    public float angle = 5;

    /// <summary>Radians a second.</summary>
    public float speed = 2;

    [NotCopied] private (Vector3 Position, Quaternion Rotation)? _start;
    private float time;

    protected override void OnStarted() => time = Dice.Range(0, PhaseSpread);

    protected override void OnFrame()
    {
        var (startPosition, startRotation) = _start ??= (Transform.LocalPosition, Transform.Rotation);

        time += Clock.Delta;
        var sway = MathF.Sin(time * speed);
        Transform.Rotation = startRotation * Rotations.About(Vector3.UnitZ, angle * sway);
        Transform.LocalPosition = startPosition + Vector3.UnitX * (pos * sway);
    }

    protected override void OnDisabled()
    {
        if (_start is { } start)
            (Transform.LocalPosition, Transform.Rotation) = start;

        _start = null;
    }
}
