/*
 * Draws the rear lamps of a car onto a Fascia, one public method for each style, in the same u and
 * v places as the front lamps. A style usually lays a dark panel, sets Brake lamps on it, then
 * calls the private helpers for signals and a badge or lettering. Layers decide what covers what,
 * so a helper called over a raised shape must be given a higher layer than that shape. Plain and
 * PlainUpright check IsFar and leave out their smaller parts on a distant car.
 */
namespace KerbRush.Content;

/// <summary>The styles of rear lamps: the face that the player sees all race long.</summary>
internal static class TailLamps
{
    /// <summary>Two rings a side, straight in the paint.</summary>
    public static void TwinRings(Fascia tail)
    {
        // There is no Signals strip here: the middle of the outer ring is the indicator and that
        // of the inner ring the reversing lamp.
        Ring(tail, 0.7f, 0.74f, 0.088f, LampKind.Indicator);
        Ring(tail, 0.47f, 0.74f, 0.078f, LampKind.Reverse);
        Badge(tail, 0.78f);
    }

    /// <summary>Two rings a side in a black panel.</summary>
    public static void RingsInPanel(Fascia tail)
    {
        tail.Draw(
            tail.Shape((Fascia.Middle, 0.57f), (0.78f, 0.57f), (0.86f, 0.74f), (0.82f, 0.91f), (Fascia.Middle, 0.91f)),
            Trims.Cavity,
            round: 0.05f);
        Ring(tail, 0.71f, 0.74f, 0.078f, LampKind.Indicator);
        Ring(tail, 0.51f, 0.74f, 0.078f, LampKind.Reverse);
        Badge(tail, 0.74f);
    }

    /// <summary>One big round lamp a side, with a small one next to it.</summary>
    public static void Portholes(Fascia tail)
    {
        // The disc is 0.012 wider than the ring set on it, which leaves a chrome rim. As the
        // ring's middle is the reversing lamp, the indicator needs the small lamp beside it.
        tail.Raise(tail.Disc(0.66f, 0.73f, 0.1f), 0.004f, Trims.Chrome);
        Ring(tail, 0.66f, 0.73f, 0.088f, LampKind.Reverse);
        tail.Draw(tail.Disc(0.46f, 0.7f, 0.045f), Trims.Chrome);
        tail.Lamp(LampKind.Indicator, tail.Disc(0.46f, 0.7f, 0.034f), Trims.AmberLens);
        Badge(tail, 0.76f);
    }

    /// <summary>One line of light from corner to corner.</summary>
    public static void Bar(Fascia tail)
    {
        tail.Draw(
            tail.Shape((Fascia.Middle, 0.69f), (0.8f, 0.66f), (0.95f, 0.74f), (0.95f, 0.89f), (Fascia.Middle, 0.89f)),
            Trims.GlossBlack);
        tail.Lamp(LampKind.Brake, tail.Shape((0, 0.81f), (0.93f, 0.78f), (0.93f, 0.86f), (0, 0.86f)), Trims.RedLight);
        Signals(tail, 0.46f, 0.82f, 0.7f, 0.745f);
        Lettering(tail, 0.61f);
    }

    /// <summary>A bar that closes into a loop at each end.</summary>
    public static void Racetrack(Fascia tail)
    {
        var track = tail.Shape((Fascia.Middle, 0.62f), (0.8f, 0.62f), (0.86f, 0.88f), (Fascia.Middle, 0.88f));
        tail.Draw(track.Grown(0.02f), Trims.Cavity, round: 0.07f);
        tail.Lamp(LampKind.Brake, track, Trims.RedLight, round: 0.06f);
        // Covers the middle of the lamp, so that a band 0.026 wide is left as the loop. Signals
        // and lettering lie inside the loop and therefore need layer 6 to show above this fill.
        tail.Draw(track.Grown(-0.026f), Trims.GlossBlack, layer: 5, round: 0.04f);
        Signals(tail, 0.42f, 0.76f, 0.72f, 0.78f, layer: 6);
        Lettering(tail, 0.75f, layer: 6);
    }

