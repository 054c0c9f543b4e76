/*
 * Draws a car's front lamps onto a Fascia, with one public method for each style; the caller picks
 * a style by calling its method, and the result is what the nose has been given. Places are u and
 * v pairs, with u growing outward from the middle and v upward, and some styles go past v 1 to
 * climb over the wings. Lamp calls name a LampKind, while Draw and Line calls carry just a trim,
 * even where that trim is WhiteLight. Where shapes overlap, a higher layer lies on top.
 */
namespace KerbRush.Content;

/// <summary>The styles of a car's eyes.</summary>
internal static class Headlamps
{
    public static void Round(Fascia nose)
    {
        Bowl(nose, 0.64f, 0.72f, 0.1f);
        nose.Lamp(LampKind.Indicator, nose.Disc(0.74f, 0.44f, 0.03f), Trims.AmberLens);
    }

    public static void TwinRound(Fascia nose)
    {
        Bowl(nose, 0.71f, 0.72f, 0.078f);
        Bowl(nose, 0.53f, 0.72f, 0.07f);
        nose.Lamp(LampKind.Indicator, nose.Patch(0.58f, 0.24f, 0.76f, 0.31f), Trims.AmberLens);
    }

    /// <summary>Smoked lamps pulled back along the wings, with two projectors and a brow of light.</summary>
    public static void Swept(Fascia nose)
    {
        nose.Draw(
            nose.Shape((0.42f, 0.68f), (0.8f, 0.7f), (0.9f, 0.86f), (0.88f, 1), (0.5f, 0.88f)),
            Trims.GlossBlack,
            round: 0.02f);
        // The brow stays about 0.03 below the panel's upper edge along its whole length, as both
        // climb by about 0.32 of v for each unit of u. If one moves, the other has to follow.
        nose.Line(nose.At(0.5f, 0.85f), nose.At(0.86f, 0.965f), 0.018f, Trims.WhiteLight, layer: 2);
        nose.Lamp(LampKind.Head, nose.Disc(0.73f, 0.82f, 0.04f), Trims.WhiteLight);
        nose.Lamp(LampKind.Head, nose.Disc(0.6f, 0.78f, 0.034f), Trims.WhiteLight);
        nose.Lamp(LampKind.Indicator, nose.Shape((0.8f, 0.76f), (0.88f, 0.87f), (0.8f, 0.89f)), Trims.AmberLens);
    }

    /// <summary>A narrow frown.</summary>
    public static void Slits(Fascia nose)
    {
        nose.Draw(nose.Shape((0.44f, 0.74f), (0.8f, 0.76f), (0.89f, 1.04f), (0.54f, 0.93f)), Trims.GlossBlack);
        nose.Lamp(
            LampKind.Head, nose.Shape((0.49f, 0.78f), (0.79f, 0.8f), (0.81f, 0.87f), (0.52f, 0.83f)), Trims.WhiteLight);
        // Starts just inside the outer end of the lamp, so that lamp and stroke join into one hook
        // of light.
        nose.Line(nose.At(0.79f, 0.82f), nose.At(0.86f, 1), 0.026f, Trims.WhiteLight, layer: 2);
        nose.Lamp(
            LampKind.Indicator, Outline.Stroke(nose.At(0.58f, 0.9f), nose.At(0.76f, 0.95f), 0.012f), Trims.AmberLens);
    }

    /// <summary>Glass teardrops lying on top of the wings.</summary>
    public static void Teardrops(Fascia nose)
    {
        var cover = nose.Shape((0.52f, 0.8f), (0.78f, 0.78f), (0.87f, 1.24f), (0.74f, 1.26f));
        nose.Draw(cover, Trims.GlossBlack, round: 0.05f);
        nose.Lamp(
            LampKind.Head,
            nose.Shape((0.58f, 0.84f), (0.76f, 0.83f), (0.785f, 0.96f), (0.635f, 0.96f)),
            Trims.WhiteLight,
            round: 0.02f);
        nose.Draw(
            nose.Shape((0.67f, 1.02f), (0.795f, 1.02f), (0.81f, 1.1f), (0.705f, 1.1f)), Trims.WhiteLight, layer: 2);
        nose.Lamp(
            LampKind.Indicator,
            nose.Shape((0.73f, 1.14f), (0.82f, 1.14f), (0.83f, 1.19f), (0.75f, 1.19f)),
            Trims.AmberLens);
    }

