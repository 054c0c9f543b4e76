namespace KerbRush.Platform;

/// <summary>A wheel as a ray: a spring that carries the car, and a tyre that grips what the ray hits.</summary>
/// <remarks>Its transform marks the wheel's centre half-way along the suspension's travel.</remarks>
public sealed class VehicleWheel : VehicleComponent
{
    /// <summary>The sideways speed, in m/s, that reads as a slip of 1.</summary>
    private const float FullSlipSpeed = 10;

    /// <summary>The angle between a tyre and its path, in radians, at which it grips hardest.</summary>
    private const float PeakSlipAngle = 0.12f;

    /// <summary>Friction takes at most this share of a speed in one step, or a slow car would tremble.</summary>
    private const float SettlingShare = 0.5f;

    /// <summary>The share of its grip that a tyre can use before it starts to smear.</summary>
    private const float CleanGripShare = 0.5f;

    private const float BumpStopStiffness = 4;
    private const float DeflatedRadiusShare = 0.85f;
    private const float DeflatedGripShare = 0.5f;
    private const float RpmPerRadianPerSecond = 60 / MathF.Tau;
    private const float DegreesPerSecondPerRpm = 6;

    /// <summary>What is seen of the wheel. It is moved, steered and spun.</summary>
    public Transform? model;

    public float radius = 0.33f;

    /// <summary>The whole travel, in metres.</summary>
    public float suspensionDistance = 0.2f;

    /// <summary>In newtons a metre.</summary>
    public float springForce = 40000;

    /// <summary>In newton seconds a metre.</summary>
    public float damper = 3200;

    /// <summary>Where along the travel the car rests: 0 is fully extended, 1 fully compressed.</summary>
    public float targetPosition = 0.5f;

    /// <summary>How high above the ground the tyre's forces act. Higher makes the body lean less.</summary>
    public float forcePointDistance = 0.15f;

    /// <summary>In degrees.</summary>
    public float camber;

    /// <summary>In degrees.</summary>
    public float caster;

    /// <summary>The most force the tyre passes along itself, as a multiple of its load.</summary>
    public float forwardGrip = 2.6f;

    public float sidewaysGrip = 1.3f;
    public bool alignsModel = true;
    public bool drawsSkidmarks = true;

    private Quaternion _modelRestRotation = Quaternion.Identity;
    private float _spinAngle;

    /// <summary>Metres from full extension.</summary>
    private float _compression;

    public bool IsGrounded { get; private set; }

    public Vector3 GroundPoint { get; private set; }

    public Vector3 GroundNormal { get; private set; }

    public float Rpm { get; private set; }

    /// <summary>In degrees; positive is to the right.</summary>
    public float SteerAngle { get; internal set; }

    public float DriveTorque { get; internal set; }

    public float BrakeTorque { get; internal set; }

    /// <summary>From -1, locked, through 0, rolling cleanly, to 1, spinning.</summary>
    public float ForwardSlip { get; private set; }

    /// <summary>How fast the tyre slides across itself: -1 is a full slide to its left, 1 to its right.</summary>
    public float SidewaysSlip { get; private set; }

