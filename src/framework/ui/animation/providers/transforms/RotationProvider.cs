namespace Frell;

/// <summary>Turns the root between two sets of angles, in degrees. The start is always local.</summary>
public sealed class RotationProvider : RangeProvider<Vector3>
{
    public bool isLocal = true;
    public TurnMode rotateMode;

    protected override Tween BuildTween()
    {
        var node = RootTransform;
        Begin(node, node.LocalAngles, Turn);

        if (!isLocal)
            return node.TurnTo(to, settings.duration, rotateMode);

        // Read back, a start of -90 would be 270, and a literal turn would take another way.
        return rotateMode == TurnMode.Literal
            ? Tween.Value(from, to, settings.duration, Turn)
            : node.TurnLocallyTo(to, settings.duration, rotateMode);

        void Turn(Vector3 angles) => node.LocalAngles = angles;
    }
}
