namespace KerbRush.Platform;

/// <summary>Holds what the player asks of the car, and passes on requests for camera and gear.</summary>
public static class KitInputManager
{
    public static event Action? ChangeCameraRequested;

    /// <summary>Raised when the player moves an automatic gearbox's lever.</summary>
    public static event Action<GearSelector>? GearSelected;

    public static Vaxel_Inputs Inputs { get; } = new();

    /// <summary>While set, the touch controls are ignored and something else fills <see cref="Inputs"/>.</summary>
    public static bool OverrideInputs { get; set; }

    /// <summary>Takes this frame's values from the on-screen controls.</summary>
    public static void TakeTouchInputs(float throttle, float brake, float steer, float handbrake, float nos)
    {
        if (OverrideInputs || !VehicleKit.Settings.TouchControlsEnabled)
            return;

        Inputs.throttleInput = throttle;
        Inputs.brakeInput = brake;
        Inputs.steerInput = steer;
        Inputs.handbrakeInput = handbrake;
        Inputs.nosInput = nos;
    }

    public static void RequestCameraChange() => ChangeCameraRequested?.Invoke();

    public static void SelectAutomaticGear(GearSelector selector) => GearSelected?.Invoke(selector);
}
