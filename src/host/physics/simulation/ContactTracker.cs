using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace KerbRush.Host;

/// <summary>Finds the pairs of colliders that began to touch in a step and tells both sides.</summary>
internal sealed class ContactTracker(Dictionary<ulong, ColliderShape> shapesById)
{
    private const int MostPoints = 4;

    /// <summary>The solver marks the points that took part in the last solve from this bit up.</summary>
    private const int FirstSolvedBit = 4;

    private readonly List<Impact> _impacts = [];
    private HashSet<(Collider, Collider)> _touching = [];
    private HashSet<(Collider, Collider)> _touchedBefore = [];

    public void Gather(List<Body> bodies)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        _impacts.Clear();

        foreach (var body in bodies)
        {
            foreach (var arbiter in body.SolverBody.Contacts)
                Examine(arbiter);
        }
    }

    public void Report()
    {
        foreach (ref var impact in CollectionsMarshal.AsSpan(_impacts))
        {
            Tell(impact.First, impact.Second, in impact, side: -1);
            Tell(impact.Second, impact.First, in impact, side: 1);
        }
    }

    private static void Tell(Collider receiver, Collider other, in Impact impact, float side)
    {
        ReadOnlySpan<Vector3> points = impact.Points;
        TouchEvents.Send(receiver, TouchEvent.Contact, new Contact
        {
            Collider = other,
            Impulse = impact.Impulse * side,
            RelativeVelocity = impact.Approach * side,
            Normal = impact.Normal * side,
            Points = points[..impact.PointCount],
        });
    }

    private void Examine(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (shapesById[data.Key.Key1], shapesById[data.Key.Key2]);
        if (first.RigidBody != arbiter.Body1)
            (first, second) = (second, first);

        var pair = (first.Collider, second.Collider);
        if (_touching.Contains(pair))
            return;

        var impact = new Impact { First = first.Collider, Second = second.Collider };
        impact.Add(in data.Contact0, data.UsageMask, 0, arbiter.Body1);
        impact.Add(in data.Contact1, data.UsageMask, 1, arbiter.Body1);
        impact.Add(in data.Contact2, data.UsageMask, 2, arbiter.Body1);
        impact.Add(in data.Contact3, data.UsageMask, 3, arbiter.Body1);

        // The solver also pairs shapes that are merely about to meet; those have not pushed yet.
        if (impact.PointCount == 0)
            return;

        _touching.Add(pair);
        if (_touchedBefore.Contains(pair))
            return;

        impact.Complete();
        _impacts.Add(impact);
    }

    /// <summary>What a new touch did, from the second collider's side.</summary>
    private struct Impact
    {
        public Collider First;
        public Collider Second;
        public Vector3 Impulse;
        public Vector3 Normal;
        public Vector3 Approach;
        public PointBuffer Points;
        public int PointCount;

        public void Add(in ContactData.Contact point, uint usage, int index, RigidBody firstBody)
        {
            if ((usage & (1u << (FirstSolvedBit + index))) == 0 || point.Impulse <= 0)
                return;

            Normal = point.Normal;
            Impulse += (Vector3)(point.Normal * point.Impulse
                + point.Tangent1 * point.TangentImpulse1
                + point.Tangent2 * point.TangentImpulse2);
            Points[PointCount++] = firstBody.Position + point.RelativePosition1;
        }

        /// <summary>
        /// The solver only slows a fast body enough to end the step touching, and would stop it in the next. The
        /// rest of the blow is dealt here, so that one contact reports all of it.
        /// </summary>
        public void Complete()
        {
            var (first, second) = (First.CarryingBody, Second.CarryingBody);
            Approach = (first?.VelocityBeforeSolve ?? default) - (second?.VelocityBeforeSolve ?? default);

            float closingSpeed = float.MaxValue;
            for (int i = 0; i < PointCount; i++)
            {
                var closing = (first?.VelocityAt(Points[i]) ?? default) - (second?.VelocityAt(Points[i]) ?? default);
                closingSpeed = MathF.Min(closingSpeed, Vector3.Dot(closing, Normal));
            }

            float mobility = (first?.MobilityAlong(Normal) ?? 0) + (second?.MobilityAlong(Normal) ?? 0);
            if (closingSpeed <= 0 || mobility <= 0)
                return;

            var rest = Normal * (closingSpeed / mobility);
            first?.AddImpulse(-rest);
            second?.AddImpulse(rest);
            Impulse += rest;
        }
    }

    /// <summary>Room for the points of one touch.</summary>
    [InlineArray(MostPoints)]
    private struct PointBuffer
    {
        private Vector3 first;
    }
}
