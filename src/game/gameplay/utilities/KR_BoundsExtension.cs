namespace KerbRush.Game;

/// <summary>A cheap overlap test between two boxes.</summary>
public static class KR_BoundsExtension
{
    /// <summary>Whether the bounds hold the point of the target that is nearest to the transform.</summary>
    public static bool ContainBounds(this Transform transform, Bounds bounds, Bounds target) =>
        bounds.Contains(target.ClosestPoint(transform.Position));
}
