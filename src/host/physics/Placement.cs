namespace KerbRush.Host;

/// <summary>A position and a rotation: where one frame lies in another.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static readonly Placement Origin = new(Vector3.Zero, Quaternion.Identity);

    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Placement Between(Placement from, Placement to, float fraction) => new(
        from.Position + (to.Position - from.Position) * fraction,
        Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    public Vector3 PointOut(Vector3 point) => Position + DirectionOut(point);

    public Vector3 PointIn(Vector3 point) => DirectionIn(point - Position);

    public Vector3 DirectionOut(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionIn(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>Takes a placement given inside this one out to the frame around it.</summary>
    public Placement Out(Placement inner) => new(PointOut(inner.Position), Rotation * inner.Rotation);

    /// <summary>Expresses a placement of the surrounding frame inside this one.</summary>
    public Placement In(Placement outer) =>
        new(PointIn(outer.Position), Quaternion.Conjugate(Rotation) * outer.Rotation);

    public void WriteTo(Transform transform) => transform.SetPose(Position, Rotation);
}
