// PENDING cars
namespace KerbRush.Game;

public sealed class Vaxel_VehicleUpgrade_DecalManager : Vaxel_UpgradeComponent
{
    public int index_decalFront = -1;
    public int index_decalBack = -1;
    public int index_decalLeft = -1;
    public int index_decalRight = -1;
    public void Initialize() { }
    public void Restore() { }
    public void DisableAll() { }
    public void EnableAll() { }
}
