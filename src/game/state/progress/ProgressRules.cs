using System.Text.Json;

namespace KerbRush.Game;

/// <summary>
/// What every save of the game holds and the kind of each key of the player's progress, so that a save which a
/// damaged disk or a hand has changed is set aside when the game starts, not found out later, or never.
/// </summary>
public static class ProgressRules
{
    /// <summary>The start of the key under which each car keeps its loadout, the car's name following.</summary>
    public const string LoadoutKeyPrefix = "Loadout_";

    private const string LevelKey = "LevelPlayer";
    private const int FirstLevel = 1;

    /// <summary>The keys that hold more than one thing, by how they begin, and how they end.</summary>
    private static readonly (string Start, string End, PreferenceKind Kind)[] Composite =
    [
        ("Level ", "", PreferenceKind.Int),
        ("UnlockMode", "", PreferenceKind.Int),
        ("Current_ID_Componet_", "", PreferenceKind.Int),
        ("Unlocked_Car_", "", PreferenceKind.Text),
        ("Car_", "_NumWatchAds", PreferenceKind.Int),
        ("Component_", "_NumWatchAds", PreferenceKind.Int),
        (LoadoutKeyPrefix, "", PreferenceKind.Text),
    ];

    private static readonly Dictionary<string, PreferenceKind> Plain = new()
    {
        ["Coin"] = PreferenceKind.Int,
        ["Gem"] = PreferenceKind.Int,
        ["Exp"] = PreferenceKind.Float,
        ["IsSoundSFX"] = PreferenceKind.Int,
        ["IsSoundMusic"] = PreferenceKind.Int,
        ["MusicVolume"] = PreferenceKind.Float,
        ["SFXVolume"] = PreferenceKind.Float,
        ["CountPlayMissionWin"] = PreferenceKind.Int,
        ["HowOld"] = PreferenceKind.Int,
        ["PlayerName"] = PreferenceKind.Text,
        ["OtherPlayerName"] = PreferenceKind.Text,
        ["AvatarIndex"] = PreferenceKind.Int,
        ["Flag"] = PreferenceKind.Int,
        ["Day"] = PreferenceKind.Int,
        ["NumDailyLogin"] = PreferenceKind.Int,
        ["LastDailyLogin"] = PreferenceKind.Text,
        ["LastSpin"] = PreferenceKind.Text,
        ["isTutorial"] = PreferenceKind.Int,
        ["SelectedMode"] = PreferenceKind.Int,
        ["SelectedTheme"] = PreferenceKind.Int,
        ["SelectedStreets"] = PreferenceKind.Int,
        ["num_start_play"] = PreferenceKind.Int,
        ["last_play_win"] = PreferenceKind.Int,
        ["show_rate_count"] = PreferenceKind.Int,
        ["show_rate_level"] = PreferenceKind.Int,
        ["free_coin_reward_reset_time"] = PreferenceKind.Text,
        ["free_coin_reward_num_claimed"] = PreferenceKind.Int,
        ["free_gem_reward_reset_time"] = PreferenceKind.Text,
        ["free_gem_reward_num_claimed"] = PreferenceKind.Int,
        [GameData.UNLOCKED_CARS_KEY] = PreferenceKind.Text,
        ["CurrentVehicleIndex"] = PreferenceKind.Int,
        ["NumberNitro"] = PreferenceKind.Int,
    };

    /// <summary>
    /// Every save holds the three sections, which the store always writes, and the player's level, which a new
    /// profile is given at once.
    /// </summary>
    public static SaveRules Rules { get; } = new()
    {
        HasEverySection = true,
        RequiredInts = new Dictionary<string, int> { [LevelKey] = FirstLevel },
        KindOf = KindOf,
        ProblemWithText = ProblemWithText,
    };

    private static PreferenceKind? KindOf(string key)
    {
        if (Plain.TryGetValue(key, out var kind))
            return kind;

        foreach (var (start, end, composite) in Composite)
        {
            if (key.Length > start.Length + end.Length && key.StartsWith(start, StringComparison.Ordinal)
                && key.EndsWith(end, StringComparison.Ordinal))
                return composite;
        }

        return null;
    }

    /// <summary>A car's loadout is read now, with the rest, so that a damaged one damages its file.</summary>
    private static string? ProblemWithText(string key, string text)
    {
        if (!key.StartsWith(LoadoutKeyPrefix, StringComparison.Ordinal))
            return null;

        try
        {
            LoadoutText.Read(text);
            return null;
        }
        catch (JsonException exception)
        {
            return $"it is no loadout: {exception.Message}";
        }
    }
}
