namespace KerbRush.Game;

/// <summary>The race against a rival that matchmaking announces, kept so that the race driven is that one.</summary>
/// <remarks>Past the end of the table a row is drawn at random, so drawing it twice could give two races.</remarks>
public static class DualMatch
{
    private static Race? _announced;

    /// <summary>Draws the race of the player's dual level, to be shown now and driven next.</summary>
    public static Race Announce() => Announce(DualModeData.Load());

    public static Race Announce(DualModeData table)
    {
        var level = GameData.GetLevel(EModeGame.Dual);
        var race = new Race(level, table.RowFor(level));
        _announced = race;
        return race;
    }

    /// <summary>The race announced for the present level, once; or, when none was, one drawn now.</summary>
    public static Race Take() => Take(DualModeData.Load());

    public static Race Take(DualModeData table)
    {
        var race = _announced is { } announced && announced.Level == GameData.GetLevel(EModeGame.Dual)
            ? announced
            : Announce(table);

        _announced = null;
        return race;
    }

    /// <param name="Level">The dual level that the race was drawn for.</param>
    public readonly record struct Race(int Level, LvDualConfig Row);
}
