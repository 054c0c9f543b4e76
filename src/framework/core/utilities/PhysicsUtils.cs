namespace Brenn;

/// <summary>Questions about layers and about what a flat collider would run into.</summary>
public static class PhysicsUtils
{
    private const int MostHits = 10;

    public static bool IsInLayerMask(SceneObject item, LayerSet layers) => layers.Contains(item.Layer);

    /// <summary>Up to ten colliders in the way, on the layers that the collider's own layer collides with.</summary>
    public static List<FlatHit> CheckCollisions(FlatCollider collider, Vector2 direction, float distance)
    {
        var hits = new FlatHit[MostHits];
        var count = collider.Cast(direction, distance, Physics.LayersCollidingWith(collider.Owner.Layer), hits);
        return [.. hits[..count]];
    }
}
