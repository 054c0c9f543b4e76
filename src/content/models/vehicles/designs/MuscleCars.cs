/*
 * Describes three muscle cars through one body and one cabin, which must stay above the designs
 * because static fields are filled in written order. Each car lists only what sets it apart. A
 * with expression works on a copy, so one car's changes to Length or Cowl leave the shared shapes
 * and the other cars as they were.
 */
namespace KerbRush.Content;

/// <summary>Long bonnets, square jaws and broad hips.</summary>
internal static class MuscleCars
{
    /// <summary>
    /// RetroVibe and Thunderhead override Width, WheelRadius and Sill, so those values show on
    /// IronBison alone; Overhang and Rake apply to all three.
    /// </summary>
    private static readonly BodyShape Body = new()
    {
        Length = 4.75f,
        Width = 1.94f,
        WheelRadius = 0.35f,
        Overhang = (0.88f, 1.08f),
        Shoulder = (0.8f, 0.88f, 0.87f, 0.95f, 0.92f),
        Sill = 0.19f,
        Sweep = (0.1f, 0.04f),
        Rake = (0.05f, 0.06f),
        Roundness = 0.6f,
        Flare = 0.045f,
    };

    private static readonly CabinShape Cabin = new(1.32f, 0.16f, 0.3f, 0.52f, 0.65f)
    {
        GlassEnd = (0.28f, 0.35f),
        Lean = 0.4f,
    };

    public static readonly CarDesign RetroVibe = new(
        Body with { Width = 1.88f, WheelRadius = 0.335f, Sill = 0.22f },
        Cabin with { RearFoot = 0.08f, RoofRear = 0.33f, RearPanel = 0.3f, GlassEnd = (0.31f, 0.38f) })
    {
        Grille = Grilles.Slot,
        Headlamps = Headlamps.Round,
        TailLamps = TailLamps.Cells,
        RearBumper = RearBumpers.Chrome,
        Exhaust = Exhausts.Twin,
        WindowTrim = Trims.Chrome,
        Extras = [Extras.TwinStripes(Trims.GlossWhite), Extras.SillStripe(Trims.GlossWhite)],
    };

    /// <summary>
    /// Only Length changes on the body, from 4.75 to 4.9; Overhang is a value of its own and stays
    /// at (0.88, 1.08).
    /// </summary>
    public static readonly CarDesign IronBison = new(Body with { Length = 4.9f }, Cabin with { RoofFall = 0.03f })
    {
        // Roof and Pillars are set separately, so carbon on both takes two lines.
        Grille = Grilles.Slot,
        Headlamps = Headlamps.TwinRound,
        TailLamps = TailLamps.RingsInPanel,
        RearBumper = RearBumpers.Chrome,
        Exhaust = Exhausts.Quad,
        WindowTrim = Trims.Chrome,
        Roof = Trims.Carbon,
        Pillars = Trims.Carbon,
        Extras = [Extras.BonnetScoop, Extras.Gills],
        Spoiler = Spoilers.Ducktail,
    };

    public static readonly CarDesign Thunderhead = new(
        Body with
        {
            Width = 2,
            WheelRadius = 0.365f,
            Sill = 0.15f,
            Flare = 0.07f,
            Roundness = 0.8f,
            Sweep = (0.2f, 0.08f),
            Shoulder = (0.78f, 0.91f, 0.93f, 1, 0.97f),
        },
        Cabin with { Height = 1.34f, RearFoot = 0.11f, RoofRear = 0.31f, RoofFront = 0.5f, Cowl = 0.67f })
    {
        Grille = Grilles.Scowl,
        Headlamps = Headlamps.Blocks,
        TailLamps = TailLamps.Slashes,
        RearBumper = RearBumpers.Sport,
        Exhaust = Exhausts.Quad,
        Extras = [Extras.Skirts, Extras.BonnetVents, Extras.Louvres, Extras.BroadStripe(Trims.GlossBlack)],
        Spoiler = Spoilers.Ducktail,
    };
}
