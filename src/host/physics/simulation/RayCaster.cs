/*
 * Casts a ray through the solver's tree for either the nearest hit or a sorted list of hits. Both
 * entry points choose the skipped body, then share Cast, which leaves the ray in fields for the
 * filters to read. The filter delegates are made once and reused. Casts on one instance must not
 * overlap, since they share those fields.
 */
using Jitter2.Collision;

namespace KerbRush.Host;

/// <summary>Casts rays through the solver's tree without allocating.</summary>
internal sealed class RayCaster
{
    private readonly PhysicsWorld _world;
    private readonly DynamicTree.RayCastFilterPre _isCandidate;
    private readonly DynamicTree.RayCastFilterPost _isFromOutside;
    private readonly DynamicTree.RayCastFilterPost _collect;

    // The ray in flight, for the filters to read.
    private Vector3 _origin;
    private Vector3 _direction;
    private float _length;
    private LayerSet _layers;
    private Body? _ignored;
    private List<RayHit> _hits = [];

    public RayCaster(PhysicsWorld world)
    {
        _world = world;
        _isCandidate = IsCandidate;
        // Refuses a hit at distance zero, as when the ray starts inside a shape, so the search
        // goes on to others.
        _isFromOutside = result => result.Lambda > 0;
        _collect = Collect;
    }

    public bool CastNearest(Vector3 from, Vector3 towards, float reach, LayerSet among, Body? skipped, out RayHit hit)
    {
        _ignored = skipped;
        return Cast(from, towards, reach, among, _isFromOutside, out hit);
    }

    public void CastAll(Vector3 from, Vector3 towards, float reach, LayerSet among, List<RayHit> results)
    {
        _ignored = null;
        _hits = results;
        // Cleared before the cast, so a zero direction leaves the caller's list empty rather than
        // holding old hits.
        _hits.Clear();
        // The return value says nothing here, as Collect refuses every hit; the list is the
        // answer.
        Cast(from, towards, reach, among, _collect, out _);
    }

    private bool Cast(
        Vector3 from,
        Vector3 towards,
        float reach,
        LayerSet among,
        DynamicTree.RayCastFilterPost accept,
        out RayHit hit)
    {
        hit = default;
        if (towards == Vector3.Zero)
            return false;

        _world.PrepareForRays();
        (_origin, _direction, _length, _layers) = (from, Vector3.Normalize(towards), reach, among);

        // The direction has length one, so lambda is a distance in world units.
        if (!_world.Solver.DynamicTree.RayCast(
            _origin, _direction, _length, _isCandidate, accept, out var proxy, out var normal, out float distance))
            return false;

        hit = HitOn(proxy!, normal, distance);
        return true;
    }

    private bool IsCandidate(IDynamicTreeProxy proxy)
    {
        var collider = ((ColliderShape)proxy).Collider;
        // Scenery has no carrying body, so without the null test a cast that skips nobody would
        // pass through it.
        return _layers.Contains(collider.Owner.Layer) && (_ignored is null || collider.CarryingBody != _ignored);
    }

    /// <summary>Files a hit in order of distance, and refuses it so that the tree goes on looking.</summary>
    private bool Collect(DynamicTree.RayCastResult result)
    {
        if (result.Lambda <= 0 || result.Lambda > _length)
            return false;

        int place = _hits.Count;
        // With 2, 5, 5 filed, a 3 goes in at index 1, and another 5 goes last.
        while (place > 0 && _hits[place - 1].Distance > result.Lambda)
            place--;

        _hits.Insert(place, HitOn(result.Entity!, result.Normal, result.Lambda));
        return false;
    }

    private RayHit HitOn(IDynamicTreeProxy proxy, Vector3 normal, float distance) =>
        new(((ColliderShape)proxy).Collider, _origin + _direction * distance, normal, distance);
}
