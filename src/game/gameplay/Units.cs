using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Bodies move in m/s; the rules and the dials speak km/h.</summary>
public static class Units
{
    public const float KmhPerMetrePerSecond = VehicleController.KmhPerMetrePerSecond;
    public const float MetresPerKilometre = 1000;
}
