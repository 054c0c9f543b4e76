namespace KerbRush.Game;

/// <summary>The table of races against a rival; row n is played after n wins.</summary>
public sealed class DualModeData : Asset
{
    public const string Path = "SO/LevelsData/DualModeData";

    /// <summary>Past the end of the table, races are drawn from among this many last rows.</summary>
    public const int ReplayedRows = 6;

    public LvDualConfig[] dualData = [];

    public static DualModeData Load() => Assets.Load<DualModeData>(Path)!;

    public LvDualConfig RowFor(int level) =>
        dualData.ElementAtOrDefault(level) ?? dualData[Dice.Range(dualData.Length - ReplayedRows, dualData.Length)];
}

/// <summary>One race against a rival.</summary>
public sealed class LvDualConfig : GameRequire
{
    public int reward;

    /// <summary>In metres.</summary>
    public int distance;

    public int GetReward() => reward;
}
