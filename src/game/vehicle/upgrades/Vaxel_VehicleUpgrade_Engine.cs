/*
 * Recomputes the engine's peak torque on each stats update, and runs the same presence check on
 * the engine every frame.
 */
namespace KerbRush.Game;

/// <summary>Raises the engine's peak torque.</summary>
public sealed class Vaxel_VehicleUpgrade_Engine : FigureUpgrade
{
    public float defEngine = Unread;

    public int EngineLevel
    {
        get => Level;
        set => Level = value;
    }

    protected override string MissingPartError =>
        "Engine couldn't found in the vehicle. Vaxel_VehicleUpgrade_Engine needs it to upgrade the engine level";

    public override void UpdateStats()
    {
        var engine = CarController.EngineUnit;
        // The torque read here is overwritten by the same statement, so defEngine goes in by
        // reference.
        if (Has(engine))
            engine.peakTorque = Upgraded(ref defEngine, engine.peakTorque);
    }

    protected override void OnFrame() => Has(CarController.EngineUnit);
}
