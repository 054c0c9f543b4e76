namespace KerbRush.Host;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that was hit; none for scenery.</summary>
    public Body? Body => Collider.Body;
}
