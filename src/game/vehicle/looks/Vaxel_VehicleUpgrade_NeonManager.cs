// PENDING cars
namespace KerbRush.Game;

public sealed class Vaxel_VehicleUpgrade_NeonManager : Vaxel_UpgradeComponent
{
    public int index = -1;
    public void Initialize() { }
    public void Restore() { }
    public void DisableAll() { }
    public void EnableAll() { }
}