    /// <summary>Round eyes lying back on the wings.</summary>
    public static void Pods(Fascia nose)
    {
        // The centre goes through nose.X and nose.Y, but the two radii are already in the
        // outline's own units and do not scale with u and v.
        var eye = Outline.Ellipse(nose.X(0.68f), nose.Y(1.06f), 0.125f, 0.075f, sides: 14);
        nose.Draw(eye, Trims.GlossBlack);
        nose.Lamp(LampKind.Head, eye.Grown(-0.016f), Trims.WhiteLight);
        nose.Draw(Outline.Ellipse(nose.X(0.68f), nose.Y(1.06f), 0.07f, 0.036f, sides: 10), Trims.Glass, layer: 5);
        nose.Lamp(LampKind.Indicator, nose.Patch(0.58f, 0.66f, 0.78f, 0.72f), Trims.AmberLens);
    }

    /// <summary>A thread of light across the nose that flicks up along each wing.</summary>
    public static void Thread(Fascia nose)
    {
        nose.Draw(nose.Patch(Fascia.Middle, 0.72f, 0.72f, 0.85f), Trims.GlossBlack);
        nose.Draw(nose.Shape((0.6f, 0.72f), (0.78f, 0.72f), (0.86f, 1.24f), (0.78f, 1.24f)), Trims.GlossBlack);
        // Ends at u 0.7, where the Head stroke begins, so the thread and its flick meet without a
        // gap.
        nose.Draw(nose.Patch(0, 0.765f, 0.7f, 0.805f), Trims.WhiteLight, layer: 2);
        nose.Lamp(LampKind.Head, Outline.Stroke(nose.At(0.7f, 0.77f), nose.At(0.8f, 1.12f), 0.04f), Trims.WhiteLight);
        nose.Lamp(LampKind.Indicator, nose.Patch(0.79f, 1.15f, 0.83f, 1.21f), Trims.AmberLens);
    }

    /// <summary>Square lamps inside a bracket of light.</summary>
    public static void Blocks(Fascia nose)
    {
        nose.Draw(nose.Patch(0.52f, 0.64f, 0.9f, 0.91f), Trims.GlossBlack, round: 0.025f);
        nose.Lamp(LampKind.Head, nose.Patch(0.55f, 0.71f, 0.65f, 0.82f), Trims.WhiteLight, round: 0.012f);
        nose.Lamp(LampKind.Head, nose.Patch(0.67f, 0.71f, 0.77f, 0.82f), Trims.WhiteLight, round: 0.012f);
        nose.Draw(nose.Patch(0.55f, 0.855f, 0.87f, 0.885f), Trims.WhiteLight, layer: 2);
        nose.Lamp(LampKind.Indicator, nose.Patch(0.8f, 0.68f, 0.87f, 0.83f), Trims.AmberLens);
    }

    /// <summary>Plain lamps that read from far away and cost next to nothing.</summary>
    public static void Plain(Fascia nose)
    {
        // The lens goes first so that a far car can stop after this one shape. The panel that
        // frames it is drawn later, so the order of calls here is not the order of stacking.
        var lens = nose.Shape((0.46f, 0.68f), (0.77f, 0.68f), (0.77f, 0.91f), (0.5f, 0.87f));
        nose.Lamp(LampKind.Head, lens, Trims.WhiteLight);
        if (nose.Work.IsFar)
            return;

        nose.Draw(nose.Shape((0.42f, 0.65f), (0.9f, 0.65f), (0.9f, 0.95f), (0.47f, 0.9f)), Trims.GlossBlack);
        nose.Lamp(LampKind.Indicator, nose.Patch(0.79f, 0.68f, 0.88f, 0.91f), Trims.AmberLens);
    }

    /// <summary>
    /// Stacks three discs on one centre: a chrome rim 0.016 wide, the lamp, and a shaded lens at
    /// 48% of the radius. For radius 0.1 the discs are 0.1, 0.084 and 0.048. Below a radius of
    /// about 0.031 the inner lens would outgrow the lamp.
    /// </summary>
    private static void Bowl(Fascia nose, float u, float v, float radius)
    {
        nose.Draw(nose.Disc(u, v, radius), Trims.Chrome, layer: 3);
        nose.Lamp(LampKind.Head, nose.Disc(u, v, radius - 0.016f), Trims.WhiteLight, layer: 4);
        nose.Draw(nose.Disc(u, v, radius * 0.48f), Trims.ClearLens.Shaded(0.8f), layer: 5);
    }
}
