namespace KerbRush.Game;

/// <summary>Marks the object that draws a car's number plates.</summary>
public sealed class Vaxel_VehicleUpgrade_Plates : Component;
