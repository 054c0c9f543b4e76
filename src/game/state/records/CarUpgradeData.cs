namespace KerbRush.Game;

/// <summary>The designers' upgrade tables, by upgrade level and class of car.</summary>
public sealed class CarUpgradeData : Asset
{
    public UpgradeTable nitroTable = new();
    public UpgradeTable accelTable = new();
    public UpgradeTable handlingTable = new();
}

/// <summary>The levels of one upgrade.</summary>
public sealed class UpgradeTable
{
    public UpgradeLevel[] levels = [];
}

/// <summary>One upgrade level, with a column for each class and star count.</summary>
public sealed class UpgradeLevel
{
    public float percentage;
    public float A1;
    public float A2;
    public float B2;
    public float B3;
    public float C3;
    public float C4;
    public float D5;
    public float S5;
    public float SS5;
}
