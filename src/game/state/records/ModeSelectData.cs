namespace KerbRush.Game;

/// <summary>Which player level opens which mode, as the designers' spreadsheet lists it.</summary>
public sealed class ModeSelectData() : SheetTable("ModeSelectData")
{
    private const int FieldCount = 3;

    public List<LevelData> levels = [];

    public override void ProcessCSV(string csv) => levels = [.. Rows(csv, FieldCount).Select(ReadLevel)];

    public override void CleanData() => levels = [];

    private static LevelData ReadLevel(string[] fields) => new()
    {
        level = ToInt(fields[0]),
        levelComplete = ToInt(fields[1]),
        unlockMode = fields[2].TrimEnd('\r').Trim('"'),
    };
}

/// <summary>One player level and the mode it opens.</summary>
public sealed class LevelData
{
    public int level;
    public int levelComplete;
    public string unlockMode = "";
}
