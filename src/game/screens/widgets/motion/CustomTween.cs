namespace KerbRush.Game;

/// <summary>A marker for layouts; it has no behaviour.</summary>
public sealed class CustomTween : Component;
