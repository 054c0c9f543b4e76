namespace KerbRush.Host;

/// <summary>How a turning tween reads its angles.</summary>
public enum TurnMode
{
    /// <summary>Reaches them the short way round.</summary>
    Shortest,

    /// <summary>Treats them as plain numbers, so 0 to 720 is two whole turns.</summary>
    Literal,

    /// <summary>Turns by them, from wherever it starts.</summary>
    Added,
}
