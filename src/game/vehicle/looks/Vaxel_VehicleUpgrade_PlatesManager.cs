// PENDING cars
namespace KerbRush.Game;

public sealed class Vaxel_VehicleUpgrade_PlatesManager : Vaxel_UpgradeComponent
{
    public int plateIndex = -1;
    public void Initialize() { }
    public void Restore() { }
    public void DisableAll() { }
    public void EnableAll() { }
}
