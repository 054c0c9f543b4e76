using Brenn;

namespace KerbRush.Game;

/// <summary>The procedure of being in a race. The race scene drives itself, so no step has work to do.</summary>
public sealed class GameplayProcedure : ProcedureNode;

/// <summary>The procedure of being in the menu. The views drive themselves, so no step has work to do.</summary>
public sealed class MenuProcedure : ProcedureNode;
