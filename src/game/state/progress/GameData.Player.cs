/*
 * Keeps the player's profile and sound settings in preferences, under one key for each property.
 * Nothing is cached or checked here, so callers must keep indexes and volumes in range. Changing a
 * key would cut players off from the value they have saved.
 */
using Brenn;

namespace KerbRush.Game;

// Who the player is and how they like the sound.
public static partial class GameData
{
    public static string PlayerName
    {
        get => Preferences.GetText("PlayerName");
        set => Preferences.SetText("PlayerName", value);
    }

    public static int AvatarIndex
    {
        get => Preferences.GetInt("AvatarIndex");
        set => Preferences.SetInt("AvatarIndex", value);
    }

    public static int Flag
    {
        get => Preferences.GetInt("Flag");
        set => Preferences.SetInt("Flag", value);
    }

    public static bool HowOld
    {
        get => PrefUtils.GetBool("HowOld", true);
        set => PrefUtils.SetBool("HowOld", value);
    }

    /// <summary>
    /// True until false is stored. The key starts with a small letter, unlike the property.
    /// </summary>
    public static bool IsTutorial
    {
        get => PrefUtils.GetBool("isTutorial", true);
        set => PrefUtils.SetBool("isTutorial", value);
    }

    /// <summary>
    /// GameAudio.ApplyEffectsSwitch turns this into a volume of 1 or 0, so SceneSounds follows a
    /// change only once that is called.
    /// </summary>
    public static bool IsSoundSFX
    {
        get => PrefUtils.GetBool("IsSoundSFX", true);
        set => PrefUtils.SetBool("IsSoundSFX", value);
    }

    public static bool IsSoundMusic
    {
        get => PrefUtils.GetBool("IsSoundMusic", true);
        set => PrefUtils.SetBool("IsSoundMusic", value);
    }

    /// <summary>
    /// Stored apart from IsSoundMusic, so switching the music off leaves the chosen volume in
    /// place.
    /// </summary>
    public static float MusicVolume
    {
        get => Preferences.GetFloat("MusicVolume", 1);
        set => Preferences.SetFloat("MusicVolume", value);
    }

    public static float SFXVolume
    {
        get => Preferences.GetFloat("SFXVolume", 1);
        set => Preferences.SetFloat("SFXVolume", value);
    }
}
