namespace KerbRush.Platform;

/// <summary>Which indicators blink.</summary>
public enum Indicators
{
    Off,
    Left,
    Right,
    All,
}

/// <summary>The switches of a car's lamps, and the lamps that follow them.</summary>
public sealed class VehicleLights : VehicleComponent
{
    private const float BlinkSeconds = 0.7f;
    private const float HighBeamGain = 1.8f;

    public bool lowBeams;
    public bool highBeams;
    public Indicators indicators;

    /// <summary>The intensity of the headlights on low beam.</summary>
    public float beamIntensity = 1;

    public Light[] headlights = [];

    // Each of these is shown while its lamp is lit.
    public SceneObject[] reverseLights = [];
    public SceneObject[] leftIndicators = [];
    public SceneObject[] rightIndicators = [];

    protected override void OnFrame() => Show(isPowered: true);

    protected override void OnDisabled() => Show(isPowered: false);

    private void Show(bool isPowered)
    {
        foreach (var headlight in headlights)
        {
            headlight.Enabled = isPowered && (lowBeams || highBeams);
            headlight.Intensity = beamIntensity * (highBeams ? HighBeamGain : 1);
        }

        bool blink = isPowered && Clock.Time % BlinkSeconds < BlinkSeconds / 2;
        reverseLights.SetActive(isPowered && CarController.DriveDirection < 0);
        leftIndicators.SetActive(blink && indicators is Indicators.Left or Indicators.All);
        rightIndicators.SetActive(blink && indicators is Indicators.Right or Indicators.All);
    }
}
