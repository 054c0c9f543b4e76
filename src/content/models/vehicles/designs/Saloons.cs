/*
 * Describes three four-door cars as variations on one shared body and cabin; values left out come
 * from those bases or from the defaults in CarDesign. The two shapes must stay above the designs,
 * since static fields initialise in written order. CarBody later reads the shapes and runs the
 * chosen style methods.
 */
namespace KerbRush.Content;

/// <summary>Four doors and a boot.</summary>
internal static class Saloons
{
    public static readonly BodyShape Body = new()
    {
        Length = 4.6f,
        Width = 1.86f,
        WheelRadius = 0.335f,
        Overhang = (0.85f, 1),
        Shoulder = (0.71f, 0.86f, 0.92f, 0.97f, 0.95f),
    };

    /// <summary>
    /// Posts must hold at least one entry while a design sets HasRearDoors, as Flanks.AddSeams
    /// places the door seam from Posts[0].
    /// </summary>
    public static readonly CabinShape Cabin = new(1.42f, 0.13f, 0.29f, 0.55f, 0.73f)
    {
        GlassEnd = (0.22f, 0.32f),
        Posts = [0.43f],
    };

    public static readonly CarDesign MetroDart = new(Body with { Length = 4.4f, Width = 1.82f }, Cabin)
    {
        Grille = Grilles.Smile,
        Headlamps = Headlamps.Slits,
        TailLamps = TailLamps.Blades,
        RearBumper = RearBumpers.Road,
        Exhaust = Exhausts.Twin,
        Extras = [Extras.Aerial],
        HasRearDoors = true,
    };

    /// <summary>
    /// The black Roof also colours the mirror housing at fine detail, and the chrome WindowTrim
    /// covers the door handles too; Pillars stays at its default, the body paint.
    /// </summary>
    public static readonly CarDesign CrimsonLux = new(
        Body with
        {
            Length = 4.9f,
            Width = 1.92f,
            WheelRadius = 0.355f,
            Overhang = (0.82f, 1.1f),
            Shoulder = (0.82f, 0.93f, 0.96f, 0.97f, 0.92f),
            Rake = (0.1f, 0.1f),
            Roundness = 0.8f,
        },
        Cabin with { Height = 1.45f, RoofRear = 0.27f, RoofFront = 0.53f, Cowl = 0.69f, Posts = [0.41f] })
    {
        Grille = Grilles.Stately,
        Headlamps = Headlamps.Blocks,
        TailLamps = TailLamps.Executive,
        RearBumper = RearBumpers.Road,
        Exhaust = Exhausts.Oval,
        WindowTrim = Trims.Chrome,
        Roof = Trims.GlossBlack,
        Extras = [Extras.Aerial],
        HasRearDoors = true,
    };

    /// <summary>
    /// HasRoofSpoiler is unset, so the lip mounts on the deck, with 0.72 of the half-width passed
    /// to its mount: 0.98 * 0.72, about 0.71.
    /// </summary>
    public static readonly CarDesign RegentGt = new(
        Body with
        {
            Length = 4.85f,
            Width = 1.96f,
            WheelRadius = 0.36f,
            Sill = 0.15f,
            Flare = 0.055f,
            Shoulder = (0.68f, 0.87f, 0.9f, 0.97f, 0.93f),
            Rake = (0.24f, 0.07f),
            Roundness = 1.15f,
        },
        Cabin with
        {
            Height = 1.36f,
            RearFoot = 0.08f,
            RoofRear = 0.3f,
            RoofFront = 0.52f,
            Cowl = 0.7f,
            RoofFall = 0.07f,
        })
    {
        Grille = Grilles.Gape,
        Headlamps = Headlamps.Swept,
        TailLamps = TailLamps.Bar,
        RearBumper = RearBumpers.Sport,
        Exhaust = Exhausts.Quad,
        WindowTrim = Trims.Chrome,
        Extras = [Extras.Skirts, Extras.Gills, Extras.Aerial],
        HasRearDoors = true,
        Spoiler = Spoilers.Lip,
    };
}
