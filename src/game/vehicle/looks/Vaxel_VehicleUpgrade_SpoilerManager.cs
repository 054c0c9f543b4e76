// PENDING cars
namespace KerbRush.Game;

public sealed class Vaxel_VehicleUpgrade_SpoilerManager : Vaxel_UpgradeComponent
{
    public int spoilerIndex = -1;
    public void Initialize() { }
    public void Restore() { }
    public void DisableAll() { }
    public void EnableAll() { }
}