    /// <summary>Wedges that sweep round the corners, each outlined in light.</summary>
    public static void Blades(Fascia tail)
    {
        var lens =
            tail.Shape((0.33f, 0.8f), (0.44f, 0.67f), (0.86f, 0.64f), (0.96f, 0.76f), (0.96f, 0.9f), (0.36f, 0.86f));
        tail.Draw(lens.Grown(0.012f), Trims.GlossBlack);
        tail.Draw(lens, Trims.RedLens, layer: 2);
        tail.Lamp(
            LampKind.Brake,
            tail.Shape((0.37f, 0.8f), (0.94f, 0.81f), (0.94f, 0.88f), (0.38f, 0.845f)),
            Trims.RedLight,
            layer: 3);
        // Begins inside the outer end of the brake strip, so the two read as one bent line. This
        // leg is a Line and has no LampKind of its own.
        tail.Line(tail.At(0.87f, 0.83f), tail.At(0.82f, 0.67f), 0.036f, Trims.RedLight, layer: 3);
        Signals(tail, 0.46f, 0.78f, 0.69f, 0.745f, layer: 3);
        Badge(tail, 0.8f);
    }

    /// <summary>Slim ovals, each a loop of light.</summary>
    public static void Almonds(Fascia tail)
    {
        var lens = Outline.Ellipse(tail.X(0.6f), tail.Y(0.78f), 0.24f, 0.056f, sides: 14);
        tail.Draw(lens.Grown(0.012f), Trims.GlossBlack);
        tail.Lamp(LampKind.Brake, lens, Trims.RedLight);
        // Shares the lens's centre but is smaller, 0.18 by 0.027 against 0.24 by 0.056. The light
        // left over is 0.06 wide at the tips and 0.029 above and below.
        tail.Draw(Outline.Ellipse(tail.X(0.6f), tail.Y(0.78f), 0.18f, 0.027f, sides: 10), Trims.GlossBlack, layer: 5);
        Signals(tail, 0.49f, 0.71f, 0.765f, 0.795f, layer: 6);
        Badge(tail, 0.79f);
    }

    /// <summary>Three arrowheads a side in a black band, all pointing outward.</summary>
    public static void Chevrons(Fascia tail)
    {
        tail.Draw(tail.Patch(Fascia.Middle, 0.63f, 0.95f, 0.91f), Trims.GlossBlack);
        foreach (var u in (float[])[0.45f, 0.59f, 0.73f])
        {
            var upper = tail.Shape((u, 0.88f), (u + 0.07f, 0.88f), (u + 0.15f, 0.77f), (u + 0.08f, 0.77f));
            tail.Lamp(LampKind.Brake, upper, Trims.RedLight);
            // The lower half is the upper one flipped. Scaling by -1 mirrors it about height zero,
            // and adding twice the height of v 0.77 brings it back with the fold on that line: if
            // the fold is at 0.8, a corner at 0.9 becomes -0.9 and then 0.7. The upper half alone
            // is a Brake lamp.
            tail.Draw(upper.Scaled(1, -1).Moved(0, 2 * tail.Y(0.77f)), Trims.RedLight, layer: 2);
        }

        Signals(tail, 0.16f, 0.44f, 0.75f, 0.79f);
        Badge(tail, 0.77f);
    }

    /// <summary>Long lamps joined by a chrome strip.</summary>
    public static void Executive(Fascia tail)
    {
        var lens = tail.Shape((0.3f, 0.68f), (0.95f, 0.66f), (0.95f, 0.88f), (0.24f, 0.88f));
        tail.Draw(lens, Trims.GlossBlack, round: 0.03f);
        tail.Lamp(LampKind.Brake, tail.Patch(0.33f, 0.695f, 0.93f, 0.765f), Trims.RedLight);
        tail.Draw(tail.Patch(0.62f, 0.82f, 0.93f, 0.86f), Trims.RedLight, layer: 2);
        // Shares the upper band with the red strip before it: signals from u 0.3 to 0.6, red from
        // 0.62 to 0.93. The chrome strip runs between this band and the brake lamp below.
        Signals(tail, 0.3f, 0.6f, 0.82f, 0.86f);
        tail.Raise(tail.Patch(Fascia.Middle, 0.775f, 0.8f, 0.805f), 0.014f, Trims.Chrome);
        Badge(tail, 0.88f);
    }

