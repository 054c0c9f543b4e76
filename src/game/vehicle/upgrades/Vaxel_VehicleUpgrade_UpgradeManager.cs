/*
 * Finds or creates the five upgrade parts on demand, then pushes levels into them by three routes.
 * Initialize copies the loadout's levels, the plain Upgrade methods raise one level and save, and
 * the WithoutSave methods set a level without saving. All three go through Set, which pairs each
 * level change with a stats update.
 */
namespace KerbRush.Game;

/// <summary>Keeps a car's five upgrade lines at the levels of its loadout, and raises those bought.</summary>
public sealed class Vaxel_VehicleUpgrade_UpgradeManager : Vaxel_UpgradeComponent
{
    public Vaxel_VehicleUpgrade_Engine? engine;
    public Vaxel_VehicleUpgrade_Brake? brake;
    public Vaxel_VehicleUpgrade_Handling? handling;
    public Vaxel_VehicleUpgrade_Speed? speed;
    public Vaxel_VehicleUpgrade_NOS? nos;

    public Vaxel_VehicleUpgrade_Engine Engine => Part(ref engine, "Engine");

    public Vaxel_VehicleUpgrade_Brake Brake => Part(ref brake, "Brake");

    public Vaxel_VehicleUpgrade_Handling Handling => Part(ref handling, "Handling");

    public Vaxel_VehicleUpgrade_Speed Speed => Part(ref speed, "Speed");

    public Vaxel_VehicleUpgrade_NOS NOS => Part(ref nos, "NOS");

    public int EngineLevel => Engine.Level;

    public int BrakeLevel => Brake.Level;

    public int HandlingLevel => Handling.Level;

    public int SpeedLevel => Speed.Level;

    public int NOSLevel => NOS.Level;

    public void Initialize()
    {
        // Without a loadout the parts keep the levels they have.
        if (Loadout is not { } loadout)
            return;

        Set(Engine, loadout.engineLevel);
        Set(Brake, loadout.brakeLevel);
        Set(Handling, loadout.handlingLevel);
        Set(Speed, loadout.speedLevel);
        Set(NOS, loadout.nosLevel);
    }

    public void UpgradeEngine() => Raise(Engine);

    public void UpgradeBrake() => Raise(Brake);

    public void UpgradeHandling() => Raise(Handling);

    public void UpgradeSpeed()
    {
        if (Raise(Speed))
            Log.Info($"SpeedLevel: {SpeedLevel}");
    }

    public void UpgradeNOS() => Raise(NOS);

    public void UpgradeEngineWithoutSave(int level) => SetBelowHighest(Engine, level);

    public void UpgradeBrakeWithoutSave(int level) => SetBelowHighest(Brake, level);

    public void UpgradeHandlingWithoutSave(int level) => SetBelowHighest(Handling, level);

    public void UpgradeSpeedWithoutSave(int level) => SetBelowHighest(Speed, level);

    public void UpgradeNOSWithoutSave(int level) => SetBelowHighest(NOS, level);

    public void Restore()
    {
        Engine.Restore();
        Brake.Restore();
        Handling.Restore();
        Speed.Restore();
        NOS.Restore();
    }

    /// <summary>
    /// The level goes in first because the stats are worked out from it.
    /// </summary>
    private static void Set(UpgradePart part, int level)
    {
        part.Level = level;
        part.UpdateStats();
    }

    /// <summary>
    /// A level at or above HighestLevel is ignored and the part stays as it was.
    /// </summary>
    private static void SetBelowHighest(UpgradePart part, int level)
    {
        if (level < UpgradePart.HighestLevel)
            Set(part, level);
    }

    /// <summary>
    /// From HighestLevel - 1 one call reaches HighestLevel; the next returns false and saves
    /// nothing. Refresh and Save come last so that they run with the new level in place.
    /// </summary>
    private bool Raise(UpgradePart part)
    {
        if (part.Level >= UpgradePart.HighestLevel)
            return false;

        Set(part, part.Level + 1);
        Refresh(this);
        Save();
        return true;
    }

    /// <summary>
    /// Tries the field, then the children, inactive ones included, and only then adds a child. The
    /// result is kept in the field, so even reading a level can create a part, but only once.
    /// </summary>
    private T Part<T>(ref T? part, string name) where T : UpgradePart, new() =>
        part ??= FindInChildren<T>(includeInactive: true) ?? Owner.AddChild(name).Add<T>();
}
