/*
 * Defines three open cars as data: each design copies a base body and cabin with a few values
 * changed, then picks the methods that dress it. CarBody takes such a design and calls its
 * delegates while it builds the mesh, so nothing is drawn here. Static fields initialise in the
 * order they are written, so Body and Cabin must stay above the designs that copy them.
 */
namespace KerbRush.Content;

/// <summary>Two seats under the open sky.</summary>
internal static class Roadsters
{
    private static readonly BodyShape Body = new()
    {
        Length = 4,
        Width = 1.8f,
        WheelRadius = 0.325f,
        Overhang = (0.8f, 0.8f),
        Shoulder = (0.62f, 0.8f, 0.8f, 0.87f, 0.82f),
        Sill = 0.15f,
        Crown = (0.02f, 0.02f),
        Sweep = (0.24f, 0.14f),
        Roundness = 1.2f,
        Flare = 0.05f,
    };

    /// <summary>
    /// IsOpen makes CarBody leave the cabin shell empty, add a cockpit in place of side windows and
    /// skip the rear screen.
    /// </summary>
    private static readonly CabinShape Cabin =
        new(1.19f, 0.3f, 0.3f, 0.55f, 0.69f) { GlassEnd = default, IsOpen = true };

    public static readonly CarDesign CoastBreeze = new(
        Body with { Shoulder = (0.7f, 0.81f, 0.79f, 0.85f, 0.79f), Rake = (0.14f, 0.1f) }, Cabin)
    {
        Grille = Grilles.Oval,
        Headlamps = Headlamps.Round,
        TailLamps = TailLamps.Portholes,
        RearBumper = RearBumpers.Chrome,
        Exhaust = Exhausts.Twin,
        WindowTrim = Trims.Chrome,
        Leather = Surface.Glossy(0xE6D3AE, gloss: 0.15f),
        Extras = [Extras.Gills, Extras.SillStripe(Trims.GlossWhite)],
    };

    public static readonly CarDesign SilverWren = new(
        Body with { Length = 4.3f, Width = 1.88f, WheelRadius = 0.34f, Shoulder = (0.65f, 0.84f, 0.84f, 0.9f, 0.88f) },
        Cabin with { Height = 1.22f, RearFoot = 0.27f, RoofFront = 0.49f, Cowl = 0.63f })
    {
        Grille = Grilles.Gape,
        Headlamps = Headlamps.Swept,
        TailLamps = TailLamps.Almonds,
        RearBumper = RearBumpers.Sport,
        Exhaust = Exhausts.Oval,
        Leather = Surface.Glossy(0xB3202A, gloss: 0.15f),
        Extras = [Extras.Gills, Extras.BonnetVents, Extras.Skirts],
        Spoiler = Spoilers.Lip,
    };

    /// <summary>
    /// Starts from the supercars' body, so a change to Supercars.Body reaches this car too, save
    /// for the length, width and crown set here.
    /// </summary>
    public static readonly CarDesign SolarFlare = new(
        Supercars.Body with { Length = 4.35f, Width = 1.96f, Crown = (-0.05f, 0) },
        Cabin with { Height = 1.13f, RearFoot = 0.36f, RoofFront = 0.6f, Cowl = 0.76f })
    {
        Grille = Grilles.Intakes,
        Headlamps = Headlamps.Teardrops,
        TailLamps = TailLamps.TwinRings,
        RearBumper = RearBumpers.Race,
        Exhaust = Exhausts.High,
        Leather = Surface.Glossy(0x34363C, gloss: 0.15f),
        Extras = [Extras.SideIntake, Extras.Skirts, Extras.TwinStripes(Trims.GlossWhite)],
        Spoiler = Spoilers.Ducktail,
    };
}
