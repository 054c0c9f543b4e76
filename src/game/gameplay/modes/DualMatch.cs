namespace KerbRush.Game;

/// <summary>The race against a rival that matchmaking announces, kept so that the race driven is that one.</summary>
/// <remarks>Past the end of the table a row is drawn at random, so drawing it twice could give two races.</remarks>
public static class DualMatch
{
    /// <summary>A win pays back the player's stake with the rival's, which is as large.</summary>
    public const int PotPerStake = 2;

    private static Race? _announced;

    /// <summary>Draws the race of the player's dual level, to be shown now and driven next.</summary>
    public static Race Announce() => Announce(DualModeData.Load());

    public static Race Announce(DualModeData table)
    {
        var level = GameData.GetLevel(EModeGame.Dual);
        var row = table.RowFor(level);
        var race = new Race(level, row, StakeFor(row.reward));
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

        // Coins spent since the announcement cannot be staked.
        return race with { Stake = Math.Min(race.Stake, StakeFor(race.Row.reward)) };
    }

    public static int Winnings(int stake) => int.CreateSaturating((long)stake * PotPerStake);

    /// <summary>The row's bet, or every coin the player holds when that is less.</summary>
    private static int StakeFor(int bet) => Math.Clamp(GameData.GetCurrency(EResourceType.Coin), 0, Math.Max(bet, 0));

    /// <param name="Level">The dual level that the race was drawn for.</param>
    /// <param name="Stake">The coins that the player puts on it.</param>
    public readonly record struct Race(int Level, LvDualConfig Row, int Stake);
}
