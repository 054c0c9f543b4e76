using KerbRush.Platform;

namespace KerbRush.Game;

// Keeping the car on the road and pointing along it.
public sealed partial class KR_Player
{
    private const float WheelForcePointDistance = 0.15f;
    private const float GroundRayLength = 10;

    // What the road's edge does to a car beyond it, in m/s and rad/s.
    private const float EdgePush = 2;
    private const float EdgeTurn = 0.5f;
    private const float FastestReturn = 10;
    private const float QuickestReturnTurn = 0.15f;

    private const float SlideDampingRate = 20;
    private const float SlidePerSteer = 3;
    private const float MostSlideKept = 1.2f;

    private const float LostBeyondMetres = 100;
    private const float StuckBelowKmh = 10;

    private static readonly Vector3 ResetOffset = new(0, 2, 15);
    private static readonly Vector3 ResetVelocity = new(0, 0, 12);

    private bool IsOnItsWheels => !Rigid.IsKinematic && CarController.Grounded;

    /// <summary>For authoring: gives the body a road car's mass and drag.</summary>
    public static void SetUpBody(Body body)
    {
        body.Mass = 1350;
        body.Drag = RacingDrag;
        body.AngularDrag = 0.5f;
        body.IsInterpolated = true;
        body.IsContinuous = true;
    }

    public static Vector3 ProjectPointOnLineSegment(Vector3 a, Vector3 b, Vector3 point) =>
        Polyline.Project(a, b, point);

    public Vector3 FindClosestPointOnPath(Vector3 position, out Vector3 direction) =>
        PathManager.FindClosestPointOnPath(position, out direction);

    /// <summary>Sets the car down on the ground below it, with its springs fully extended.</summary>
    public void CheckGroundGap()
    {
        if (FindInChildren<VehicleWheel>() is not { } wheel)
            return;

        var hits = new List<RayHit>();
        Physics.CastRayAll(wheel.Transform.Position, -Vector3.UnitY, GroundRayLength, LayerSet.All, hits);
        hits.RemoveAll(hit => hit.Collider.Transform.IsWithin(Transform));
        if (hits is not [var ground, ..])
            return;

        var wheelOffset = MathF.Abs(Transform.Position.Y - wheel.Transform.Position.Y);
        var height = ground.Point.Y + wheel.radius + wheelOffset + wheel.suspensionDistance / 2;
        Transform.Position = Transform.Position with { Y = height };
    }

    public void CheckOutOfRoad()
    {
        if (!IsOnItsWheels || PathManager.FindRoadByPlayer() is not { } road)
            return;

        var position = Transform.Position;
        var centre = FindClosestPointOnPath(position, out _);
        if (Vector3.Distance(position, centre) <= road.roadWidth)
            return;

        var inward = position.X >= centre.X ? -1 : 1;
        var (velocity, spin) = (Rigid.Velocity, Rigid.AngularVelocity);
        velocity.X = inward * Math.Clamp(inward * velocity.X + EdgePush, 0, FastestReturn);
        spin.Y = inward * Math.Clamp(inward * spin.Y + EdgeTurn, 0, QuickestReturnTurn);
        (Rigid.Velocity, Rigid.AngularVelocity) = (velocity, spin);
    }

    /// <summary>Damps sideways sliding, except for a little toward the side being steered to.</summary>
    public void Stability()
    {
        if (!IsOnItsWheels)
            return;

        var local = Transform.DirectionToLocal(Rigid.Velocity);
        var steer = (CarController.InputUnit?.steerInputRaw ?? 0) * SlidePerSteer;
        var side = MathF.Sign(steer);
        var allowed = side * Maths.Clamp01(side * local.X * MathF.Min(MathF.Abs(steer), MostSlideKept));

        local.X = Maths.Lerp(local.X, allowed, SlideDampingRate * Clock.PhysicsStep);
        Rigid.Velocity = Transform.DirectionToWorld(local);
    }

    /// <summary>Puts the car back when it has left the road or all but stopped.</summary>
    public void CheckPosition()
    {
        if (Rigid.IsKinematic || PathManager.closestPathPointToPlayer is not { } point)
            return;

        if (Vector3.Distance(Transform.Position, point.Position) > LostBeyondMetres || speed <= StuckBelowKmh)
            ResetVehicle();
    }

    /// <summary>Drops the car, rolling, on the middle of the road a little ahead.</summary>
    public void ResetVehicle()
    {
        if (PathManager.closestPathPointToPlayer is not { } point)
            return;

        Transform.SetPose(point.Position + point.DirectionToWorld(ResetOffset), point.Rotation);
        Rigid.AngularVelocity = Vector3.Zero;
        Rigid.Velocity = ResetVelocity;
    }
}
