namespace KerbRush.Game;

/// <summary>A car's class, slowest first.</summary>
public enum StatGrade
{
    F = 0,
    D = 1,
    C = 2,
    B = 3,
    A = 4,
    S = 5,
}
