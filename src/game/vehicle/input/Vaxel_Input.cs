using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Drives a car by the player's requests: steering asks for a heading off the road's.</summary>
public sealed class Vaxel_Input : VehicleInput
{
    /// <summary>Below this many km/h the car pulls away by itself.</summary>
    private const float SlowestKmh = 25;

    /// <summary>While set, something other than the player fills the record.</summary>
    public bool overridePlayerInputs;

    /// <summary>While set, the values reach the car unshaped.</summary>
    public bool overrideExternalInputs;

    public bool oldCanControl;
    public bool oldExternalControl;

    /// <summary>The last heading error, in units of the steering angle available at that speed.</summary>
    public float angle;

    /// <summary>The degrees between two forward directions; negative when the second lies to the left.</summary>
    public static float CalculateAngleBetweenObjects(Quaternion first, Quaternion second) =>
        Maths.SignedAngle(first.Rotate(Vector3.UnitZ), second.Rotate(Vector3.UnitZ), Vector3.UnitY);

    public void PlayerInputs()
    {
        if (CarController is { Controllable: true, ExternalControl: false })
            inputs = KitInputManager.Inputs;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RememberControl();
    }

    protected override void OnFrame()
    {
        var car = CarController;
        if (car.Controllable != oldCanControl || car.ExternalControl != oldExternalControl)
            inputs = new Vaxel_Inputs();

        RememberControl();

        if (!overridePlayerInputs)
            PlayerInputs();

        TakeRecord();
        if (car.Speed < SlowestKmh)
            (throttleInput, brakeInput, handbrakeInput) = (1, 0, 0);

        steerInputRaw = steerInput;
        if (car.Controllable)
            angle = HeadingError(car);

        if (!car.ExternalControl)
            steerInput = Math.Clamp(angle * car.DriveDirection, -1, 1);

        if (!overrideExternalInputs)
            VehicleControlledInputs();
    }

    private void RememberControl() =>
        (oldCanControl, oldExternalControl) = (CarController.Controllable, CarController.ExternalControl);

    private void TakeRecord()
    {
        throttleInput = Maths.Clamp01(inputs.throttleInput);
        brakeInput = Maths.Clamp01(inputs.brakeInput);
        handbrakeInput = Maths.Clamp01(inputs.handbrakeInput);
        clutchInput = Maths.Clamp01(inputs.clutchInput);
        nosInput = Maths.Clamp01(inputs.nosInput);
        steerInput = Math.Clamp(inputs.steerInput, -1, 1);
    }

    private float HeadingError(VehicleController car)
    {
        float available = (car.FrontAxle?.maxSteerAngle ?? 0) * (steeringCurve?.Evaluate(car.Speed) ?? 1);
        if (available <= 0)
            return 0;

        var desired = KR_PathDirection.Instance.Transform.Rotation
            * Rotations.About(Vector3.UnitY, available * steerInput);

        // The body's own heading: the transform's is up to a step old, and steering by it would overshoot.
        return KR_CalculateAngle.CalculateAngle(car.Body.Rotation, desired, available);
    }
}
