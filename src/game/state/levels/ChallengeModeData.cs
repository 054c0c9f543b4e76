namespace KerbRush.Game;

/// <summary>The table of challenges; row n is played after n wins.</summary>
public sealed class ChallengeModeData : Asset
{
    public const string Path = "SO/LevelsData/ChallengeModeData";

    /// <summary>Past the end of the table, challenges are drawn from among this many last rows.</summary>
    public const int ReplayedRows = 6;

    public LvChallengeConfig[] challengeData = [];

    public static ChallengeModeData Load() => Assets.Load<ChallengeModeData>(Path)!;

    public LvChallengeConfig RowFor(int level) =>
        challengeData.ElementAtOrDefault(level)
        ?? challengeData[Dice.Range(challengeData.Length - ReplayedRows, challengeData.Length)];
}

/// <summary>One challenge.</summary>
public sealed class LvChallengeConfig : GameRequire
{
    public int reward;
    public ChallengeStats challengeStats = new();

    public int GetReward() => reward;
}

/// <summary>A challenge's targets: the points when there are any, otherwise both near misses and wrecks.</summary>
public sealed class ChallengeStats
{
    public int nearmiss;
    public int destroy;
    public int points;

    /// <summary>In seconds.</summary>
    public int timeRequire;
}
