// PENDING hud
using Brenn;

namespace KerbRush.Game;

public sealed class LoseUI : View;