    /// <summary>A row of square cells in a black panel with a chrome frame.</summary>
    public static void Cells(Fascia tail)
    {
        var panel = tail.Patch(Fascia.Middle, 0.6f, 0.84f, 0.9f);
        tail.Draw(panel.Grown(0.013f), Trims.Chrome, round: 0.04f);
        tail.Draw(panel, Trims.Cavity, layer: 2, round: 0.035f);
        for (var cell = 0; cell < 4; cell++)
        {
            // Cells are 0.11 wide with gaps of 0.025, and start at 0.28, 0.415, 0.55 and 0.685.
            // The last ends at 0.795, which is also where the Signals strip ends, so a change of
            // count or pitch has to be carried over to it.
            var u = 0.28f + cell * 0.135f;
            tail.Lamp(LampKind.Brake, tail.Patch(u, 0.72f, u + 0.11f, 0.86f), Trims.RedLight, layer: 3);
        }

        Signals(tail, 0.28f, 0.795f, 0.635f, 0.69f, layer: 3);
        Badge(tail, 0.75f);
    }

    /// <summary>A rank of slanted slashes in a black panel.</summary>
    public static void Slashes(Fascia tail)
    {
        tail.Draw(
            tail.Shape((Fascia.Middle, 0.57f), (0.76f, 0.57f), (0.9f, 0.91f), (Fascia.Middle, 0.91f)),
            Trims.GlossBlack,
            round: 0.03f);
        for (var slash = 0; slash < 5; slash++)
        {
            // Each is taller than the one before, like a rising rev counter.
            var (u, top) = (0.24f + slash * 0.105f, 0.71f + slash * 0.04f);
            // The lean grows with the height above the common foot at 0.62, so the slashes stay
            // parallel. The first leans 0.036 over a height of 0.09, the last 0.1 over 0.25, and
            // its outer top corner at u 0.835 still lies within the panel.
            var lean = (top - 0.62f) * 0.4f;
            var lens = tail.Shape((u, 0.62f), (u + 0.075f, 0.62f), (u + 0.075f + lean, top), (u + lean, top));
            tail.Lamp(LampKind.Brake, lens, Trims.RedLight);
        }

        // Fills the space above the short slashes. It stops at u 0.46 because the fourth slash,
        // from 0.555, already reaches v 0.83.
        Signals(tail, 0.16f, 0.46f, 0.83f, 0.87f);
        Badge(tail, 0.78f);
    }

    /// <summary>Arrowheads of light over an open mesh.</summary>
    public static void Arrows(Fascia tail)
    {
        Mesh(tail);
        tail.Lamp(
            LampKind.Brake, Outline.Stroke(tail.At(0.2f, 0.74f), tail.At(0.62f, 0.74f), 0.03f), Trims.RedLight,
            layer: 3);
        tail.Lamp(
            LampKind.Brake, Outline.Stroke(tail.At(0.6f, 0.74f), tail.At(0.82f, 0.87f), 0.034f), Trims.RedLight,
            layer: 3);
        // Starts at u 0.6 like the upper arm, inside the end of the shaft at 0.62, so the three
        // strokes join at the point of the arrow.
        tail.Line(tail.At(0.6f, 0.74f), tail.At(0.78f, 0.61f), 0.034f, Trims.RedLight, layer: 3);
        Signals(tail, 0.3f, 0.56f, 0.83f, 0.87f, layer: 3);
    }

    /// <summary>Two thin lines a side over an open mesh.</summary>
    public static void Slits(Fascia tail)
    {
        Mesh(tail);
        tail.Lamp(
            LampKind.Brake,
            tail.Shape((0.16f, 0.84f), (0.87f, 0.81f), (0.88f, 0.88f), (0.14f, 0.88f)),
            Trims.RedLight,
            layer: 3);
        tail.Lamp(
            LampKind.Brake,
            tail.Shape((0.44f, 0.72f), (0.83f, 0.69f), (0.85f, 0.75f), (0.41f, 0.76f)),
            Trims.RedLight,
            layer: 3);
        Signals(tail, 0.5f, 0.78f, 0.6f, 0.64f, layer: 3);
        Badge(tail, 0.72f);
    }

