/*
 * Turns a driver's requests into the values a car drives by. VehicleControlledInputs changes the
 * public fields in place, so they must be filled afresh before each call, or the steering would be
 * scaled down twice. Direction is settled first because the pedal swap reads the gear; slip and
 * speed then trim the steering. While enabled, the component also hands lever moves from
 * KitInputManager to the gearbox.
 */
namespace KerbRush.Platform;

/// <summary>The values a car drives by, and the shaping that makes a driver's raw requests safe to follow.</summary>
public class VehicleInput : VehicleComponent
{
    /// <summary>Within this many km/h of standing still, the car may change direction.</summary>
    private const float StandstillKmh = 1;

    private const float ReversingBrake = 0.75f;
    private const float SlowestLimitedKmh = 5;

    /// <summary>The record taken this frame.</summary>
    public Vaxel_Inputs inputs = new();

    public float throttleInput;
    public float brakeInput;
    public float handbrakeInput;
    public float clutchInput;
    public float nosInput;
    public float steerInput;

    /// <summary>The driver's steering, before any assistance.</summary>
    public float steerInputRaw;

    /// <summary>The share of the steering that is available at each speed in km/h.</summary>
    [Shared] public Curve? steeringCurve = Curve.Linear((0, 1), (100, 0.2f), (200, 0.15f));

    public bool steeringLimiter = true;
    public bool counterSteering = true;
    public float counterSteerFactor = 0.5f;
    public float steerInputCounter;
    public bool autoReverse = true;
    public bool inverseThrottleBrakeOnReverse = true;
    public bool cutThrottleWhenShifting = true;
    public bool applyBrakeOnDisable = true;
    public bool applyHandBrakeOnDisable = true;

    /// <summary>Shapes the values in the fields by the gear, the tyres' slip and the speed.</summary>
    public void VehicleControlledInputs()
    {
        var gearbox = CarController.GearboxUnit;
        if (autoReverse && gearbox is { transmissionType: TransmissionType.Automatic })
            ChooseDirection(gearbox);

        if (cutThrottleWhenShifting && gearbox is { IsShifting: true })
            throttleInput = 0;

        // Reads the raw record, not the fields, so a brake of 0.8 in reverse gives a throttle of
        // 0.8 whatever the fields held.
        if (inverseThrottleBrakeOnReverse
            && gearbox is { IsReversing: true, transmissionType: TransmissionType.Automatic })
            (throttleInput, brakeInput) = (Maths.Clamp01(inputs.brakeInput), Maths.Clamp01(inputs.throttleInput));

        if (counterSteering)
            CounterSteer();

        if (steeringLimiter)
        {
            // Leaving here skips the speed curve too, so the steering keeps its range at a crawl.
            if (CarController.AbsoluteSpeed < SlowestLimitedKmh)
                return;

            LimitSteering();
        }

        steerInput *= steeringCurve?.Evaluate(CarController.AbsoluteSpeed) ?? 1;
    }

    protected override void OnEnabled() => KitInputManager.GearSelected += SelectGear;

    protected override void OnDisabled()
    {
        // The event is static, so without this it would keep calling a disabled component.
        KitInputManager.GearSelected -= SelectGear;

        throttleInput = steerInput = nosInput = 0;
        brakeInput = applyBrakeOnDisable ? 1 : 0;
        handbrakeInput = applyHandBrakeOnDisable ? 1 : 0;
    }

    private void SelectGear(GearSelector selector)
    {
        if (CarController is { Controllable: true, ExternalControl: false })
            CarController.GearboxUnit?.Select(selector);
    }

    private void ChooseDirection(VehicleGearbox gearbox)
    {
        // Speed is signed. A firm brake takes reverse once forward speed is down to 1 km/h; easing
        // it below 0.75 returns to first gear only when the car has slowed to 1 km/h backwards.
        bool wantsReverse = inputs.brakeInput >= ReversingBrake;

        if (wantsReverse && CarController.Speed <= StandstillKmh)
            gearbox.Select(GearSelector.Reverse);
        else if (gearbox.IsReversing && CarController.Speed >= -StandstillKmh)
            gearbox.ShiftTo(0);
    }

    private void CounterSteer()
    {
        float slip = CarController.FrontAxle?.SidewaysSlip ?? 0;
        steerInputCounter = Math.Clamp(slip * counterSteerFactor, -1, 1);
        // Scaling by the steering left over keeps the sum within -1 to 1: slip 0.6 gives a counter
        // of 0.3, which lifts 0.5 to 0.65 and adds nothing at full lock.
        steerInput += steerInputCounter * (1 - MathF.Abs(steerInput));
    }

    private void LimitSteering()
    {
        float slip = CarController.SidewaysSlip;
        float limit = Math.Clamp(1 - MathF.Abs(slip), -1, 1);
        // Slip of 0.3 caps the steering at 0.7 either way. Past 1 the driver is overruled: slip of
        // 1.4 steers 0.4 towards the slip's own sign.
        steerInput = limit > 0 ? Math.Clamp(steerInput, -limit, limit) : (slip >= 0 ? 1 : -1) * MathF.Abs(limit);
    }
}
