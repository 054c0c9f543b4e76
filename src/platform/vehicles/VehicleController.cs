namespace KerbRush.Platform;

/// <summary>A car: a body on sprung wheels. Drives its parts in order, once every physics step.</summary>
[CreationPriority(-10)]
public sealed partial class VehicleController : Component
{
    public const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>Raised when the car hits something.</summary>
    public event Action<Contact>? Collided;

    public event Action<VehicleWheel>? WheelDeflated;

    public event Action<VehicleWheel>? WheelInflated;

    /// <summary>Whether it obeys its inputs. If not it rolls straight on, or parks with its engine off.</summary>
    public bool Controllable { get; set; } = true;

    /// <summary>Whether something other than the player fills the car's inputs.</summary>
    public bool ExternalControl { get; set; }

    /// <summary>In km/h along the car's nose; negative when it rolls backwards.</summary>
    public float Speed { get; private set; }

    public float AbsoluteSpeed => MathF.Abs(Speed);

    /// <summary>The km/h at which the engine reaches its limit in top gear.</summary>
    public float TopSpeed => GearboxUnit is { } gearbox ? SpeedAt(RpmLimit, gearbox.gearRatios[^1]) : 0;

    public float CurrentRpm => EngineUnit?.Rpm ?? 0;

    public float RpmLimit => EngineUnit?.rpmLimit ?? 0;

    /// <summary>Counted from 0; -1 is reverse.</summary>
    public int CurrentGear => GearboxUnit?.CurrentGear ?? 0;

    /// <summary>1 forwards, -1 in reverse.</summary>
    public int DriveDirection => GearboxUnit is { IsReversing: true } ? -1 : 1;

    /// <summary>What the driver asks of the throttle, from 0 to 1.</summary>
    public float ThrottleInput => Controllable ? InputUnit?.throttleInput ?? 0 : 0;

    /// <summary>The throttle that reaches the engine. Every step writes it anew.</summary>
    public float ThrottleOutput { get; set; }

    public float BrakeOutput { get; private set; }

    public float HandbrakeOutput { get; private set; }

    /// <summary>From -1, full left, to 1, full right.</summary>
    public float SteerOutput { get; private set; }

    /// <summary>Whether any wheel touches the ground.</summary>
    public bool Grounded { get; private set; }

    /// <summary>How fast the driven wheels would turn the engine in the present gear.</summary>
    public float WheelRpmAsEngineRpm => MathF.Abs(ShaftRpm * (GearboxUnit?.Ratio ?? 1));

    /// <summary>The mean of every wheel's <see cref="VehicleWheel.SidewaysSlip"/>.</summary>
    public float SidewaysSlip
    {
        get
        {
            float sum = 0;
            foreach (var wheel in Wheels)
                sum += wheel.SidewaysSlip;

            return Wheels.Length > 0 ? sum / Wheels.Length : 0;
        }
    }

    public bool EngineOn
    {
        get => EngineUnit is { IsOn: true };
        set => EngineUnit?.IsOn = value;
    }

    /// <summary>Whether the starter turns. It lets go by itself, leaving the engine on.</summary>
    public bool EngineCranking
    {
        get => EngineUnit is { IsCranking: true };
        set => EngineUnit?.IsCranking = value;
    }

    public bool TurboBlowOff => EngineUnit is { IsBlowingOff: true };

    public bool NitroInUse => AddOnsUnit?.Nitro is { InUse: true };

    public bool ExhaustPopping => AddOnsUnit?.Exhausts is [{ IsPopping: true }, ..];

    /// <summary>The turning speed of the shaft between gearbox and differential.</summary>
    private float ShaftRpm => DifferentialUnit?.ShaftRpm ?? 0;

    protected override void OnCreated() => FindParts();

    protected override void OnPhysicsStep()
    {
        Speed = Vector3.Dot(Body.Velocity, Transform.Forward) * KmhPerMetrePerSecond;
        ReadInputs();

        float torque = TurnDrivetrain();
        DifferentialUnit?.Distribute(torque);

        foreach (var axle in AxleSet)
            axle.Apply(SteerOutput, BrakeOutput, HandbrakeOutput);

        Grounded = false;
        foreach (var wheel in Wheels)
        {
            wheel.Step(Body, Body.Mass / Wheels.Length);
            Grounded |= wheel.IsGrounded;
        }

        if (AerodynamicsUnit is { IsRunning: true } aerodynamics)
            aerodynamics.Step();

        if (StabilityUnit is { IsRunning: true } stability)
            stability.Step();
    }

    protected override void OnContact(Contact contact) => Collided?.Invoke(contact);

    internal void AnnounceTyre(VehicleWheel wheel) => (wheel.IsDeflated ? WheelDeflated : WheelInflated)?.Invoke(wheel);

    private void ReadInputs()
    {
        var input = Controllable ? InputUnit : null;
        bool isParked = GearboxUnit is { Selector: GearSelector.Park } || (input is null && !EngineOn);

        ThrottleOutput = EngineOn && GearboxUnit is not { IsShifting: true } ? ThrottleInput : 0;
        BrakeOutput = input?.brakeInput ?? 0;
        HandbrakeOutput = isParked ? 1 : input?.handbrakeInput ?? 0;
        SteerOutput = input?.steerInput ?? 0;
    }

    /// <returns>The torque that leaves the gearbox, in newton metres.</returns>
    private float TurnDrivetrain()
    {
        if (EngineUnit is not { } engine)
            return 0;

        GearboxUnit?.Step(MathF.Abs(ShaftRpm), engine.rpmLimit, ThrottleInput);

        // Without a driver the car freewheels, so that a rolling start keeps its speed.
        bool isDeclutched = !Controllable || GearboxUnit is { IsShifting: true };
        float clutch = isDeclutched ? 0 : 1 - (InputUnit?.clutchInput ?? 0);
        float ratio = GearboxUnit?.Ratio ?? 1;
        float torque = engine.Step(ThrottleOutput, ratio == 0 ? null : ShaftRpm * ratio);
        float boost = AddOnsUnit?.Nitro?.Burn(Controllable ? InputUnit?.nosInput ?? 0 : 0) ?? 1;

        return torque * (torque > 0 ? boost : 1) * ratio * clutch;
    }

    private float SpeedAt(float engineRpm, float gearRatio)
    {
        if (DifferentialUnit is not { } differential || RearAxle is not { } axle)
            return 0;

        float turnsPerSecond = engineRpm / (gearRatio * differential.finalDriveRatio) / 60;
        return turnsPerSecond * MathF.Tau * axle.leftWheel.radius * KmhPerMetrePerSecond;
    }
}