    /// <summary>A hook of light hugging each corner of an open mesh.</summary>
    public static void Hooks(Fascia tail)
    {
        Mesh(tail);
        tail.Lamp(
            LampKind.Brake, tail.Shape((0, 0.855f), (0.87f, 0.83f), (0.87f, 0.89f), (0, 0.89f)), Trims.RedLight,
            layer: 3);
        tail.Lamp(
            LampKind.Brake, Outline.Stroke(tail.At(0.85f, 0.86f), tail.At(0.76f, 0.59f), 0.04f), Trims.RedLight,
            layer: 3);
        // Overlaps the foot of the upright stroke, as that stroke overlaps the strip above, which
        // leaves no break at the hook's bends.
        tail.Line(tail.At(0.77f, 0.6f), tail.At(0.56f, 0.6f), 0.028f, Trims.RedLight, layer: 3);
        Signals(tail, 0.46f, 0.72f, 0.71f, 0.75f, layer: 3);
    }

    /// <summary>Chunky lamps on the corners of a tailgate.</summary>
    public static void Clusters(Fascia tail)
    {
        var lens = tail.Shape((0.5f, 0.72f), (0.58f, 0.63f), (0.95f, 0.63f), (0.95f, 0.92f), (0.54f, 0.9f));
        tail.Draw(lens.Grown(0.022f), Trims.GlossBlack, round: 0.04f);
        tail.Draw(tail.Patch(Fascia.Middle, 0.69f, 0.56f, 0.88f), Trims.GlossBlack);
        tail.Lamp(LampKind.Brake, lens, Trims.RedLight, round: 0.035f);
        // Reaches the lens's inner edge but stops at u 0.82, short of its outer one, so the light
        // left showing is a bracket that opens towards the middle of the car.
        tail.Draw(tail.Patch(0.5f, 0.725f, 0.82f, 0.82f), Trims.GlossBlack, layer: 5, round: 0.03f);
        Signals(tail, 0.56f, 0.79f, 0.755f, 0.79f, layer: 6);
        tail.Seam((0, tail.Y(0.56f)), (tail.X(0.5f), tail.Y(0.56f)), (tail.X(0.57f), tail.Y(0.63f)));
        Badge(tail, 0.8f);
    }

    /// <summary>Tall lamps either side of a drop-down tailgate.</summary>
    public static void Uprights(Fascia tail)
    {
        tail.Draw(tail.Patch(0.73f, 0.47f, 0.93f, 0.93f), Trims.GlossBlack, round: 0.03f);
        tail.Lamp(LampKind.Brake, tail.Patch(0.75f, 0.69f, 0.91f, 0.91f), Trims.RedLight, round: 0.02f);
        tail.Lamp(LampKind.Indicator, tail.Patch(0.75f, 0.59f, 0.91f, 0.675f), Trims.AmberLens);
        tail.Lamp(LampKind.Reverse, tail.Patch(0.75f, 0.495f, 0.91f, 0.575f), Trims.ClearLens);
        // The tailgate's outline climbs at u 0.69, just inboard of the lamp housing, which starts
        // at 0.73. Move both together.
        tail.Seam((0, tail.Y(0.38f)), (tail.X(0.69f), tail.Y(0.38f)), (tail.X(0.69f), tail.Y(1.1f)));
        tail.Raise(tail.Patch(Fascia.Middle, 0.83f, 0.13f, 0.89f), 0.015f, Trims.Plastic);
        tail.Draw(tail.Patch(Fascia.Middle, 0.57f, 0.62f, 0.76f), Trims.Plastic, round: 0.03f);
        Lettering(tail, 0.665f, size: 0.07f);
    }

    /// <summary>Plain lamps that read from far away and cost next to nothing.</summary>
    public static void Plain(Fascia tail)
    {
        tail.Lamp(LampKind.Brake, tail.Patch(0.46f, 0.73f, 0.92f, 0.9f), Trims.RedLight);
        if (tail.Work.IsFar)
            return;

        tail.Draw(tail.Patch(0.43f, 0.61f, 0.94f, 0.925f), Trims.GlossBlack);
        Signals(tail, 0.46f, 0.92f, 0.635f, 0.71f);
    }

