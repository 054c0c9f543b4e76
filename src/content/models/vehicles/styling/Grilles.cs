/*
 * Draws the front of a car in one of several styles, picked by a design and called with the nose
 * before the headlamps. Apart from Oval's mouth, positions are (u, v) on the fascia, u growing
 * outwards from the middle and v upwards, so a style stretches with the car it is put on. The
 * styles cut openings with Vent and lay bars, frames or a splitter over them; Plain draws flat
 * shapes and cuts nothing.
 */
namespace KerbRush.Content;

/// <summary>The styles of a car's mouth, each with its bumper.</summary>
internal static class Grilles
{
    /// <summary>A slim grille between the lamps over a wide smile.</summary>
    public static void Smile(Fascia nose)
    {
        nose.Plate(0.5f);
        nose.Vent(
            nose.Shape((Fascia.Middle, 0.68f), (0.33f, 0.68f), (0.42f, 0.83f), (Fascia.Middle, 0.83f)), depth: 0.03f);
        nose.Vent(nose.Shape((Fascia.Middle, 0.1f), (0.54f, 0.1f), (0.44f, 0.37f), (Fascia.Middle, 0.37f)));
        nose.Vent(nose.Shape((0.62f, 0.14f), (0.8f, 0.14f), (0.8f, 0.38f), (0.56f, 0.34f)), depth: 0.03f);
        nose.Draw(nose.Disc(0.7f, 0.255f, 0.036f), Trims.ClearLens, layer: 3);
        // 0.755 is midway between the opening's edges at 0.68 and 0.83; there its side lies at u =
        // 0.375, so the slat stops just inside.
        Slats(nose, 0.36f, Trims.Chrome, 0.755f);
        Slats(nose, 0.48f, Trims.Plastic, 0.19f, 0.28f);
    }

    /// <summary>One big six-sided opening, flanked by brake ducts.</summary>
    public static void Gape(Fascia nose)
    {
        // The plate hangs within the opening, which spans 0.11 to 0.76, so it is given a
        // stand-off.
        nose.Plate(0.3f, standOff: 0.015f);
        nose.Vent(
            nose.Shape((Fascia.Middle, 0.11f), (0.34f, 0.11f), (0.48f, 0.48f), (0.34f, 0.76f), (Fascia.Middle, 0.76f)));
        nose.Vent(nose.Shape((0.5f, 0.12f), (0.8f, 0.12f), (0.8f, 0.52f), (0.6f, 0.42f)));
        Slats(nose, 0.42f, Trims.Gunmetal, 0.48f, 0.58f, 0.68f);
        nose.Line(nose.At(0.56f, 0.28f), nose.At(0.8f, 0.31f), 0.014f, Trims.Gunmetal, layer: 6);
        Bumpers.Splitter(nose);
    }

    /// <summary>A tall chrome frame with upright bars.</summary>
    public static void Stately(Fascia nose)
    {
        nose.Plate(0.27f);
        // Vent and frame share this outline, the frame's grown by 0.02, so both follow a change to
        // it.
        var opening = nose.Shape((Fascia.Middle, 0.43f), (0.3f, 0.43f), (0.38f, 0.88f), (Fascia.Middle, 0.88f));
        nose.Vent(opening, depth: 0.02f);
        nose.DrawOnPaint(opening.Grown(0.02f), Trims.Chrome);
        // Draws bars at u = 0.03, 0.096, 0.162, 0.228 and 0.294. They fan out upwards like the
        // frame: the last runs from 0.27 to 0.33, inside sides at about 0.3 and 0.38.
        for (var u = 0.03f; u < 0.32f; u += 0.066f)
            nose.Line(nose.At(u * 0.92f, 0.44f), nose.At(u * 1.12f, 0.87f), 0.016f, Trims.Chrome, layer: 3);

        nose.Vent(nose.Patch(Fascia.Middle, 0.11f, 0.8f, 0.29f), depth: 0.03f);
        nose.Line(nose.At(0.34f, 0.2f), nose.At(0.78f, 0.2f), 0.018f, Trims.Chrome, layer: 6);
    }

    /// <summary>One black slot from lamp to lamp over a chrome bar.</summary>
    public static void Slot(Fascia nose)
    {
        var opening = nose.Patch(Fascia.Middle, 0.55f, 0.82f, 0.89f);
        nose.Plate(0.22f);
        Bumpers.Bar(nose, 0.44f, 0.07f, Trims.Chrome);
        nose.Vent(opening, depth: 0.035f);
        nose.DrawOnPaint(opening.Grown(0.013f), Trims.Chrome);
        Slats(nose, 0.42f, Trims.Alloy, 0.63f, 0.72f, 0.81f);
        nose.Vent(nose.Patch(Fascia.Middle, 0.12f, 0.5f, 0.32f));
    }

    /// <summary>The same slot over a deep painted chin.</summary>
    public static void Scowl(Fascia nose)
    {
        nose.Plate(0.27f, standOff: 0.015f);
        nose.Vent(
            nose.Shape((Fascia.Middle, 0.57f), (0.8f, 0.55f), (0.84f, 0.89f), (Fascia.Middle, 0.87f)), depth: 0.035f);
        nose.Vent(nose.Shape((Fascia.Middle, 0.1f), (0.56f, 0.1f), (0.46f, 0.43f), (Fascia.Middle, 0.43f)));
        Slats(nose, 0.42f, Trims.Gunmetal, 0.67f, 0.77f);
        Bumpers.Splitter(nose);
    }

