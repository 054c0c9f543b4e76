using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>A manager that can be tied to a car.</summary>
public interface IVaxel_UpgradeComponent
{
    void Initialize(VehicleController controller);
}
