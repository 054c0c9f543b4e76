namespace Frell;

/// <summary>Takes the root from one local scale to another.</summary>
public sealed class ScaleProvider() : RangeProvider<Vector3>(to: Vector3.One)
{
    protected override Tween BuildTween()
    {
        var node = RootTransform;
        Begin(node, node.LocalScale, scale => node.LocalScale = scale);
        return node.ScaleTo(to, settings.duration);
    }
}
