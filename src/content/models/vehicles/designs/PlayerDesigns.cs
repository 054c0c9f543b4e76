/*
 * Gathers the raceable designs from the body-style classes into one list, and derives the rival's
 * car from NightFox without adding it to that list.
 */
namespace KerbRush.Content;

/// <summary>The designs of the cars that can be raced.</summary>
internal static class PlayerDesigns
{
    /// <summary>In the order of the car list.</summary>
    public static IReadOnlyList<CarDesign> All { get; } =
    [
        Hatchbacks.PepperGt,
        Saloons.MetroDart,
        MuscleCars.RetroVibe,
        PickupTrucks.DuneHauler,
        Roadsters.CoastBreeze,
        Hatchbacks.WaspRs,
        Coupes.BlazeSport,
        Saloons.CrimsonLux,
        MuscleCars.IronBison,
        PickupTrucks.MesaRunner,
        Roadsters.SilverWren,
        Coupes.NightFox,
        Hatchbacks.RallyImp,
        Saloons.RegentGt,
        MuscleCars.Thunderhead,
        Roadsters.SolarFlare,
        Coupes.ArcRazor,
        Supercars.Riptide,
        Supercars.EmberFang,
        Supercars.ZeroHour,
        Supercars.KerbKing,
    ];

    /// <summary>
    /// Extras is replaced whole, not added to: Skirts has to be named again, and NightFox's
    /// BonnetVents and Aerial drop out, while its shape, roof and spoiler stay.
    /// </summary>
    public static CarDesign Rival { get; } = Coupes.NightFox with
    {
        TailLamps = TailLamps.Arrows,
        Extras = [Extras.Skirts, Extras.TwinStripes(Trims.GlossWhite)],
    };
}
