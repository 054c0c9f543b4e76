namespace KerbRush.Game;

/// <summary>Marks an object as the flare around a light.</summary>
public sealed class KR_LensFlare : Component;
