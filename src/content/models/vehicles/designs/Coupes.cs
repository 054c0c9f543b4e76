/*
 * Defines three coupes as variations on one private body and cabin. BlazeSport takes both
 * unchanged, while NightFox and ArcRazor copy them using with, so whatever they leave out follows
 * the shared shape. Static fields are filled from top to bottom, so Body and Cabin must stay above
 * the designs that read them.
 */
namespace KerbRush.Content;

/// <summary>Low two-doors with a roof that sweeps down to the tail.</summary>
internal static class Coupes
{
    /// <summary>
    /// Length, Width and Shoulder reach BlazeSport alone, as the other two override them; a new
    /// Sill, Overhang or WheelRadius changes all three.
    /// </summary>
    private static readonly BodyShape Body = new()
    {
        Length = 4.4f,
        Width = 1.9f,
        WheelRadius = 0.345f,
        Overhang = (0.88f, 0.88f),
        Shoulder = (0.63f, 0.84f, 0.86f, 0.94f, 0.91f),
        Sill = 0.14f,
        Crown = (0.025f, 0.02f),
        Sweep = (0.25f, 0.13f),
        Rake = (0.24f, 0.07f),
        Roundness = 1.15f,
        Flare = 0.055f,
    };

    /// <summary>
    /// The five arguments line up with Height, RearFoot, RoofRear, RoofFront and Cowl, and the last
    /// four rise in that order in each coupe.
    /// </summary>
    private static readonly CabinShape Cabin = new(1.28f, 0.1f, 0.33f, 0.51f, 0.69f)
    {
        GlassEnd = (0.25f, 0.37f),
        Lean = 0.44f,
        Taper = 0.13f,
        RearPanel = 0.24f,
    };

    public static readonly CarDesign BlazeSport = new(Body, Cabin)
    {
        Grille = Grilles.Smile,
        Headlamps = Headlamps.Swept,
        TailLamps = TailLamps.TwinRings,
        RearBumper = RearBumpers.Sport,
        Exhaust = Exhausts.Twin,
        Extras = [Extras.Skirts, Extras.Gills],
        Spoiler = Spoilers.Hoop,
    };

    public static readonly CarDesign NightFox = new(
        Body with { Length = 4.55f, Width = 1.94f, Roundness = 0.9f, Shoulder = (0.66f, 0.85f, 0.88f, 0.95f, 0.95f) },
        Cabin with { RearFoot = 0.13f, RoofRear = 0.31f, RoofFront = 0.49f, Cowl = 0.66f, Posts = [0.35f] })
    {
        Grille = Grilles.Gape,
        Headlamps = Headlamps.Slits,
        TailLamps = TailLamps.Racetrack,
        RearBumper = RearBumpers.Sport,
        Exhaust = Exhausts.Quad,
        Roof = Trims.GlossBlack,
        Extras = [Extras.Skirts, Extras.BonnetVents, Extras.Aerial],
        Spoiler = Spoilers.Lip,
    };

    /// <summary>
    /// Crown is replaced as a pair, so its first value goes from 0.025 to -0.025 and its second
    /// from 0.02 to 0.
    /// </summary>
    public static readonly CarDesign ArcRazor = new(
        Body with
        {
            Length = 4.6f,
            Width = 2,
            Flare = 0.075f,
            Crown = (-0.025f, 0),
            Shoulder = (0.57f, 0.84f, 0.82f, 0.94f, 0.9f),
        },
        Cabin with
        {
            Height = 1.22f,
            RearFoot = 0.07f,
            RoofRear = 0.3f,
            RoofFront = 0.45f,
            Cowl = 0.64f,
            GlassEnd = (0.25f, 0.33f),
        })
    {
        Grille = Grilles.Grin,
        Headlamps = Headlamps.Slits,
        TailLamps = TailLamps.Bar,
        RearBumper = RearBumpers.Race,
        Exhaust = Exhausts.Oval,
        Extras = [Extras.Skirts, Extras.Gills, Extras.BonnetVents, Extras.TwinStripes(Trims.Carbon)],
        Spoiler = Spoilers.Wing,
    };
}
