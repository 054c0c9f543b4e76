namespace KerbRush.Game;

/// <summary>The game modes. Both the numbers and the names are in saved data.</summary>
public enum EModeGame
{
    Mission = 0,
    Dual = 1,
    Endless = 2,
    Challenge = 3,
    Police = 4,
}
