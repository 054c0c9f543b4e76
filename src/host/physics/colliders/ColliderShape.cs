/*
 * Wraps one convex piece so that the solver can query it in the space of the carrying body, while
 * the piece stays in its own. Queries with a direction or a ray carry it inward through the stored
 * placement, ask the piece, and carry the answer outward. The collider sets that placement, and
 * the fixed centre is added on top.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace KerbRush.Host;

/// <summary>One convex piece of a collider, as the solver sees it: set off from the body that carries it.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape piece, Vector3 centre) : RigidBodyShape
{
    private Placement _colliderInCarrier = Placement.Origin;

    public Collider Collider => collider;

    public RigidBodyShape Piece => piece;

    private Placement InCarrier => PiecePlacement(_colliderInCarrier);

    public void PlaceInCarrier(Placement placement) => _colliderInCarrier = placement;

    /// <summary>Where the piece is when its collider's transform is at the given placement.</summary>
    public Placement PiecePlacement(Placement ofCollider) => ofCollider with { Position = ofCollider.PointOut(centre) };

    public JBoundingBox BoxAt(Placement ofCollider)
    {
        var placement = PiecePlacement(ofCollider);
        piece.CalculateBoundingBox(placement.Rotation, placement.Position, out var box);
        return box;
    }

    /// <summary>
    /// Placements nest from the outside in: without rotation, a body at x = 10, a collider at 2 and
    /// a centre of 1 put the piece at 13.
    /// </summary>
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = BoxAt(new Placement(position, orientation).Out(_colliderInCarrier));

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var placement = InCarrier;
        piece.SupportMap(placement.DirectionIn(direction), out var farthest);
        result = placement.PointOut(farthest);
    }

    public override void GetCenter(out JVector point)
    {
        piece.GetCenter(out var inner);
        point = InCarrier.PointOut(inner);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var placement = InCarrier;
        // Lambda passes through unchanged, as a placement only turns and shifts, which keeps
        // lengths along the ray.
        bool isHit = piece.LocalRayCast(
            placement.PointIn(origin), placement.DirectionIn(direction), out var innerNormal, out lambda);

        normal = placement.DirectionOut(innerNormal);
        return isHit;
    }
}
