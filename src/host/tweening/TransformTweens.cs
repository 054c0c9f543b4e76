/*
 * Builds each movement from a start value, a target and a blend between them, and hands it to
 * Tween, which supplies eased progress and writes the result back. The start is read when the
 * tween first shows, after any delay, so chained calls can still shape it beforehand. Jumps bring
 * their own blend, turns choose one by mode, and MoveAlong instead follows a TweenPath built at
 * that first showing.
 */
namespace KerbRush.Host;

/// <summary>Tweens that move, turn and scale a transform, which is their target.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform node, Vector3 position, float seconds) =>
        Tween.Property(node, () => node.Position, value => node.Position = value, position, seconds, Tween.Blend);

    public static Tween MoveLocallyTo(this Transform node, Vector3 position, float seconds) =>
        Tween.Property(
            node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds, Tween.Blend);

    public static Tween ScaleTo(this Transform node, Vector3 scale, float seconds) =>
        Tween.Property(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds, Tween.Blend);

    public static Tween ScaleTo(this Transform node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    public static Tween TurnTo(this Transform node, Vector3 angles, float seconds, TurnMode mode = default) =>
        Tween.Property(node, () => node.Angles, value => node.Angles = value, angles, seconds, Turning(mode));

    public static Tween TurnLocallyTo(this Transform node, Vector3 angles, float seconds, TurnMode mode = default) =>
        Tween.Property(node, () => node.LocalAngles, value => node.LocalAngles = value, angles, seconds, Turning(mode));

    /// <summary>Moves to a world position in a number of arcs, all of one height.</summary>
    public static Tween JumpTo(this Transform node, Vector3 position, float height, int hops, float seconds)
    {
        // Linear replaces the default OutQuad, so that hops last equally long; a later Eased call
        // overrides it.
        return Tween.Property(node, () => node.Position, value => node.Position = value, position, seconds, Arc)
            .Eased(Ease.Linear);

        Vector3 Arc(Vector3 from, Vector3 to, float progress)
        {
            // Fewer than one hop counts as one. With two hops, progress 0.25 gives hop 0.5 and the
            // full height, while 0.5 and 1 give hop 0 and touch the ground.
            var hop = Math.Clamp(progress, 0, 1) * Math.Max(hops, 1) % 1;
            return Tween.Blend(from, to, progress) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }
    }

    /// <summary>Travels at an even pace from where the transform stands through the waypoints.</summary>
    public static Tween MoveAlong(
        this Transform node,
        IEnumerable<Vector3> waypoints,
        float seconds,
        PathShape shape = PathShape.Linear,
        bool isLocal = false,
        bool faceForward = false)
    {
        // A share of the path's length.
        const float lookAhead = 0.01f;

        // Copied now, so later changes to the caller's collection do not alter the path.
        Vector3[] points = [.. waypoints];
        TweenPath? path = null;

        return Tween.Progress(seconds, Place, Begin).For(node);

        // Tween runs this before the first Place, which is why Place can rely on the path being
        // set.
        void Begin() => path = new TweenPath(isLocal ? node.LocalPosition : node.Position, points, shape);

        void Place(float progress)
        {
            if (isLocal)
                node.LocalPosition = path!.PointAt(progress);
            else
                node.Position = path!.PointAt(progress);

            if (!faceForward)
                return;

            // Keeps both sample points within 0 to 1: progress 0 looks from 0 to 0.01, and
            // progress 1 from 0.99 to 1.
            var ahead = Math.Clamp(progress + lookAhead, lookAhead, 1);
            var heading = path.PointAt(ahead) - path.PointAt(ahead - lookAhead);
            // Without a direction to face, the transform keeps its present rotation.
            if (heading == Vector3.Zero)
                return;

            if (isLocal)
                node.LocalRotation = Rotations.Facing(heading);
            else
                node.Rotation = Rotations.Facing(heading);
        }
    }

    /// <summary>
    /// For Added, the target angles are the amount to turn by, not the place to end.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> Turning(TurnMode mode) => mode switch
    {
        TurnMode.Shortest => (from, to, progress) => from + ShortestTurn(to - from) * progress,
        TurnMode.Added => (from, by, progress) => from + by * progress,
        TurnMode.Literal => Tween.Blend,
    };

    /// <summary>
    /// Removes whole turns from each axis, leaving at most half a turn: from 10 to 350 is 340
    /// degrees, which becomes -20.
    /// </summary>
    private static Vector3 ShortestTurn(Vector3 degrees) => degrees - Vector3.Round(degrees / 360) * 360;
}
