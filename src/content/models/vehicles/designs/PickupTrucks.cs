/*
 * Sets out two pickups that share a body and cabin, DuneHauler taking both as they are and
 * MesaRunner copying them with changes. The load bed is asked for through Extras, so each design
 * has to list Extras.LoadBed itself. Body and Cabin must stay first, as static fields are filled
 * in written order.
 */
namespace KerbRush.Content;

/// <summary>A cab, a load bed and big wheels.</summary>
internal static class PickupTrucks
{
    private static readonly BodyShape Body = new()
    {
        Length = 4.85f,
        Width = 1.98f,
        WheelRadius = 0.41f,
        Overhang = (0.84f, 1.02f),
        Shoulder = (1.06f, 1.16f, 1.18f, 1.19f, 1.19f),
        Sill = 0.34f,
        Crown = (0.05f, 0),
        Sweep = (0.12f, 0.01f),
        Rake = (0.07f, 0.02f),
        Roundness = 0.55f,
        Flare = 0.05f,
        ArchGap = 0.075f,
    };

    /// <summary>
    /// RearFoot and RoofRear, the second and third arguments, lie only 0.025 apart, against 0.23 in
    /// Coupes, so the cab's back is far steeper.
    /// </summary>
    private static readonly CabinShape Cabin = new(1.74f, 0.39f, 0.415f, 0.62f, 0.755f)
    {
        GlassEnd = (0.45f, 0.46f),
        Lean = 0.24f,
        RoofFall = 0.01f,
        Taper = 0,
        RearPanel = 0.24f,
    };

    public static readonly CarDesign DuneHauler = new(Body, Cabin)
    {
        Grille = Grilles.Truck,
        Headlamps = Headlamps.Round,
        TailLamps = TailLamps.Uprights,
        RearBumper = RearBumpers.Step,
        Exhaust = Exhausts.Single,
        Roof = Trims.GlossWhite,
        ArchLips = Trims.Plastic,
        WindowTrim = Trims.Chrome,
        Extras = [Extras.LoadBed, Extras.RollBar, Extras.SillStripe(Trims.GlossWhite)],
        HasRoofSpoiler = true,
    };

    /// <summary>
    /// RoofRear drops from 0.415 to 0.325 while RoofFront hardly moves, so the span between them
    /// grows from 0.205 to 0.285, a longer cab to go with HasRearDoors.
    /// </summary>
    public static readonly CarDesign MesaRunner = new(
        Body with { Length = 5.1f, Width = 2.04f, Flare = 0.08f, Roundness = 0.75f, Sweep = (0.2f, 0.02f) },
        Cabin with
        {
            Height = 1.7f,
            RearFoot = 0.29f,
            RoofRear = 0.325f,
            RoofFront = 0.61f,
            Cowl = 0.77f,
            GlassEnd = (0.35f, 0.37f),
            Posts = [0.5f],
        })
    {
        Grille = Grilles.Scowl,
        Headlamps = Headlamps.Blocks,
        TailLamps = TailLamps.Uprights,
        RearBumper = RearBumpers.Step,
        Exhaust = Exhausts.Twin,
        Roof = Trims.GlossBlack,
        ArchLips = Trims.Plastic,
        Extras = [Extras.LoadBed, Extras.SpareWheel, Extras.BonnetScoop, Extras.Skirts],
        HasRearDoors = true,
        HasRoofSpoiler = true,
        Spoiler = Spoilers.Visor,
    };
}
