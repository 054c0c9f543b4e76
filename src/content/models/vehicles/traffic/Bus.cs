/*
 * Builds the bus from fixed measurements: Build hands the overall size, the wheels and AddBody to
 * HeavyBody.Model. AddBody first makes the shell, because the sides, nose and tail are all drawn
 * on it. Outlines here are mostly in plain lengths from the ground and the centre, while the lamp,
 * grille and bumper styles use the Fascia's u and v. Each part draws its large shapes first and
 * leaves out finer ones when IsFar is set.
 */
namespace KerbRush.Content;

/// <summary>A city bus.</summary>
internal static class Bus
{
    private const float HalfWidth = 1.18f;
    private const float HalfLength = 4.5f;
    private const float Sill = 0.32f;
    private const float Height = 2.95f;
    private const float WheelRadius = 0.46f;
    private const float FrontAxle = 2.6f;
    private const float RearAxle = -2.3f;

    public static CarModel Build() => HeavyBody.Model(
        new Vector3(2 * HalfWidth, Height, 2 * HalfLength), WheelRadius, FrontAxle, RearAxle, AddBody);

    private static void AddBody(Bodywork work)
    {
        // Points are pairs of Z and height, with the front at positive Z. The rear sill is 0.06
        // higher than the front one, and the tail's End call repeats that 0.06.
        var sideView = Outline.Of(
            (-HalfLength, Sill + 0.06f), (HalfLength, Sill), (HalfLength - 0.16f, Height),
            (0.06f - HalfLength, Height));

        var shell = HeavyBody.Slab(work, sideView, HalfWidth, 0.12f, Trims.Paint);
        AddSide(work, shell);
        AddNose(HeavyBody.End(work, shell, HalfLength, HalfWidth, Sill, 1.05f));
        AddTail(HeavyBody.End(work, shell, -HalfLength, HalfWidth, Sill + 0.06f, 1.5f));
        HeavyBody.Mirror(work, new Vector3(HalfWidth + 0.1f, 2.2f, HalfLength - 0.2f));
        work.Whole.Use(Trims.GlossWhite).Box(new Vector3(0, Height + 0.08f, -1.2f), new Vector3(1.5f, 0.2f, 2.6f));
    }

    private static void AddSide(Bodywork work, Shell shell)
    {
        var side = new Easel(work, shell, Viewpoint.Side);
        side.Draw(Outline.Rectangle(-4.1f, 1.5f, 4.25f, 2.55f), Trims.Glass);
        side.Draw(
            Outline.Of((-HalfLength, 1.12f), (3.2f, 1.12f), (3.2f, 1.24f), (-HalfLength, 1.4f)), Trims.GlossWhite);
        if (work.IsFar)
            return;

        // Six pillars, from -2.9 to 3.2 in steps of 1.22; the next would stand at 4.42, past the
        // limit. Layer 2 keeps them above the glass.
        for (var z = -2.9f; z < 3.5f; z += 1.22f)
            side.Draw(Outline.Rectangle(z, 1.5f, z + 0.09f, 2.55f), Trims.Cavity, layer: 2);

        // The door's top meets the window's lower edge at 1.5, and the white stripe stops at 3.2,
        // just short of the door.
        side.Draw(Outline.Rectangle(3.3f, 0.5f, 4.2f, 1.5f), Trims.Glass);
        foreach (var axle in (float[])[FrontAxle, RearAxle])
            WheelArches.Cut(
                work, shell, new(axle, WheelRadius), WheelRadius + 0.07f, Sill + 0.04f, HalfWidth, Trims.Plastic);
    }

    private static void AddNose(Fascia nose)
    {
        nose.Draw(Outline.Rectangle(-0.1f, 1.2f, 1.04f, 2.75f), Trims.Glass);
        nose.Draw(Outline.Rectangle(-0.1f, 2.48f, 0.7f, 2.66f), Trims.Lens(0xFFB020, glow: 0.9f), layer: 2);
        Grilles.Plain(nose);
        Headlamps.Plain(nose);
    }

    private static void AddTail(Fascia tail)
    {
        tail.Draw(Outline.Rectangle(-0.1f, 1.74f, 1.06f, 2.8f), Trims.GlossBlack);
        tail.Draw(Outline.Rectangle(-0.1f, 1.8f, 1, 2.38f), Trims.Glass, layer: 2);
        RearBumpers.Workaday(tail);
        TailLamps.PlainUpright(tail);
        tail.Lamp(LampKind.Brake, Outline.Rectangle(0.72f, 2.86f, 1.02f, 2.92f), Trims.RedLight);
        if (tail.Work.IsFar)
            return;

        AddRouteSign(tail);
        // Four slats, at v 0.62, 0.75, 0.88 and 1.01, each 0.07 high with a gap of 0.06.
        for (var v = 0.62f; v < 1.1f; v += 0.13f)
            tail.Draw(tail.Patch(Fascia.Middle, v, 0.55f, v + 0.07f), Trims.Plastic, layer: 2);

        // The engine's door, hinged along its top.
        tail.Seam((-0.1f, 1.64f), (0.7f, 1.64f), (0.7f, 0.76f), (-0.1f, 0.76f));
        // Each hinge runs from 1.58 to 1.68, across the seam at 1.64.
        foreach (var x in (float[])[0.12f, 0.5f])
            tail.Draw(Outline.Rectangle(x, 1.58f, x + 0.1f, 1.68f), Trims.Gunmetal, layer: 2);

        tail.Draw(Outline.Rectangle(0.3f, 0.84f, 0.44f, 0.89f), Trims.Chrome, layer: 2);
        tail.Draw(Outline.Rectangle(0.86f, 0.5f, 1.08f, 0.58f), Trims.RedLens, layer: 2);
    }

    /// <summary>The route's number and destination, in amber dots on a black board above the window.</summary>
    private static void AddRouteSign(Fascia tail)
    {
        var amber = Trims.Lens(0xFFB020, glow: 0.9f);
        float[] heights = [0.14f, 0.1f, 0.14f, 0.12f, 0.14f, 0.08f];
        foreach (var (place, height) in heights.Index())
        {
            // Marks are 0.08 wide, 0.05 apart and centred on height 2.58, above the window's top
            // at 2.38. The board behind them is the black panel from AddTail, so the two must move
            // together.
            var x = 0.04f + place * 0.13f;
            tail.Draw(Outline.Rectangle(x, 2.58f - height / 2, x + 0.08f, 2.58f + height / 2), amber, layer: 3);
        }
    }
}
