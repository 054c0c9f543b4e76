/*
 * Turns sound ids into clips: an id listed in Music is recorded by Band from a song, any other by
 * its SoundRecipe in Effects. Both hand the SoundClip a function that makes the samples. Clips
 * keeps one clip for each id; Clip looks one up, and Table passes them on as the rows of a
 * ListSoundSO. The near miss is no part of that table and is reached through its own property.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Which sound each id plays. The samples are only made once there is something to hear them.</summary>
public static class GameSounds
{
    /// <summary>
    /// Also decides a row's type: ids listed here become MUSIC, the rest SFX.
    /// </summary>
    private static readonly Dictionary<SoundID, Song> Music = new()
    {
        [SoundID.music_main_1] = Songs.Showroom,
        [SoundID.music_main_2] = Songs.Coastline,
        [SoundID.music_gameplay_1] = Songs.FastLane,
        [SoundID.music_gameplay_2] = Songs.NeonMile,
        [SoundID.music_gameplay_3] = Songs.Redline,
        [SoundID.music_gameplay_4] = Songs.OpenRoad,
    };

    private static readonly Dictionary<SoundID, SoundRecipe> Effects = new()
    {
        [SoundID.count_down_3_to_1] = RaceSounds.CountDown,
        [SoundID.count_down_go] = RaceSounds.Go,
        [SoundID.get_coin] = RaceSounds.Coin,
        [SoundID.get_diamond] = RaceSounds.Gem,
        [SoundID.music_lose] = RaceSounds.LoseTune,
        [SoundID.music_win] = RaceSounds.WinTune,
        [SoundID.speed_booster] = RaceSounds.Boost,
        [SoundID.ui_click] = MenuSounds.Click,
        [SoundID.ui_confirm] = MenuSounds.Confirm,
        [SoundID.ui_finish_appear] = RaceSounds.ResultAppear,
        [SoundID.ui_finish_coin_count] = RaceSounds.CoinCount,
        [SoundID.ui_finish_watch_ad_alert] = RaceSounds.OfferAlert,
        [SoundID.ui_finish_winner] = RaceSounds.Winner,
        [SoundID.ui_garage_appear] = MenuSounds.GarageAppear,
        [SoundID.ui_ingame_appear] = RaceSounds.HudAppear,
        [SoundID.ui_notify] = MenuSounds.Notice,
        [SoundID.ui_notify_complete] = MenuSounds.NoticeComplete,
        [SoundID.ui_select_mode_appear] = MenuSounds.ModesAppear,
        [SoundID.ui_select_mode_select] = MenuSounds.ModeChosen,
        [SoundID.ui_transition_slide] = MenuSounds.Slide,
        [SoundID.ui_find_match_complete] = MenuSounds.MatchFound,
        [SoundID.ui_lose] = RaceSounds.Loser,
        [SoundID.ui_notify_fail] = MenuSounds.NoticeFail,
        [SoundID.ui_spin_flash] = MenuSounds.WheelFlash,
        [SoundID.ui_spin_reward] = MenuSounds.WheelReward,
        [SoundID.ui_spin_spin] = MenuSounds.WheelSpin,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Music and
    /// Effects. An id in neither table throws here and makes the whole class unusable, so a new
    /// SoundID needs an entry in one of them. If it is in both, the song wins.
    /// </summary>
    private static readonly Dictionary<SoundID, SoundClip> Clips = Enum.GetValues<SoundID>().ToDictionary(
        id => id,
        id =>
            Music.TryGetValue(id, out var song) ? Band.Record(id.ToString(), song) : Effects[id].Record(id.ToString()));

    public static SoundClip NearMiss { get; } = RaceSounds.NearMiss.Record("Near miss");

    public static SoundClip Clip(SoundID id) => Clips[id];

    public static ListSoundSO Table() => new() { ListSoundInfos = [.. Clips.Keys.Select(Row)] };

    /// <summary>
    /// The id is stored as its enum name, so renaming a SoundID member changes the text in its row.
    /// </summary>
    private static SoundData Row(SoundID id) => new()
    {
        id = id.ToString(),
        audioClip = Clips[id],
        type = Music.ContainsKey(id) ? SoundType.MUSIC : SoundType.SFX,
    };
}
