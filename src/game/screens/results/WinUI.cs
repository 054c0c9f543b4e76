// PENDING hud
using Brenn;

namespace KerbRush.Game;

public sealed class WinUI : View;
