namespace KerbRush.Game;

/// <summary>The gem prices of rims, tires and spoilers, by the class of the car they go on.</summary>
public sealed class BuyComponentSO : Asset
{
    public UpgradeStatSO[] upgradeStats = [];

    /// <exception cref="KeyNotFoundException">There is no price list for that part and class.</exception>
    public int GetPrice(string name, StatGrade grade, int id)
    {
        // Ordinal, so that "RIM" finds "Rim" under a Turkish locale too.
        var stat = Array.Find(upgradeStats, stat => stat.statName.Equals(name, StringComparison.OrdinalIgnoreCase));
        var price = stat?.GetData(grade, id)?.gemCost
            ?? throw new KeyNotFoundException($"No price list for {name} in class {grade}.");

        Log.Info($"data {price} {name} {grade} {id}");
        return price;
    }
}

/// <summary>The price lists of one kind of part.</summary>
public sealed class UpgradeStatSO
{
    public string statName = "";
    public List<StatGradeUpgradeList> gradeUpgrades = [];

    /// <summary>An index outside the class's list gives its last entry.</summary>
    public UpgradeLevelData? GetData(StatGrade grade, int levelIndex)
    {
        var upgrades = gradeUpgrades.Find(list => list.grade == grade)?.upgrades;
        return upgrades?.ElementAtOrDefault(levelIndex) ?? upgrades?.LastOrDefault();
    }
}

/// <summary>The prices of one kind of part for one class of car.</summary>
public sealed class StatGradeUpgradeList
{
    public StatGrade grade;
    public List<UpgradeLevelData> upgrades = [];
}

/// <summary>The price of one part.</summary>
public sealed class UpgradeLevelData
{
    public int gemCost;
}
