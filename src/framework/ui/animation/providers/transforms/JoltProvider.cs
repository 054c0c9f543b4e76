namespace Frell;

/// <summary>What punches and shakes share: a strength, and a root whose whole pose is put back at the stop.</summary>
public abstract class JoltProvider : TweenProviderBase
{
    /// <summary>Draws each axis between minus and plus the strength, anew for every play.</summary>
    public bool isRandom;

    public Vector3 strength = Vector3.One;

    /// <summary>Swings a second.</summary>
    public int vibrato = 10;

    /// <summary>Moves a position in whole units.</summary>
    public bool snapping;

    protected sealed override Tween? BuildTween()
    {
        var node = RootTransform;
        var rest = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        WhenStopped(node, () => (node.LocalPosition, node.LocalRotation, node.LocalScale) = rest);

        return Jolt(node, isRandom ? Extension.RandomVector3(-strength, strength) : strength);
    }

    protected abstract Tween? Jolt(Transform node, Vector3 force);
}
