// PENDING cars
namespace KerbRush.Game;

public sealed class Vaxel_VehicleUpgrade_WheelManager : Vaxel_UpgradeComponent
{
    public int rimIndex = -1;
    public int tireIndex = -1;
    public void Initialize() { }
    public void RestoreRims() { }
    public void RestoreTires() { }
}
