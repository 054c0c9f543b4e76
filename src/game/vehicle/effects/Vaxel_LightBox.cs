namespace KerbRush.Game;

/// <summary>Marks the box around one of a car's lamps.</summary>
public sealed class Vaxel_LightBox : Component;
