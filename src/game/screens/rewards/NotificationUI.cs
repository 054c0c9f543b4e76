// PENDING garage
using Brenn;

namespace KerbRush.Game;

public sealed class NotificationUI : AlertView;
