using Brenn;

namespace KerbRush.Game;

/// <summary>Plays the entries of the sound table by their <see cref="SoundID"/>.</summary>
public static class GameAudio
{
    private const float RaceMusicFadeSeconds = 5;

    private static readonly SoundID[] MenuTracks = [SoundID.music_main_1, SoundID.music_main_2];

    private static readonly SoundID[] RaceTracks =
        [SoundID.music_gameplay_1, SoundID.music_gameplay_2, SoundID.music_gameplay_3, SoundID.music_gameplay_4];

    /// <summary>Holds the sounds that cars and widgets play themselves, without the sound manager.</summary>
    public static SoundGroup SceneSounds { get; } = new();

    /// <summary>Makes <see cref="SceneSounds"/> follow the saved effects switch, as the table's effects do.</summary>
    public static void ApplyEffectsSwitch() => SceneSounds.Volume = GameData.IsSoundSFX ? 1 : 0;

    public static void Play(SoundID sound) => Main.Sound.PlayID(new SoundSetup { id = sound.ToString() });

    public static void PlayMenuMusic() =>
        Main.Sound.PlayID(new SoundSetup { id = Dice.Pick(MenuTracks).ToString(), loop = true });

    public static void PlayRaceMusic() => Main.Sound.PlayID(new SoundSetup
    {
        id = Dice.Pick(RaceTracks).ToString(),
        loop = true,
        volumeFade = new VolumeFade(0, 1, RaceMusicFadeSeconds),
    });

    public static void StopMusic() => Main.Sound.Stop(SoundType.MUSIC);
}
