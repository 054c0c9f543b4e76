// PENDING menus
using Brenn;

namespace KerbRush.Game;

public sealed class SelectModeUI : View;
