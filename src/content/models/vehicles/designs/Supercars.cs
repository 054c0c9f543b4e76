/*
 * Holds four low two-door cars built from one body and one cabin, each replacing just the values
 * that set it apart. The style methods are stored as delegates and run when a CarBody is built
 * from the design. The base shapes come first because static initialisers run in written order. No
 * design here sets HasRoofSpoiler, so the spoilers mount on the rear deck.
 */
namespace KerbRush.Content;

/// <summary>Wide wedges with the engine behind the seats.</summary>
internal static class Supercars
{
    /// <summary>
    /// Roadsters.SolarFlare copies this shape as well, so check that car after changing a value; it
    /// replaces the length, width and crown and takes the rest from here.
    /// </summary>
    public static readonly BodyShape Body = new()
    {
        Length = 4.5f,
        Width = 2.02f,
        WheelRadius = 0.345f,
        Overhang = (1, 0.84f),
        Shoulder = (0.5f, 0.82f, 0.8f, 0.93f, 0.88f),
        Sill = 0.12f,
        Crown = (-0.08f, -0.02f),
        Sweep = (0.27f, 0.12f),
        Rake = (0.22f, 0.05f),
        Flare = 0.07f,
        ArchGap = 0.03f,
    };

    private static readonly CabinShape Cabin = new(1.17f, 0.08f, 0.38f, 0.56f, 0.8f)
    {
        GlassEnd = (0.33f, 0.42f),
        Lean = 0.55f,
        Taper = 0.3f,
        RoofFall = 0.04f,
        RearPanel = 0.3f,
    };

    public static readonly CarDesign Riptide = new(Body with { Roundness = 1.25f }, Cabin)
    {
        Grille = Grilles.Grin,
        Headlamps = Headlamps.Pods,
        TailLamps = TailLamps.RingsInPanel,
        RearBumper = RearBumpers.Race,
        Exhaust = Exhausts.Quad,
        Extras = [Extras.SideIntake, Extras.Skirts, Extras.TwinStripes(Trims.GlossWhite)],
        Spoiler = Spoilers.Lip,
    };

    public static readonly CarDesign EmberFang = new(
        Body with { Roundness = 0.65f, Sweep = (0.32f, 0.08f), Shoulder = (0.47f, 0.81f, 0.83f, 0.94f, 0.92f) },
        Cabin with { Height = 1.14f, RoofFront = 0.55f, Cowl = 0.83f, Taper = 0.22f })
    {
        Grille = Grilles.Fangs,
        Headlamps = Headlamps.Slits,
        TailLamps = TailLamps.Arrows,
        RearBumper = RearBumpers.Race,
        Exhaust = Exhausts.High,
        Extras = [Extras.SideIntake, Extras.Skirts, Extras.Louvres, Extras.BonnetDuct],
        Spoiler = Spoilers.Wing,
    };

    /// <summary>
    /// The length grows by 0.25 over the base and one overhang by 0.24, so nearly all of the added
    /// length lies beyond one axle.
    /// </summary>
    public static readonly CarDesign ZeroHour = new(
        Body with
        {
            Length = 4.75f,
            Overhang = (1, 1.08f),
            Roundness = 1.3f,
            Shoulder = (0.49f, 0.82f, 0.77f, 0.92f, 0.84f),
        },
        Cabin with { RoofRear = 0.43f, RoofFront = 0.58f, Taper = 0.42f, GlassEnd = (0.38f, 0.45f) })
    {
        Grille = Grilles.Intakes,
        Headlamps = Headlamps.Thread,
        TailLamps = TailLamps.Slits,
        RearBumper = RearBumpers.Race,
        Exhaust = Exhausts.Oval,
        Roof = Trims.GlossBlack,
        Pillars = Trims.GlossBlack,
        Extras = [Extras.SideIntake, Extras.Skirts, Extras.Fin, Extras.SillStripe(Surface.Glossy(0x18C8E8))],
        Spoiler = Spoilers.Ducktail,
    };

    /// <summary>
    /// Flare is taken off the half-width when the skirts are placed: 1.04 - 0.09 = 0.95, so the
    /// wider arches stand out past them with no change to Extras.Skirts.
    /// </summary>
    public static readonly CarDesign KerbKing = new(
        Body with
        {
            Length = 4.65f,
            Width = 2.08f,
            WheelRadius = 0.355f,
            Flare = 0.09f,
            Shoulder = (0.48f, 0.84f, 0.78f, 0.95f, 0.9f),
        },
        Cabin with { Taper = 0.36f })
    {
        Grille = Grilles.Beak,
        Headlamps = Headlamps.Teardrops,
        TailLamps = TailLamps.Hooks,
        RearBumper = RearBumpers.Race,
        Exhaust = Exhausts.High,
        Roof = Trims.Carbon,
        Pillars = Trims.Carbon,
        Extras =
        [
            Extras.SideIntake, Extras.Skirts, Extras.RoofScoop, Extras.Fin, Extras.BonnetDuct,
            Extras.BroadStripe(Trims.Carbon),
        ],
        Spoiler = Spoilers.SwanNeck,
    };
}
