using Brenn;
using Nuvik;

namespace KerbRush.Game;

// The race that is selected, and how earlier ones went.
public static partial class GameData
{
    private static readonly int ModeCount = Enum.GetValues<EModeGame>().Length;
    private static readonly int ThemeCount = Enum.GetValues<EThemeScenes>().Length;
    private static readonly int StreetCount = Enum.GetValues<EStreetWays>().Length;

    /// <summary>An <see cref="EModeGame"/> value.</summary>
    public static int SelectedMode
    {
        get => GetIndex("SelectedMode", ModeCount);
        set => Preferences.SetInt("SelectedMode", value);
    }

    /// <summary>An <see cref="EThemeScenes"/> value.</summary>
    public static int SelectedTheme
    {
        get => GetIndex("SelectedTheme", ThemeCount, (int)EThemeScenes.Sunset);
        set => Preferences.SetInt("SelectedTheme", value);
    }

    /// <summary>An <see cref="EStreetWays"/> value.</summary>
    public static int SelectedStreets
    {
        get => GetIndex("SelectedStreets", StreetCount);
        set => Preferences.SetInt("SelectedStreets", value);
    }

    public static EModeGame Mode => (EModeGame)SelectedMode;

    public static EThemeScenes Theme => (EThemeScenes)SelectedTheme;

    public static EStreetWays Streets => (EStreetWays)SelectedStreets;

    /// <summary>The rival's name in the coming dual.</summary>
    public static string OtherPlayerName
    {
        get => Preferences.GetText("OtherPlayerName");
        set => Preferences.SetText("OtherPlayerName", value);
    }

    /// <summary>Mission wins less losses. A good streak makes missions harder, a bad one easier.</summary>
    public static int CountPlayMissionWin
    {
        get => Preferences.GetInt("CountPlayMissionWin");
        set => Preferences.SetInt("CountPlayMissionWin", value);
    }

    public static int NumStartPlay
    {
        get => Preferences.GetInt("num_start_play");
        set => Preferences.SetInt("num_start_play", value);
    }

    public static bool LastPlayWin
    {
        get => PrefUtils.GetBool("last_play_win", false);
        set => PrefUtils.SetBool("last_play_win", value);
    }

    /// <summary>Whether the newer of the two mission tables is in use.</summary>
    public static bool ConfigLevelNewFirebase => RemoteConfigManager.GetBoolean("app_config_level_new", true);

    /// <summary>The number of wins in that mode.</summary>
    public static int GetLevel(EModeGame mode) => Preferences.GetInt($"Level {mode}");

    public static void SetLevel(EModeGame mode, int level) => Preferences.SetInt($"Level {mode}", level);

    public static bool IsModeUnlocked(EModeGame mode) => PrefUtils.GetBool($"UnlockMode{mode}", false);

    public static void SetUnlockMode(EModeGame mode, bool unlock) => PrefUtils.SetBool($"UnlockMode{mode}", unlock);
}
