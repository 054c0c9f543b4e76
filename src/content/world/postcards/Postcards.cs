using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>
/// The pictures on the theme buttons and mode cards. Each is handed out as a sketch, and finished by a worker.
/// </summary>
public static class Postcards
{
    /// <summary>
    /// The four on the splash are wanted at once, so two are drawn side by side: each takes some 20 MB while it is
    /// drawn, and two more at once lift the peak of a whole session by 40 MB.
    /// </summary>
    private static readonly Darkroom Darkroom = new(benches: 2);
    private static readonly Dictionary<(Enum Subject, int Width, int Height), Texture> Made = [];

    public static Texture Of(EThemeScenes theme, int width = 640, int height = 360) =>
        Once(theme, theme, width, height, () => Stage(theme));

    public static Texture Of(EModeGame mode, int width = 480, int height = 640) =>
        Once(mode, SettingOf(mode), width, height, () => Stage(mode));

    /// <summary>Whether the picture is finished, or was never to be drawn.</summary>
    public static bool IsFinished(Texture picture) => !Darkroom.IsDeveloping(picture);

    internal static Postcard Stage(EThemeScenes theme) => theme switch
    {
        EThemeScenes.Bridge => Cruising(theme, along: 99, carId: 5, paint: 0xFFC629),
        EThemeScenes.Sunset => Cruising(theme, along: 249, carId: 3, paint: 0x1FB5C9),
        EThemeScenes.Night => Cruising(theme, along: 299, carId: 18, paint: 0xF23A6B),
        EThemeScenes.Fog => Cruising(theme, along: 249, carId: 13, paint: 0x2F7BFF),
    };

    internal static Postcard Stage(EModeGame mode) => mode switch
    {
        EModeGame.Mission => new Postcard(SettingOf(mode), 99) { Tilt = 4 }
            .WithGoal(ahead: 31)
            .WithCar(CarModels.Player(7), 0xFF7A1A, x: 0.2f, ahead: 8, yaw: -12),

        EModeGame.Dual => new Postcard(SettingOf(mode), 99) { Tilt = 3 }
            .WithCar(CarModels.Player(19), 0xF2402F, x: -1.35f, ahead: 8.6f, yaw: 8)
            .WithCar(CarModels.Rival, 0x28C8FF, x: 1.5f, ahead: 9.6f, yaw: -8),

        EModeGame.Endless => new Postcard(SettingOf(mode), 449) { Tilt = 4 }
            .WithCar(CarModels.Player(16), 0xFFD340, x: -0.5f, ahead: 7.6f, yaw: 12)
            .WithPickup(EResourceType.Coin, x: 2.1f, ahead: 10)
            .WithPickup(EResourceType.Coin, x: 2.1f, ahead: 15)
            .WithPickup(EResourceType.Gem, x: 1.9f, ahead: 22),

        // Police races have no rules of their own, and no card on the mode screen; the picture is challenge's.
        EModeGame.Challenge or EModeGame.Police => new Postcard(SettingOf(mode), 49) { Eye = new Vector2(0, 2.3f) }
            .WithCar(CarModels.Traffic(TrafficKind.Lorry), 0xE8E4DA, x: -2.6f, ahead: 19)
            .WithCar(CarModels.Traffic(TrafficKind.Taxi), 0xFFC629, x: 2.5f, ahead: 14)
            .WithCar(CarModels.Player(9), 0xD82B2B, x: 0, ahead: 8.4f, yaw: -12),
    };

    private static Postcard Cruising(EThemeScenes theme, float along, int carId, uint paint) =>
        new Postcard(theme, along).WithCar(CarModels.Player(carId), paint, x: -0.15f, ahead: 7, yaw: -14);

    private static EThemeScenes SettingOf(EModeGame mode) => mode switch
    {
        EModeGame.Mission => EThemeScenes.Bridge,
        EModeGame.Dual => EThemeScenes.Night,
        EModeGame.Endless => EThemeScenes.Sunset,
        EModeGame.Challenge or EModeGame.Police => EThemeScenes.Fog,
    };

    private static Texture Once(Enum subject, EThemeScenes setting, int width, int height, Func<Postcard> stage)
    {
        if (Made.TryGetValue((subject, width, height), out var made))
            return made;

        return Made[(subject, width, height)] = Screen.HasDisplay
            ? Darkroom.Order(
                new Vector2(width, height),
                picture => Album.Fill(picture, subject.ToString(), blank => stage().Develop(blank)),
                RoadSketch.Of(setting).DrawOn)
            : new Texture(width, height);
    }
}
