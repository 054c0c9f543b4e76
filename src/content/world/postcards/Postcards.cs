using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>
/// The pictures on the theme buttons and mode cards. Each is handed out clear, and filled in by a worker.
/// </summary>
public static class Postcards
{
    /// <summary>One is drawn at a time, since each needs megabytes while it is.</summary>
    private static readonly Lock Darkroom = new();

    private static readonly Dictionary<(Enum Subject, int Width, int Height), Texture> Made = [];

    public static Texture Of(EThemeScenes theme, int width = 640, int height = 360) =>
        Once(theme, width, height, () => Stage(theme));

    public static Texture Of(EModeGame mode, int width = 480, int height = 640) =>
        Once(mode, width, height, () => Stage(mode));

    internal static Postcard Stage(EThemeScenes theme) => theme switch
    {
        EThemeScenes.Bridge => Cruising(theme, along: 99, carId: 5, paint: 0xFFC629),
        EThemeScenes.Sunset => Cruising(theme, along: 249, carId: 3, paint: 0x1FB5C9),
        EThemeScenes.Night => Cruising(theme, along: 299, carId: 18, paint: 0xF23A6B),
        _ => Cruising(theme, along: 249, carId: 13, paint: 0x2F7BFF),
    };

    internal static Postcard Stage(EModeGame mode) => mode switch
    {
        EModeGame.Mission => new Postcard(EThemeScenes.Bridge, 99) { Tilt = 4 }
            .WithGoal(ahead: 31)
            .WithCar(CarModels.Player(7), 0xFF7A1A, x: 0.2f, ahead: 8, yaw: -12),

        EModeGame.Dual => new Postcard(EThemeScenes.Night, 99) { Tilt = 3 }
            .WithCar(CarModels.Player(19), 0xF2402F, x: -1.35f, ahead: 8.6f, yaw: 8)
            .WithCar(CarModels.Rival, 0x28C8FF, x: 1.5f, ahead: 9.6f, yaw: -8),

        EModeGame.Endless => new Postcard(EThemeScenes.Sunset, 449) { Tilt = 4 }
            .WithCar(CarModels.Player(16), 0xFFD340, x: -0.5f, ahead: 7.6f, yaw: 12)
            .WithPickup(EResourceType.Coin, x: 2.1f, ahead: 10)
            .WithPickup(EResourceType.Coin, x: 2.1f, ahead: 15)
            .WithPickup(EResourceType.Gem, x: 1.9f, ahead: 22),

        _ => new Postcard(EThemeScenes.Fog, 49) { Eye = new Vector2(0, 2.3f) }
            .WithCar(CarModels.Traffic(TrafficKind.Lorry), 0xE8E4DA, x: -2.6f, ahead: 19)
            .WithCar(CarModels.Traffic(TrafficKind.Taxi), 0xFFC629, x: 2.5f, ahead: 14)
            .WithCar(CarModels.Player(9), 0xD82B2B, x: 0, ahead: 8.4f, yaw: -12),
    };

    private static Postcard Cruising(EThemeScenes theme, float along, int carId, uint paint) =>
        new Postcard(theme, along).WithCar(CarModels.Player(carId), paint, x: -0.15f, ahead: 7, yaw: -14);

    private static Texture Once(Enum subject, int width, int height, Func<Postcard> stage)
    {
        if (Made.TryGetValue((subject, width, height), out var picture))
            return picture;

        picture = Made[(subject, width, height)] = new Texture(width, height) { HasMipmaps = true };
        if (!Screen.HasDisplay)
            return picture;

        Workers.Run(() =>
        {
            lock (Darkroom)
                stage().Develop(picture);
        });

        return picture;
    }
}
