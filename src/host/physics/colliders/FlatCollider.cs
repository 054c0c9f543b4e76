namespace KerbRush.Host;

/// <summary>An upright rectangle in the xy plane, for 2D sweeps. It has no part in the 3D simulation.</summary>
public sealed class FlatCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    private Vector2 Centre => Transform.Position.AsVector2();

    /// <summary>Slides the rectangle along a direction and reports, nearest first, the others it would meet.</summary>
    /// <returns>How many entries of <paramref name="hits"/> were filled.</returns>
    public int Cast(Vector2 direction, float distance, LayerSet layers, Span<FlatHit> hits)
    {
        var heading = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        var met = new List<FlatHit>();

        foreach (var other in Scenes.FindAll<FlatCollider>())
        {
            if (other == this || !other.Enabled || !layers.Contains(other.Owner.Layer))
                continue;

            var offset = other.Centre - Centre;
            var reach = (Size + other.Size) / 2;
            var (enterX, leaveX) = OverlapAlong(offset.X, reach.X, heading.X);
            var (enterY, leaveY) = OverlapAlong(offset.Y, reach.Y, heading.Y);
            float enter = MathF.Max(0, MathF.Max(enterX, enterY));

            if (enter <= MathF.Min(distance, MathF.Min(leaveX, leaveY)))
                met.Add(new FlatHit(other, enter));
        }

        int count = 0;
        foreach (var hit in met.OrderBy(hit => hit.Distance).Take(hits.Length))
            hits[count++] = hit;

        return count;
    }

    /// <summary>The stretch of the slide during which the two overlap on one axis.</summary>
    private static (float Enter, float Leave) OverlapAlong(float offset, float reach, float heading)
    {
        if (heading == 0)
            return MathF.Abs(offset) <= reach ? (0, float.PositiveInfinity) : (float.PositiveInfinity, 0);

        float near = (offset - reach) / heading;
        float far = (offset + reach) / heading;
        return (MathF.Min(near, far), MathF.Max(near, far));
    }
}

/// <summary>A rectangle met by a 2D sweep, and how far along.</summary>
public readonly record struct FlatHit(FlatCollider Collider, float Distance);
