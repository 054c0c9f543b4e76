// PENDING cars
namespace KerbRush.Game;

public sealed class Vaxel_VehicleUpgrade_PaintManager : Vaxel_UpgradeComponent
{
    public Colour color = Colour.White;
    public void Initialize() { }
    public void Restore() { }
}
