namespace KerbRush.Host;

/// <summary>The world axes along or about which a body may not move.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}
