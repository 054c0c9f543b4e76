namespace KerbRush.Host;

/// <summary>Cuts off whatever its children draw, or would be hit, outside its upright rectangle.</summary>
public sealed class Mask : Component;
