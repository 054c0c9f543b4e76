namespace KerbRush.Game;

/// <summary>A table of missions; row n is played after n wins.</summary>
public sealed class MissionModeData : Asset
{
    public const string OldPath = "SO/LevelsData/MissionModeData";
    public const string NewPath = "SO/LevelsData/MissionModeDataNew";

    /// <summary>Past the end of the table, missions are drawn from among this many last rows.</summary>
    public const int ReplayedRows = 5;

    public LvMissionConfig[] missionData = [];

    /// <summary>Loads the table that the remote switch selects.</summary>
    public static MissionModeData Load() =>
        Assets.Load<MissionModeData>(GameData.ConfigLevelNewFirebase ? NewPath : OldPath)!;

    /// <summary>The very last row is never replayed.</summary>
    public LvMissionConfig RowFor(int level) =>
        missionData.ElementAtOrDefault(level)
        ?? missionData[Dice.Range(missionData.Length - ReplayedRows, missionData.Length - 1)];
}

/// <summary>One mission: cover the distance in time or, in a bonus mission, last until the time is up.</summary>
public sealed class LvMissionConfig : GameRequire
{
    public int reward;

    /// <summary>In seconds.</summary>
    public int timeRequire;

    /// <summary>In metres.</summary>
    public int distance;

    public bool isBonus;
    public int numCarTraffics;

    /// <summary>How near and how far ahead traffic is placed, in metres; 0 keeps the scene's value.</summary>
    public int minDisSpawn;

    public int maxDisSpawn;

    public int GetReward() => reward;
}
