using Brenn;

namespace KerbRush.Game;

/// <summary>The game's short notice. Whoever opens it gives the message and how long it stays.</summary>
public sealed class NotificationUI : AlertView;
