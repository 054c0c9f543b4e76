namespace KerbRush.Game;

// Saved values that a hand or a damaged disk may have put out of range.
public static partial class GameData
{
    private const int LowestPlayerLevel = 1;

    /// <summary>
    /// Brings balances, levels and the experience bar back into range, and logs in one line what it changed.
    /// </summary>
    public static void BringIntoRange()
    {
        var changes = new List<string>();
        Floor("Coin", 0, 0, changes);
        Floor("Gem", 0, 0, changes);
        Floor("NumberNitro", 1, 0, changes);
        Floor("LevelPlayer", LowestPlayerLevel, LowestPlayerLevel, changes);
        foreach (var mode in Enum.GetValues<EModeGame>())
            Floor($"Level {mode}", 0, 0, changes);

        if (Exp is < 0 or >= FullExpBar)
        {
            changes.Add(FormattableString.Invariant($"Exp {Exp} to 0"));
            Exp = 0;
        }

        if (changes.Count > 0)
            Log.Warning($"Saved progress was out of range and was brought back: {string.Join(", ", changes)}.");
    }

    private static void Floor(string key, int fallback, int lowest, List<string> changes)
    {
        var stored = Preferences.GetInt(key, fallback);
        if (stored >= lowest)
            return;

        changes.Add($"{key} {stored} to {lowest}");
        Preferences.SetInt(key, lowest);
    }
}
