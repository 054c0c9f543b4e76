// PENDING cars
namespace KerbRush.Game;

public sealed class Vaxel_VehicleUpgrade_SirenManager : Vaxel_UpgradeComponent
{
    public int sirenIndex = -1;
    public void Initialize() { }
    public void Restore() { }
    public void DisableAll() { }
    public void EnableAll() { }
}
