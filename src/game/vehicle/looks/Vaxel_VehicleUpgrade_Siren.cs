namespace KerbRush.Game;

/// <summary>Marks one of a car's sirens. While it is enabled and shown, the horn wails.</summary>
public sealed class Vaxel_VehicleUpgrade_Siren : Component;
