using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Shows the chosen on-screen controls and combines them into what the player asks of the car.</summary>
/// <remarks>It runs after the controls and before the car, so a press acts in the frame it is made.</remarks>
[CreationPriority(-20)]
public sealed class Vaxel_MobileInputs : Component
{
    /// <summary>Holds the controls. Never this component's own object, which could not show itself again.</summary>
    public SceneObject? mobileCanvas;

    public Vaxel_UIController? throttle;
    public Vaxel_UIController? brake;
    public Vaxel_UIController? left;
    public Vaxel_UIController? right;
    public Vaxel_UIController? ebrake;
    public SteeringWheel? steeringWheel;
    public Joystick? joystick;

    public float throttleInput;
    public float steerInput;
    public float brakeInput;
    public float ebrakeInput;
    public float nosInput;

    public static Vaxel_MobileInputs? Instance
    {
        get => field.IfAlive();
        private set;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        var settings = VehicleKit.Settings;
        mobileCanvas?.SetActive(settings.TouchControlsEnabled);
        if (!settings.TouchControlsEnabled)
            return;

        ShowControls(settings.TouchControlType);
        ReadPedals();
        ReadSteering(settings);
        KitInputManager.TakeTouchInputs(throttleInput, brakeInput, steerInput, ebrakeInput, nosInput);
    }

    // Hidden controls press nothing: the last values must not go on driving this car, or the next.
    protected override void OnDisabled()
    {
        throttleInput = steerInput = brakeInput = ebrakeInput = 0;
        KitInputManager.TakeTouchInputs(0, 0, 0, 0, 0);
    }

    private void ShowControls(int type)
    {
        steeringWheel?.Owner.SetActive(type == TouchControlTypes.SteeringWheel);
        joystick?.Owner.SetActive(type == TouchControlTypes.Joystick);
        left?.Owner.SetActive(type == TouchControlTypes.Buttons);
        right?.Owner.SetActive(type == TouchControlTypes.Buttons);
    }

    private void ReadPedals()
    {
        bool isBoosting = KR_GamePlayManager.Instance?.player is { isNitroBoost: true };
        if (!isBoosting)
        {
            brakeInput = Maths.Clamp01(brake?.input ?? brakeInput);
            ebrakeInput = Maths.Clamp01(ebrake?.input ?? ebrakeInput);
        }

        float pedal = isBoosting ? 1 : throttle?.input ?? 1;
        throttleInput = Maths.Clamp01(pedal + 2 * nosInput);
        nosInput = Maths.Clamp01(nosInput);
    }

    private void ReadSteering(KitSettings settings)
    {
        // Without the buttons the sum still starts from nothing, or the wheel's value would pile up frame by frame.
        float steer = left is not null && right is not null ? right.input - left.input : 0;
        steer += (steeringWheel?.Value ?? 0) + (joystick?.Value ?? 0);

        if (settings.TouchControlType == TouchControlTypes.Gyro)
            steer += Input.Tilt.X * settings.GyroSensitivity;

        steerInput = Math.Clamp(steer, -1, 1);
    }
}
