namespace KerbRush.Host;

/// <summary>The physical world: gravity, which layers meet, and rays.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>Decides whether two layers collide and set off each other's triggers. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        World.Layers.Set(first, second, collide);

    public static LayerSet LayersCollidingWith(int layer) => World.Layers.CollidingWith(layer);

    /// <summary>Finds the nearest solid collider along a ray. Colliders around the origin are not hit.</summary>
    /// <param name="ignored">A body whose own colliders the ray passes through.</param>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, float length, LayerSet layers, out RayHit hit, Body? ignored = null) =>
        World.Rays.CastNearest(origin, direction, length, layers, ignored, out hit);

    /// <summary>Fills a list with every solid collider along a ray, nearest first.</summary>
    /// <returns>How many there are.</returns>
    public static int CastRayAll(Vector3 origin, Vector3 direction, float length, LayerSet layers, List<RayHit> hits)
    {
        World.Rays.CastAll(origin, direction, length, layers, hits);
        return hits.Count;
    }

    internal static void Reset()
    {
        SolverWarmUp.RunOnce();
        World.Dispose();
        World = new PhysicsWorld();
    }
}
