// PENDING cars

namespace KerbRush.Game;

public sealed class Vaxel_VehicleUpgrade_Siren : Component;
