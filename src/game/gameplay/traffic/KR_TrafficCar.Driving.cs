namespace KerbRush.Game;

// Following the lane and watching the road ahead.
public sealed partial class KR_TrafficCar
{
    public enum ChangingLines
    {
        Straight = 0,
        Right = 1,
        Left = 2,
    }

    // Metres to the obstacle ahead: the reading for an empty road, the one that stops the car, and the span
    // from there to full speed. So a clear road gives half of the maximum speed.
    private const float ClearDistance = 20;
    private const float StoppingDistance = 10;
    private const float SpeedUpSpan = 20;

    // Shares of the remaining difference made up per second.
    private const float SteeringRate = 5;
    private const float SpeedRate = 3;
    private const float SpinDampingRate = 5;

    private const float OffLaneMetres = 0.35f;
    private const float LanePull = 0.005f;
    private const float LanePullFullSpeed = 20;

    public KR_Lane? currentLane;
    public ChangingLines changingLines;

    /// <summary>The car faces the oncoming way.</summary>
    public bool oppositeDirection;

    /// <summary>In km/h.</summary>
    public float maximumSpeed = 10;

    public float desiredSpeed;
    public float distance = ClearDistance;

    /// <summary>The layers that the car slows down for.</summary>
    public LayerSet detectionLayer = new(1);

    /// <summary>Seconds between lane look-ups.</summary>
    public float interval = 0.25f;

    private float nextTime;
    private Quaternion steeringAngle = Quaternion.Identity;
    private Vector3 pathDirection = Vector3.UnitZ;
    private Vector3 closestWaypoint;

    /// <summary>
    /// Picks a lane on the car's own side of the road, which may be the one it is in, and never one that would
    /// leave the player no way past.
    /// </summary>
    public void ChangeLines()
    {
        if (changingLines != ChangingLines.Straight || KR_LaneManager.Existing is not { lanes: var lanes })
            return;

        var traffic = KR_TrafficManager.Existing?.SpawnedTrafficCars ?? [];
        var sideCount = 0;
        foreach (var record in lanes)
        {
            if (record.lane.leftSide != oppositeDirection
                || (record.lane != currentLane && WayThrough.Closes(traffic, this, record.lane, Transform.Position.Z)))
                continue;

            // Each lane of the side replaces the choice so far with a chance that leaves them all equally likely.
            if (Dice.Range(0, ++sideCount) == 0)
                currentLane = record.lane;
        }
    }

    protected override void OnPhysicsStep() => Navigation();

    protected override void OnTriggerStay(Collider other)
    {
        var toOther = other.Transform.Position - Transform.Position;
        if (IsObstacle(other) && Vector3.Dot(toOther, Transform.Forward) >= 0)
            distance = toOther.Length();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsObstacle(other))
            distance = ClearDistance;
    }

    private static int DrawLaneChangeSeconds() => Dice.Range(15, 45);

    private bool IsObstacle(Collider other) => detectionLayer.Contains(other.Owner.Layer);

    /// <summary>The box starts inside the car and reaches about three car lengths beyond its nose.</summary>
    private void CreateLookAheadBox()
    {
        var bounds = KR_GetBounds.GetBounds(Transform);
        var volume = Owner.AddChild("KR_TriggerVolume", bounds.Centre);
        volume.Layer = RaceLayers.LookAhead;

        triggerCollider = volume.Add<BoxCollider>(box =>
        {
            box.IsTrigger = true;
            box.Size = bounds.HalfSize * new Vector3(2.1f, 2, 8);
            box.Centre = bounds.Centre with { Y = 0, Z = bounds.Centre.Z + bounds.Size.Z * 5 / 3 };
        });
    }

    private void LookUpLane()
    {
        if (KR_LaneManager.Existing is not { } lanes)
            return;

        var justAhead = Transform.Position + Transform.Forward;
        closestWaypoint = lanes.FindClosestPointOnLane(currentLane, justAhead, out pathDirection);
        if (oppositeDirection)
            pathDirection = -pathDirection;
    }

    private void Navigation()
    {
        if (Clock.Time >= nextTime)
        {
            nextTime += interval;
            LookUpLane();
        }

        if (closestWaypoint == Vector3.Zero)
        {
            changingLines = ChangingLines.Straight;
            desiredSpeed = 0;
            brakingOn = true;
            pathDirection = Vector3.UnitZ;
            return;
        }

        steeringAngle = Rotations.Blend(steeringAngle, Rotations.Facing(pathDirection), Clock.Delta * SteeringRate);
        desiredSpeed = crashed
            ? CoastingSpeed()
            : MathF.Min(
                maximumSpeed * Maths.Clamp01((distance - StoppingDistance) / SpeedUpSpan),
                WayThrough.SpeedLimit(KR_TrafficManager.Existing?.SpawnedTrafficCars ?? [], this));
        brakingOn = distance < ClearDistance;

        if (!crashed)
            Rigid.Rotation = steeringAngle;

        var desiredVelocity = Rigid.Rotation.Rotate(Vector3.UnitZ) * (desiredSpeed / Units.KmhPerMetrePerSecond);
        Rigid.Velocity = Maths.Swing(Rigid.Velocity, desiredVelocity, Clock.Delta * SpeedRate);
        Rigid.AngularVelocity = Maths.Lerp(Rigid.AngularVelocity, Vector3.Zero, Clock.Delta * SpinDampingRate);

        if (!crashed)
            DriftToLane();
    }

    /// <summary>The speed a wreck aims at: one that dies away by itself.</summary>
    private float CoastingSpeed()
    {
        // A car pushing the wreck from behind carries it along. Held to its own dying speed, the wreck would brake
        // against the push like a wall, and pin the pusher to its bumper at walking pace.
        var pushedKmh = Vector3.Dot(Rigid.Velocity, Rigid.Rotation.Rotate(Vector3.UnitZ)) * Units.KmhPerMetrePerSecond;
        return Maths.Lerp(MathF.Max(desiredSpeed, pushedKmh), 0, Clock.Delta);
    }

    private void DriftToLane()
    {
        var offset = Math.Clamp(closestWaypoint.X - Transform.Position.X, -1, 1);
        changingLines = offset switch
        {
            > OffLaneMetres => ChangingLines.Right,
            < -OffLaneMetres => ChangingLines.Left,
            _ => ChangingLines.Straight,
        };

        Rigid.AddVelocity(Vector3.UnitX * (offset * LanePull * MathF.Min(Rigid.Velocity.Length(), LanePullFullSpeed)));
    }
}
