/*
 * Derives the traction helper's strength from the upgrade level and mirrors it to the steer
 * helper, checking each frame that the stability unit is present.
 */
namespace KerbRush.Game;

/// <summary>Strengthens the traction helper, and the steer helper with it.</summary>
public sealed class Vaxel_VehicleUpgrade_Handling : FigureUpgrade
{
    public float defHandling = Unread;

    public int HandlingLevel
    {
        get => Level;
        set => Level = value;
    }

    protected override string MissingPartError =>
        "Stability component couldn't found in the vehicle. "
        + "Vaxel_VehicleUpgrade_Handling needs it to upgrade handling.";

    public override void UpdateStats()
    {
        var stability = CarController.StabilityUnit;
        if (!Has(stability))
            return;

        stability.tractionHelperStrength = Upgraded(ref defHandling, stability.tractionHelperStrength);
        // Must follow the line above, since it copies the upgraded strength; the steer helper's
        // own earlier value is not read.
        stability.steerHelperStrength = stability.tractionHelperStrength;
    }

    protected override void OnFrame() => Has(CarController.StabilityUnit);
}
