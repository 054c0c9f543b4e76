using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The base of every customization manager: its way to the car's loadout and to the store.</summary>
public abstract class Vaxel_UpgradeComponent : VehicleComponent, IVaxel_UpgradeComponent
{
    public Vaxel_CustomizationLoadout? Loadout => Customizer?.GetLoadout();

    /// <summary>The car's customizer. Asking for one that is missing is logged.</summary>
    protected Vaxel_Customizer? Customizer
    {
        get
        {
            var customizer = CarController.Customizer;
            if (customizer is null)
                Log.Error($"Customizer component couldn't found on the {CarController.Name}!");

            return customizer;
        }
    }

    public void Save() => Customizer?.Save();

    public void Load() => Customizer?.Load();

    /// <summary>Copies a manager's state into the loadout in memory.</summary>
    public void Refresh(Component manager) => Loadout?.UpdateLoadout(manager);

    /// <summary>Saves only on a car whose customizer saves by itself.</summary>
    protected void SaveIfAutomatic()
    {
        if (CarController.Customizer is { autoSave: true } customizer)
            customizer.Save();
    }
}
