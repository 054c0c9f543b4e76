namespace KerbRush.Game;

/// <summary>The player's saved progress. Every member reads or writes its preference at once.</summary>
public static partial class GameData
{
    public const int ShowRateMax = 2;

    private const float FullExpBar = 100;

    public static int Level
    {
        get => Preferences.GetInt("LevelPlayer", 1);
        set => Preferences.SetInt("LevelPlayer", value);
    }

    /// <summary>The experience bar, from 0 to just below 100.</summary>
    public static float Exp
    {
        get => Preferences.GetFloat("Exp");
        set => Preferences.SetFloat("Exp", value);
    }

    /// <summary>Boosts in stock for the nitro button.</summary>
    public static int NumberNitro
    {
        get => Preferences.GetInt("NumberNitro", 1);
        set => Preferences.SetInt("NumberNitro", value);
    }

    public static int GetCurrency(EResourceType type) => BalanceKey(type) is { } key ? Preferences.GetInt(key) : 0;

    public static void SetCurrency(EResourceType type, int value)
    {
        if (BalanceKey(type) is { } key)
            Preferences.SetInt(key, value);
    }

    /// <summary>Adds a signed amount. A balance stops at the limits of an int rather than wrapping round.</summary>
    public static void AddCurrency(EResourceType type, int value) =>
        SetCurrency(type, int.CreateSaturating((long)GetCurrency(type) + value));

    /// <returns>True when the bar filled up; it then starts again from 0, and the surplus is dropped.</returns>
    public static bool AddExp(float value)
    {
        Exp += value;
        if (Exp < FullExpBar)
            return false;

        Exp = 0;
        return true;
    }

    private static string? BalanceKey(EResourceType type) => type switch
    {
        EResourceType.Coin => "Coin",
        EResourceType.Gem => "Gem",
        _ => null,
    };

    private static int GetIndex(string key, int count, int fallback = 0)
    {
        var stored = Preferences.GetInt(key, fallback);
        return stored >= 0 && stored < count ? stored : fallback;
    }
}
