/*
 * Keeps one row of bits per layer, a set bit marking a layer it ignores, so all layers meet until
 * Set says otherwise.
 */
using Jitter2.Collision;

namespace KerbRush.Host;

/// <summary>Which layers meet which; keeps the solver from pairing the others.</summary>
internal sealed class LayerMatrix : IBroadPhaseFilter
{
    private readonly int[] _ignored = new int[Layers.Count];

    public void Set(int first, int second, bool collide)
    {
        // Both rows change together, so Meet needs to read only one: ignoring 2 and 5 sets bit 5
        // in row 2 and bit 2 in row 5.
        _ignored[first] = collide ? _ignored[first] & ~(1 << second) : _ignored[first] | (1 << second);
        _ignored[second] = collide ? _ignored[second] & ~(1 << first) : _ignored[second] | (1 << first);
    }

    public LayerSet CollidingWith(int layer) => new(~_ignored[layer]);

    public bool Meet(Collider first, Collider second) => (_ignored[first.Owner.Layer] & (1 << second.Owner.Layer)) == 0;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Meet(((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);
}
