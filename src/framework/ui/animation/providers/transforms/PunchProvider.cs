namespace Frell;

/// <summary>Knocks the root out of place and lets it swing back.</summary>
public sealed class PunchProvider : JoltProvider
{
    public TypePunch typeShake;

    /// <summary>How far the return swings pass the rest value, 0 to 1.</summary>
    public float elasticity = 1;

    public override object? GetStartValue() => 0;

    public override object? GetEndValue() => 0;

    protected override Tween? Jolt(Transform node, Vector3 force)
    {
        return typeShake switch
        {
            TypePunch.Position => Punch(TransformPart.Position, wholeUnits: snapping),
            TypePunch.Rotation => Punch(TransformPart.Rotation),
            TypePunch.RotationBlend => Punch(TransformPart.Rotation, additive: true),
            TypePunch.Scale => Punch(TransformPart.Scale),
            _ => null,
        };

        Tween Punch(TransformPart part, bool wholeUnits = false, bool additive = false) =>
            node.Punch(part, force, settings.duration, vibrato, elasticity, wholeUnits, additive);
    }
}