    /// <summary>Plain lamps standing on the corners.</summary>
    public static void PlainUpright(Fascia tail)
    {
        // No panel lies behind these lamps, so layer 1 is enough. The two lamps share an edge at v
        // 0.64, and the style has no reversing lamp.
        tail.Lamp(LampKind.Brake, tail.Patch(0.68f, 0.64f, 0.92f, 0.97f), Trims.RedLight, layer: 1);
        if (!tail.Work.IsFar)
            tail.Lamp(LampKind.Indicator, tail.Patch(0.68f, 0.52f, 0.92f, 0.64f), Trims.AmberLens, layer: 1);
    }

    /// <summary>
    /// Stacks four discs on one centre, on layers 2, 3, 5 and 6. For radius 0.088 they measure
    /// 0.088, 0.076, 0.048 and 0.023, so the brake light shows as a band about 0.028 wide. Below a
    /// radius of about 0.026 the dark disc would hide that band. A middle of any kind but Reverse
    /// gets the amber lens.
    /// </summary>
    private static void Ring(Fascia tail, float u, float v, float radius, LampKind middle)
    {
        tail.Draw(tail.Disc(u, v, radius), Trims.Cavity, layer: 2);
        tail.Lamp(LampKind.Brake, tail.Disc(u, v, radius - 0.012f), Trims.RedLight, layer: 3);
        tail.Draw(tail.Disc(u, v, radius * 0.54f), Trims.RedLens.Shaded(0.5f), layer: 5);
        var lens = middle == LampKind.Reverse ? Trims.ClearLens : Trims.AmberLens;
        tail.Lamp(middle, tail.Disc(u, v, radius * 0.26f), lens, layer: 6);
    }

    /// <summary>
    /// Lays the dark panel and three bars, the bars on layer 2, so callers put their lamps on layer
    /// 3 to lie over them.
    /// </summary>
    private static void Mesh(Fascia tail)
    {
        tail.Draw(
            tail.Shape((Fascia.Middle, 0.55f), (0.8f, 0.55f), (0.92f, 0.92f), (Fascia.Middle, 0.92f)),
            Trims.Cavity,
            round: 0.03f);
        foreach (var v in (float[])[0.6f, 0.67f, 0.8f])
            tail.Line(tail.At(0, v), tail.At(0.74f, v), 0.012f, Trims.Plastic, layer: 2);
    }

    /// <summary>A strip with the reversing lamp inboard and the indicator outboard.</summary>
    private static void Signals(Fascia tail, float fromU, float toU, float fromV, float toV, int layer = 2)
    {
        // The reversing lamp gets the inner 42% of the strip: from 0.46 to 0.82 the split falls at
        // 0.611. The caller has to pass fromU below toU, or the two lamps change places.
        var split = float.Lerp(fromU, toU, 0.42f);
        tail.Lamp(LampKind.Reverse, tail.Patch(fromU, fromV, split, toV), Trims.ClearLens, layer);
        tail.Lamp(LampKind.Indicator, tail.Patch(split, fromV, toU, toV), Trims.AmberLens, layer);
    }

    /// <summary>
    /// The points describe one half of the badge, from the centre line outward, in the outline's
    /// own units; v sets just its height. Layer 4 keeps it above panels and meshes.
    /// </summary>
    private static void Badge(Fascia tail, float v) =>
        tail.Draw(Outline.Of((0, 0.022f), (0.06f, 0.03f), (0, -0.03f)).Moved(0, tail.Y(v)), Trims.Alloy, layer: 4);

    /// <summary>A row of chrome marks that reads as a name from a car's length away.</summary>
    private static void Lettering(Fascia tail, float v, float size = 0.028f, int layer = 2)
    {
        for (var letter = 0; letter < 3; letter++)
        {
            // Marks are 1.1, 0.7 and 1.1 sizes wide and start at 0.35, 2.05 and 3.4 sizes. The
            // whole-number division letter / 2 is 1 for the last mark alone and pulls it back by
            // 0.35, to make up for the narrow one before it. The sums hold for three marks, so a
            // longer row needs new ones.
            var mark = Outline.Rectangle(0, -size / 2, size * (letter == 1 ? 0.7f : 1.1f), size / 2);
            tail.Draw(
                mark.Moved((0.35f + letter * 1.7f - (letter / 2) * 0.35f) * size, tail.Y(v)), Trims.Alloy, layer);
        }
    }
}
