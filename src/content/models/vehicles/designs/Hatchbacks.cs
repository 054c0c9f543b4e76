/*
 * Derives three hatchbacks from one body and cabin, each design copying the shapes with its own
 * changes and then choosing lamps, bumpers, trims and extras. What neither a shape nor a design
 * sets is left to the defaults of its type. The two shapes come first because static fields are
 * filled in written order and the designs read them.
 */
namespace KerbRush.Content;

/// <summary>Short, upright cars with a wheel at each corner.</summary>
internal static class Hatchbacks
{
    /// <summary>
    /// Sill, Sweep, Rake and Roundness are not set here, so PepperGt, which overrides only
    /// Roundness, takes BodyShape's defaults for the other three.
    /// </summary>
    public static readonly BodyShape Body = new()
    {
        Length = 3.9f,
        Width = 1.8f,
        WheelRadius = 0.33f,
        Overhang = (0.78f, 0.64f),
        Shoulder = (0.7f, 0.86f, 0.92f, 0.97f, 0.95f),
        Crown = (0.05f, 0.01f),
        Flare = 0.045f,
    };

    /// <summary>
    /// Posts and Lean carry through to all three cars, but the GlassEnd, RoofRear and RoofFront
    /// given here shape only PepperGt.
    /// </summary>
    public static readonly CabinShape Cabin = new(1.42f, 0.02f, 0.135f, 0.55f, 0.76f)
    {
        GlassEnd = (0.17f, 0.23f),
        Posts = [0.37f],
        Lean = 0.3f,
    };

    public static readonly CarDesign PepperGt = new(Body with { Roundness = 1.1f }, Cabin)
    {
        Grille = Grilles.Smile,
        Headlamps = Headlamps.Swept,
        TailLamps = TailLamps.Clusters,
        RearBumper = RearBumpers.Sport,
        Exhaust = Exhausts.Twin,
        Roof = Trims.GlossWhite,
        Extras = [Extras.Skirts, Extras.Aerial, Extras.SillStripe(Trims.GlossWhite)],
        HasRoofSpoiler = true,
        Spoiler = Spoilers.Visor,
    };

    public static readonly CarDesign WaspRs = new(
        Body with { Length = 4.15f, Width = 1.86f, Sill = 0.15f, Flare = 0.06f, Rake = (0.26f, 0.1f) },
        Cabin with { Height = 1.38f, RoofRear = 0.19f, RoofFront = 0.53f, RoofFall = 0.08f, GlassEnd = (0.2f, 0.29f) })
    {
        // HasRoofSpoiler and Spoiler are separate settings, and changing one leaves the other as
        // it is.
        Grille = Grilles.Gape,
        Headlamps = Headlamps.Slits,
        TailLamps = TailLamps.Chevrons,
        RearBumper = RearBumpers.Sport,
        Exhaust = Exhausts.Central,
        Roof = Trims.GlossBlack,
        Extras = [Extras.Skirts, Extras.BonnetVents, Extras.TwinStripes(Trims.GlossBlack)],
        HasRoofSpoiler = true,
        Spoiler = Spoilers.Visor,
    };

    public static readonly CarDesign RallyImp = new(
        Body with
        {
            Width = 1.9f,
            Sill = 0.2f,
            Flare = 0.085f,
            Roundness = 0.6f,
            Sweep = (0.1f, 0.05f),
            Rake = (0.1f, 0.06f),
            Shoulder = (0.78f, 0.88f, 0.91f, 0.93f, 0.92f),
        },
        Cabin with { RoofRear = 0.16f, RoofFront = 0.57f, Cowl = 0.73f, RoofFall = 0.02f, GlassEnd = (0.19f, 0.26f) })
    {
        // The two stripes each build a surface from the same colour, so both must be changed
        // together to keep matching.
        Grille = Grilles.Scowl,
        Headlamps = Headlamps.TwinRound,
        TailLamps = TailLamps.Cells,
        RearBumper = RearBumpers.Road,
        Exhaust = Exhausts.Single,
        Extras =
        [
            Extras.BonnetVents, Extras.RoofScoop, Extras.MudFlaps, Extras.SpotLamps,
            Extras.BroadStripe(Surface.Glossy(0xF4B81C)), Extras.SillStripe(Surface.Glossy(0xF4B81C)),
        ],
        HasRoofSpoiler = true,
        Spoiler = Spoilers.Hoop,
    };
}
