/*
 * Turns the figures of the car on show into bar fills and texts. UpdateUI draws the current values
 * and then hands the car's upgrade manager to ShowPotential, which draws the bars for the fully
 * upgraded car. Each figure passes through a Scale, which maps its own range to a fill of 0 to 1.
 * The methods only read the car, so UpdateUI has to be called again after an upgrade, as
 * KR_UI_PurchaseUpgrade does through UpgradeUI.
 */
namespace KerbRush.Game;

/// <summary>The upgrade screen's bars: what the car can do now, and what it could fully upgraded.</summary>
public sealed class StatsVehicleUI : BaseInfoVehicleUI
{
    /// <summary>What the bar promises that the three handling upgrades add between them.</summary>
    public const float HandlingGain = 0.1f;

    private const int NitroSecondsPerLevel = 1;

    /// <summary>
    /// The range runs from -200 to 800, so a top speed of 300 fills half the bar and even 0 fills a
    /// fifth.
    /// </summary>
    private static readonly Scale SpeedScale = new(Empty: -200, Span: 1000);
    private static readonly Scale TorqueScale = new(Empty: -400, Span: 2400);
    private static readonly Scale UpgradedTorqueScale = new(Empty: -400, Span: 1200);
    /// <summary>
    /// The range runs from -0.3 to 0.5, so a strength of 0.1 fills half, and HandlingGain adds an
    /// eighth of the bar.
    /// </summary>
    private static readonly Scale HandlingScale = new(Empty: -0.3f, Span: 0.8f);
    private static readonly Scale NitroScale = new(Empty: 0, Span: 10);
    /// <summary>
    /// The range runs from 2.8 to 5.31. ShowPotential inverts the fill, so a ratio of 2.8 gives a
    /// full bar, 4.055 half of one and 5.31 an empty one.
    /// </summary>
    private static readonly Scale RatioScale = new(Empty: 2.8f, Span: 2.51f);

    public Image vehicleStats_Engine = null!;
    public Image vehicleStats_Handling = null!;
    public Image vehicleStats_Speed = null!;
    public Image? vehicleStats_Nitro;

    public Image vehicleStats_Engine_Upgraded = null!;
    public Image vehicleStats_Handling_Upgraded = null!;
    public Image vehicleStats_Speed_Upgraded = null!;
    public Image? vehicleStats_Nitro_Upgraded;

    public RichLabel pointText = null!;
    public RichLabel vehicleStats_Engine_Text = null!;
    public RichLabel vehicleStats_Handling_Text = null!;
    public RichLabel vehicleStats_Speed_Text = null!;
    public RichLabel vehicleStats_Nitro_Text = null!;

    public RichLabel? vehicleStats_Engine_BonusText;
    public RichLabel? vehicleStats_Handling_BonusText;
    public RichLabel? vehicleStats_Speed_BonusText;
    public RichLabel vehicleStats_Nitro_BonusText = null!;

    public void UpdateUI()
    {
        // The name, class and stars come from the car data, so they are drawn even while no car is
        // on show.
        ShowRecord(DataGame.CarData.CurrentCar);
        // Without a car on show, the bars and figures keep what they last displayed.
        if (CarOnShow is not { CarController: var vehicle } car)
            return;

        pointText.Set($"{car.Point}");
        vehicleStats_Speed.FillAmount = SpeedScale.Fill(vehicle.TopSpeed);
        vehicleStats_Speed_Text.Set($"{vehicle.TopSpeed:F0} KMP");

        // A car without this unit leaves the engine bar and its text as they were; the stability
        // unit below is handled alike.
        if (vehicle.EngineUnit is { } engine)
        {
            vehicleStats_Engine.FillAmount = TorqueScale.Fill(engine.peakTorque);
            vehicleStats_Engine_Text.Set($"{engine.peakTorque:F0} RPM");
        }

        if (vehicle.StabilityUnit is { } stability)
        {
            vehicleStats_Handling.FillAmount = HandlingScale.Fill(stability.steerHelperStrength);
            vehicleStats_Handling_Text.Set($"{stability.steerHelperStrength:F1} G");
        }

        // The potential bars are drawn at the end of this method, so they too depend on the panel
        // having a nitro bar.
        if (vehicleStats_Nitro is null)
            return;

        vehicleStats_Nitro.FillAmount = NitroScale.Fill(car.NitroSpeedTime);
        vehicleStats_Nitro_Text.Set($"{car.NitroSpeedTime:F1} s");
        // A fixed "1.0 s", whatever the nitro level is.
        vehicleStats_Nitro_BonusText.Set($"{NitroSecondsPerLevel:F1} s");
        ShowPotential(vehicle.Customizer?.UpgradeManager);
    }

    private void ShowPotential(Vaxel_VehicleUpgrade_UpgradeManager? upgrades)
    {
        // Each bar here falls to 0 when its upgrade is missing, unlike the current bars, which
        // keep their last fill.
        vehicleStats_Engine_Upgraded.FillAmount =
            upgrades?.Engine is { } engine ? UpgradedTorqueScale.Fill(engine.defEngine * engine.efficiency) : 0;

        vehicleStats_Handling_Upgraded.FillAmount =
            upgrades?.Handling is { } handling ? HandlingScale.Fill(handling.defHandling + HandlingGain) : 0;

        // The lower the ratio, the faster the car.
        vehicleStats_Speed_Upgraded.FillAmount =
            upgrades?.Speed is { } speed ? 1 - RatioScale.Fill(speed.BestRatio) : 0;
    }

    /// <summary>The figure at which a bar is empty, and how much more fills it.</summary>
    private readonly record struct Scale(float Empty, float Span)
    {
        /// <summary>
        /// Figures outside the range are held at its ends: on SpeedScale, 900 comes to 1.1 and is
        /// cut to 1, and anything below -200 gives 0.
        /// </summary>
        public float Fill(float figure) => Maths.Clamp01((figure - Empty) / Span);
    }
}
