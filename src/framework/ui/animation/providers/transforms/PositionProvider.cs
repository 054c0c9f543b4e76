namespace Frell;

/// <summary>Moves its own object between two positions.</summary>
public sealed class PositionProvider : RangeProvider<Vector3>
{
    public bool isLocal = true;

    protected override Tween BuildTween()
    {
        var initialPosition = Transform.LocalPosition;
        WhenStopped(this, () => Transform.LocalPosition = initialPosition);

        if (isLocal)
        {
            Transform.LocalPosition = from;
            return Transform.MoveLocallyTo(to, settings.duration);
        }

        Transform.Position = from;
        return Transform.MoveTo(to, settings.duration);
    }
}