    /// <summary>A flat tyre is smaller and grips less.</summary>
    public bool IsDeflated
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            CarController.AnnounceTyre(this);
        }
    }

    private float RollingRadius => IsDeflated ? radius * DeflatedRadiusShare : radius;

    protected override void OnCreated()
    {
        _compression = suspensionDistance * targetPosition;
        if (model is not null)
            _modelRestRotation = Quaternion.Conjugate(Transform.Rotation) * model.Rotation;
    }

    protected override void OnFrame()
    {
        if (!alignsModel || model is null)
            return;

        _spinAngle = Maths.Wrap(_spinAngle + Rpm * DegreesPerSecondPerRpm * Clock.Delta, 360);

        float side = Transform.LocalPosition.X < 0 ? -1 : 1;
        float lift = MathF.Min(_compression, suspensionDistance) - suspensionDistance / 2;
        var stance = Rotations.FromAngles(0, SteerAngle, side * camber) * Rotations.About(Vector3.UnitX, _spinAngle);
        var hub = Transform.PointToWorld(new Vector3(0, lift, 0));
        model.SetPose(hub, Transform.Rotation * stance * _modelRestRotation);
    }

    /// <param name="carriedMass">The kilograms that this wheel carries at rest.</param>
    internal void Step(Body body, float carriedMass)
    {
        FindGround(body);
        if (!IsGrounded)
        {
            ForwardSlip = SidewaysSlip = 0;
            return;
        }

        var velocity = body.VelocityAt(GroundPoint);
        float load = SpringLoad(carriedMass, sinkingSpeed: -Vector3.Dot(velocity, GroundNormal));

        var pointing = Transform.DirectionToWorld(Rotations.About(Vector3.UnitY, SteerAngle).Rotate(Vector3.UnitZ));
        var right = Vector3.Cross(GroundNormal, pointing).Unit();
        var ahead = Vector3.Cross(right, GroundNormal);
        float rollingSpeed = Vector3.Dot(velocity, ahead);
        float slidingSpeed = Vector3.Dot(velocity, right);

        float grip = IsDeflated ? load * DeflatedGripShare : load;
        float settling = carriedMass * SettlingShare / Clock.PhysicsStep;
        var tyreForce = ahead * Roll(rollingSpeed, grip * forwardGrip, settling)
            + right * Corner(rollingSpeed, slidingSpeed, grip * sidewaysGrip, settling);

        body.AddForceAt(GroundNormal * load + tyreForce, GroundPoint + GroundNormal * forcePointDistance);
    }

    private void FindGround(Body body)
    {
        // The ray starts a radius above the top of the travel, so a hard landing cannot bury it.
        float reach = suspensionDistance + 2 * RollingRadius;
        var origin = Transform.Position + Transform.Up * (suspensionDistance / 2 + RollingRadius);
        var layers = Physics.LayersCollidingWith(body.Owner.Layer);

        // Other cars are hit with the body, never climbed.
        IsGrounded = Physics.CastRay(origin, -Transform.Up, reach, layers, out var hit, body) && hit.Body is null;
        _compression = IsGrounded ? reach - hit.Distance : 0;
        GroundPoint = hit.Point;
        GroundNormal = hit.Normal;
    }

    private float SpringLoad(float carriedMass, float sinkingSpeed)
    {
        float weight = carriedMass * -Physics.Gravity.Y;
        float offRest = _compression - suspensionDistance * targetPosition;
        float onBumpStop = MathF.Max(0, _compression - suspensionDistance);

        return MathF.Max(0, weight + springForce * (offRest + BumpStopStiffness * onBumpStop) + damper * sinkingSpeed);
    }

    /// <returns>The force along the tyre.</returns>
    private float Roll(float speed, float mostForce, float settling)
    {
        float braking = MathF.Min(BrakeTorque / RollingRadius, MathF.Abs(speed) * settling);
        float asked = DriveTorque / RollingRadius - MathF.CopySign(braking, speed);
        float used = mostForce > 0 ? MathF.Abs(asked) / mostForce : 0;

        ForwardSlip = MathF.CopySign(Maths.InverseLerp(CleanGripShare, 1, used), asked);
        Rpm = speed / RollingRadius * RpmPerRadianPerSecond;
        return Math.Clamp(asked, -mostForce, mostForce);
    }

    /// <returns>The force across the tyre.</returns>
    private float Corner(float rollingSpeed, float slidingSpeed, float mostForce, float settling)
    {
        SidewaysSlip = Math.Clamp(slidingSpeed / FullSlipSpeed, -1, 1);

        float slipAngle = MathF.Atan2(MathF.Abs(slidingSpeed), MathF.Abs(rollingSpeed));
        float force = mostForce * MathF.Min(1, slipAngle / PeakSlipAngle);
        return -MathF.CopySign(MathF.Min(force, MathF.Abs(slidingSpeed) * settling), slidingSpeed);
    }
}
