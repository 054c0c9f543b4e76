namespace Frell;

/// <summary>Shakes the root about its place.</summary>
public sealed class ShakeProvider : JoltProvider
{
    public TypeShake typeShake;

    /// <summary>Degrees by which a swing may stray from going straight back.</summary>
    public float randomness = 90;

    public bool fadeOut = true;

    public override object? GetStartValue() => null;

    public override object? GetEndValue() => null;

    protected override Tween? Jolt(Transform node, Vector3 force)
    {
        return typeShake switch
        {
            TypeShake.Position => Shake(TransformPart.Position, wholeUnits: snapping),
            TypeShake.Rotation => Shake(TransformPart.Rotation),
            TypeShake.Scale => Shake(TransformPart.Scale),
            _ => null,
        };

        Tween Shake(TransformPart part, bool wholeUnits = false) =>
            node.Shake(part, force, settings.duration, vibrato, randomness, wholeUnits, fadeOut);
    }
}
