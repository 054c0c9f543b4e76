namespace KerbRush.Content;

/// <summary>Marks a panel that holds what the player is reading, so that a passing notice goes elsewhere.</summary>
internal sealed class KeptClear : Component;
