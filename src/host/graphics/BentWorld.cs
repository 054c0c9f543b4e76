namespace KerbRush.Host;

/// <summary>Bends the drawn world ahead of a pivot, so that a straight road seems to turn, climb and dip.</summary>
public sealed class BentWorld : Component
{
    // Metres of offset per square metre of distance, at a bend size of 1.
    private static readonly Vector2 UnitCurvature = new(0.0026f, 0.0009f);

    /// <summary>The distances, across and up, over which a bend eases from a curve into a straight line.</summary>
    public static Vector2 Easing { get; } = new(400, 150);

    /// <summary>Nothing is bent at or behind this object. Without one, the bend starts at the camera.</summary>
    public Transform? Pivot { get; set; }

    /// <summary>Positive turns right; 0.5 is a sweeping bend.</summary>
    public float HorizontalSize { get; set; }

    /// <summary>Positive climbs.</summary>
    public float VerticalSize { get; set; }

    public Vector2 Curvature => UnitCurvature * new Vector2(HorizontalSize, VerticalSize);

    /// <summary>How far a point that many metres ahead of the pivot is moved, across and up.</summary>
    public Vector2 OffsetAt(float distance)
    {
        float ahead = Math.Max(distance, 0);
        return Curvature * ahead * ahead / (Vector2.One + (new Vector2(ahead) / Easing));
    }

    protected override void OnEnabled() => Stage.EnabledBends.Add(this);

    protected override void OnDisabled() => Stage.EnabledBends.Remove(this);
}
