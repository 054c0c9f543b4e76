using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Gives every car the way to its customizer.</summary>
public static class VehicleCustomization
{
    extension(VehicleController car)
    {
        public Vaxel_Customizer? Customizer => car.FindInChildren<Vaxel_Customizer>(includeInactive: true);
    }
}
