using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The car that the screens act on: the one on show in the garage, or the player's in a race.</summary>
internal static class ActiveCar
{
    public static VehicleController? Controller => Vaxel_SceneManager.Instance.activePlayerVehicle.IfAlive();

    public static Vaxel_Customizer? Customizer => Controller?.Customizer;
}