    /// <summary>A wall of chrome bars over a heavy bumper.</summary>
    public static void Truck(Fascia nose)
    {
        var opening = nose.Patch(Fascia.Middle, 0.42f, 0.48f, 0.9f);
        // The bar at the same height reaches out 0.055, so a stand-off of 0.075 puts the plate
        // 0.02 in front of it.
        nose.Plate(0.23f, standOff: 0.075f);
        Bumpers.Bar(nose, 0.23f, 0.18f, Trims.Alloy);
        nose.Vent(opening, depth: 0.04f);
        nose.DrawOnPaint(opening.Grown(0.022f), Trims.Chrome);
        foreach (var v in (float[])[0.53f, 0.66f, 0.79f])
            nose.Line(nose.At(0, v), nose.At(0.48f, v), 0.04f, Trims.Chrome, layer: 7);

        nose.Draw(nose.Patch(Fascia.Middle, -0.1f, 1, 0.16f), Trims.Plastic);
    }

    /// <summary>A small oval mouth with a chrome lip.</summary>
    public static void Oval(Fascia nose)
    {
        // Built in lengths, not in (u, v): the width follows the nose while the height stays at
        // 0.115 each way. The outline is curved already, so the vent is told not to round it.
        var mouth = Outline.Ellipse(0, nose.Y(0.42f), nose.X(0.44f), 0.115f, sides: 16);
        nose.Vent(mouth, round: 0);
        nose.DrawOnPaint(mouth.Grown(0.016f), Trims.Chrome);
        Slats(nose, 0.42f, Trims.Chrome, 0.34f, 0.5f);
        nose.Vent(nose.Patch(0.54f, 0.15f, 0.78f, 0.27f), depth: 0.03f);
    }

    /// <summary>Three low intakes over a splitter.</summary>
    public static void Intakes(Fascia nose)
    {
        nose.Vent(
            nose.Shape((Fascia.Middle, 0.1f), (0.36f, 0.1f), (0.26f, 0.44f), (Fascia.Middle, 0.44f)), 0.02f, 0.07f);
        // The slanted inner edge runs beside the middle intake's and leaves a strut between them,
        // 0.07 of u wide at the foot.
        nose.Vent(nose.Shape((0.43f, 0.1f), (0.8f, 0.1f), (0.82f, 0.62f), (0.34f, 0.5f)), 0.02f, 0.07f);
        nose.Line(nose.At(0.42f, 0.32f), nose.At(0.81f, 0.38f), 0.016f, Trims.Gunmetal, layer: 8);
        Bumpers.Splitter(nose);
    }

    /// <summary>One low mouth that turns up at the corners.</summary>
    public static void Grin(Fascia nose)
    {
        nose.Vent(nose.Shape((Fascia.Middle, 0.1f), (0.6f, 0.12f), (0.8f, 0.5f), (Fascia.Middle, 0.46f)), 0.05f, 0.07f);
        Slats(nose, 0.68f, Trims.Alloy, 0.3f);
    }

    /// <summary>A black jaw from corner to corner, with two painted fangs.</summary>
    public static void Fangs(Fascia nose)
    {
        nose.Vent(nose.Shape((Fascia.Middle, 0.08f), (0.82f, 0.08f), (0.82f, 0.7f), (Fascia.Middle, 0.52f)), 0, 0.03f);
        // Comes after the vent, and its upper corners at 0.6 and 0.62 lie just above the mouth's
        // sloping edge, so the fang joins the paint.
        nose.Raise(nose.Shape((0.24f, 0.6f), (0.42f, 0.08f), (0.47f, 0.08f), (0.4f, 0.62f)), 0.045f, Trims.Paint);
        nose.Line(nose.At(0.52f, 0.24f), nose.At(0.78f, 0.56f), 0.016f, Trims.WhiteLight, layer: 6);
        Bumpers.Splitter(nose);
    }

    /// <summary>A pointed beak over one wide black wing.</summary>
    public static void Beak(Fascia nose)
    {
        // Starts at u = 0.08 and not at the middle; the paint left between the two sides, widening
        // to 0.34 at the top, forms the beak.
        nose.Vent(nose.Shape((0.08f, 0.08f), (0.82f, 0.08f), (0.82f, 0.66f), (0.34f, 0.72f)), 0, 0.1f);
        nose.Line(nose.At(0.2f, 0.36f), nose.At(0.82f, 0.4f), 0.02f, Trims.Gunmetal, layer: 14);
        Bumpers.Splitter(nose);
    }

    /// <summary>A painted-on grille for traffic.</summary>
    public static void Plain(Fascia nose)
    {
        nose.Draw(nose.Patch(Fascia.Middle, 0.66f, 0.38f, 0.86f), Trims.Cavity);
        nose.Draw(
            nose.Shape((Fascia.Middle, -0.1f), (0.8f, -0.1f), (0.6f, 0.3f), (Fascia.Middle, 0.3f)), Trims.Plastic);
        nose.Plate(0.42f);
    }

    private static void Slats(Fascia nose, float toU, Surface surface, params float[] heights)
    {
        // The lines run from the middle to toU whatever the opening's shape, so callers choose toU
        // to suit it.
        foreach (var v in heights)
            nose.Line(nose.At(0, v), nose.At(toU, v), 0.014f, surface, layer: 5);
    }
}
