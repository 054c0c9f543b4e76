/*
 * Derives the flashes from the clock alone, so it needs no timer of its own, and eases the lights
 * towards on or off each frame.
 */
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Flashes red in even seconds and blue in odd ones.</summary>
public sealed class Vaxel_PoliceLights : VehicleComponent
{
    private const int TicksPerSecond = 20;
    private const int TicksPerFlash = 3;
    private const float Response = 50;

    public SirenMode sirenMode;
    public Light[] redLights = [];
    public Light[] blueLights = [];

    /// <summary>Whether the lights flash.</summary>
    public enum SirenMode
    {
        Off,
        On,
    }

    public void SetSiren(SirenMode mode) => sirenMode = mode;

    protected override void OnFrame()
    {
        // A flash is one tick of 0.05 seconds in every three: 2.26 gives tick 45, a red flash, and
        // 3.32 gives tick 66, a blue one.
        bool isFlash = sirenMode == SirenMode.On && (int)(Clock.Time * TicksPerSecond) % TicksPerFlash == 0;
        if (isFlash && (int)Clock.Time % 2 == 0)
        {
            Approach(redLights, 1);
            return;
        }

        Approach(redLights, 0);
        Approach(blueLights, isFlash ? 1 : 0);
    }

    private static void Approach(Light[] lights, float intensity)
    {
        foreach (var light in lights)
            light.Intensity = Maths.Lerp(light.Intensity, intensity, Clock.Delta * Response);
    }
}
