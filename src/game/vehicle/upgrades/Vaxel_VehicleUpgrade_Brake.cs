/*
 * Takes the front axle's brake torque as the figure to upgrade and writes one result to every axle
 * in the set, so the other axles end up with the front's torque whatever they had before.
 */
namespace KerbRush.Game;

/// <summary>Raises the brake torque of every axle.</summary>
public sealed class Vaxel_VehicleUpgrade_Brake : FigureUpgrade
{
    public float defBrake = Unread;

    public int BrakeLevel
    {
        get => Level;
        set => Level = value;
    }

    protected override string MissingPartError =>
        "Axles couldn't found in your vehicle. Vaxel_VehicleUpgrade_Brake needs it to upgrade the brake level.";

    public override void UpdateStats()
    {
        var front = CarController.FrontAxle;
        if (!Has(front))
            return;

        float torque = Upgraded(ref defBrake, front.maxBrakeTorque);
        foreach (var axle in CarController.AxleSet)
            axle.maxBrakeTorque = torque;
    }
}
