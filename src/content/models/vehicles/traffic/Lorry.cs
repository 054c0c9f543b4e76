/*
 * Builds the lorry as three slabs with details drawn on them: the cab, the load box and the
 * chassis beam. HeavyBody.Model runs the whole recipe twice, once for the near mesh and once for
 * the far one, so each step must work for both and tests work.IsFar before adding fine detail.
 * Side views are (z, y) corners with z pointing forward, and a slab spans x from its half-width to
 * 0. Each drawing needs the shell that Slab returns, so the slab comes first in each method.
 */
namespace KerbRush.Content;

/// <summary>A delivery lorry: a flat-nosed cab and a tall box.</summary>
internal static class Lorry
{
    private const float HalfWidth = 1.16f;
    private const float CabHalfWidth = 1.12f;
    private const float HalfLength = 3.6f;
    private const float CabBack = 1.75f;
    private const float CabSill = 0.42f;
    private const float BoxFloor = 1.08f;
    private const float Height = 3.2f;
    private const float WheelRadius = 0.47f;
    private const float FrontAxle = 2.5f;
    private const float RearAxle = -1.9f;

    public static CarModel Build() => HeavyBody.Model(
        new Vector3(2 * HalfWidth, Height, 2 * HalfLength), WheelRadius, FrontAxle, RearAxle, work =>
        {
            AddCab(work);
            AddBox(work);
            AddChassis(work);
        });

    private static void AddCab(Bodywork work)
    {
        // The front is upright to y = 1.5, then leans back to z = 3.35 at y = 2.5, so the
        // windscreen, from y = 1.62 to 2.36, lies wholly on the sloping part.
        var sideView = Outline.Of(
            (CabBack, CabSill), (HalfLength, CabSill), (HalfLength, 1.5f), (3.35f, 2.5f), (CabBack, 3.05f));

        var cab = HeavyBody.Slab(work, sideView, CabHalfWidth, 0.1f, Trims.Paint);
        new Easel(work, cab, Viewpoint.Side)
            .Draw(Outline.Of((2.35f, 1.65f), (3.42f, 1.52f), (3.24f, 2.32f), (2.35f, 2.32f)), Trims.Glass);

        var nose = HeavyBody.End(work, cab, HalfLength, CabHalfWidth, CabSill, 1.08f);
        // Starts at x = -0.1, past the slab's edge at x = 0, so that no bare strip is left down
        // the middle.
        nose.Draw(Outline.Rectangle(-0.1f, 1.62f, 0.98f, 2.36f), Trims.Glass);
        nose.Draw(Outline.Rectangle(-0.1f, 1.08f, 0.7f, 1.38f), Trims.Plastic);
        Grilles.Plain(nose);
        Headlamps.Plain(nose);
        HeavyBody.Mirror(work, new Vector3(CabHalfWidth + 0.12f, 2, 3.25f));
        // The arch has a radius of 0.54, so it spans z = 1.96 to 3.04 and stays ahead of the cab's
        // back at 1.75. Moving the axle or enlarging the wheel uses up that margin.
        if (!work.IsFar)
            WheelArches.Cut(
                work, cab, new(FrontAxle, WheelRadius), WheelRadius + 0.07f, CabSill, CabHalfWidth, Trims.Plastic);
    }

    private static void AddBox(Bodywork work)
    {
        // Stops 0.1 short of the cab's back, at z = 1.65, which leaves a gap between cab and box.
        var sideView = Outline.Rectangle(-HalfLength, BoxFloor, CabBack - 0.1f, Height);
        var box = HeavyBody.Slab(work, sideView, HalfWidth, 0.04f, Surface.Glossy(0xECEDE8, gloss: 0.25f));
        var side = new Easel(work, box, Viewpoint.Side);
        // At the rear corner this stripe runs from y = 1.15 to 2.15, the same heights as the
        // painted panel on the doors, so the colour carries on round the corner. Both stay in the
        // far model.
        side.Draw(Outline.Of((-HalfLength, 1.15f), (1.6f, 1.15f), (1.6f, 1.45f), (-HalfLength, 2.15f)), Trims.Paint);

        var doors = new Easel(work, box, Viewpoint.Rear);
        doors.Draw(Outline.Rectangle(-0.1f, 1.15f, HalfWidth, 2.15f), Trims.Paint);
        if (work.IsFar)
            return;

        side.Draw(
            Outline.Of((-HalfLength, 2.27f), (1.6f, 1.53f), (1.6f, 1.58f), (-HalfLength, 2.42f)),
            Trims.Paint.Shaded(0.6f));
        // Gives three triangles pointing forward, at z = -0.9, -0.2 and 0.5; the next, at 1.2,
        // fails the test.
        for (var z = -0.9f; z < 1; z += 0.7f)
            side.Draw(Outline.Of((z, 2.2f), (z + 0.55f, 2.55f), (z, 2.9f)), Trims.Paint);

        doors.Draw(Outline.Rectangle(-0.1f, 1.15f, 0.015f, 3.12f), Trims.Plastic, layer: 2);
        doors.Draw(Outline.Rectangle(0.3f, 1.15f, 0.345f, 3.12f), Trims.Gunmetal, layer: 2);
        doors.Draw(Outline.Rectangle(0.82f, 3.02f, 1.02f, 3.1f), Trims.RedLight);
        foreach (var y in (float[])[1.4f, 2.1f, 2.8f])
            doors.Draw(Outline.Rectangle(0.86f, y, 1.12f, y + 0.07f), Trims.Gunmetal, layer: 2);

        // The frame round the doors, amber lamps on its top corners and a band of reflectors along its foot.
        doors.Draw(Outline.Rectangle(1.06f, 1.12f, HalfWidth, 3.2f), Trims.Gunmetal.Shaded(1.4f), layer: 2);
        doors.Draw(Outline.Rectangle(-0.1f, 3.12f, HalfWidth, 3.2f), Trims.Gunmetal.Shaded(1.4f), layer: 2);
        doors.Draw(Outline.Rectangle(0.32f, 3.02f, 0.5f, 3.1f), Trims.Lens(0xFFB020, glow: 0.9f));
        // Six blocks, each 0.2 wide, start at x = -0.1, 0.1 and so on to 0.9. Math.Min cuts the
        // last at 1.06, where the upright of the frame begins. Layer 3 puts them over the layer 2
        // bars whose feet they cross.
        for (var (x, band) = (-0.1f, 0); x < HalfWidth - 0.1f; (x, band) = (x + 0.2f, band + 1))
            doors.Draw(
                Outline.Rectangle(x, 1.17f, Math.Min(x + 0.2f, HalfWidth - 0.1f), 1.24f),
                band % 2 == 0 ? Trims.RedLens : Trims.GlossWhite,
                layer: 3);
    }

    private static void AddChassis(Bodywork work)
    {
        var beam = HeavyBody.Slab(
            work, Outline.Rectangle(-HalfLength, 0.5f, 0.2f - HalfLength, BoxFloor), CabHalfWidth, 0.02f,
            Trims.Plastic);

        var tail = HeavyBody.End(work, beam, -HalfLength, CabHalfWidth, 0.1f, BoxFloor);
        TailLamps.Plain(tail);
        tail.Plate(0.76f);
        // Fills the space under the box from the beam's front face to the cab's back. At 0.75
        // either side it stays inboard of the far wheels, whose inner edge is at x = 0.86.
        work.Whole.Use(Trims.Underside).Block(new Vector3(-0.75f, 0.45f, -3.4f), new Vector3(0.75f, BoxFloor, CabBack));
        if (work.IsFar)
            return;

        // Spans x = 0.7 to 1.1, so its inner side is sunk 0.05 into the underside block and shows
        // no gap.
        work.Half.Use(Trims.Alloy).Box(new Vector3(0.9f, 0.72f, 0.5f), new Vector3(0.4f, 0.5f, 1.5f));

        // The guard that keeps a car from running under the tail, and the flaps behind the wheels.
        work.Whole.Use(Trims.Gunmetal).Box(new Vector3(0, 0.45f, 0.02f - HalfLength), new Vector3(1.9f, 0.1f, 0.1f));
        // Reaches from y = 0.42 to 0.62, overlapping both the guard, which ends at 0.5, and the
        // beam, which starts there.
        work.Half.Use(Trims.Gunmetal).Box(new Vector3(0.62f, 0.52f, 0.1f - HalfLength), new Vector3(0.08f, 0.2f, 0.2f));
        work.Half.Use(Trims.Rubber)
            .Box(new Vector3(0.86f, 0.52f, RearAxle - WheelRadius - 0.2f), new Vector3(0.46f, 0.62f, 0.03f));
        // u takes 0.05, 0.35 and 0.65, giving three marks whose top edges are shifted 0.08 along
        // to slant them.
        for (var u = 0.05f; u < 0.9f; u += 0.3f)
            tail.Draw(
                tail.Shape((u, 0.45f), (u + 0.14f, 0.45f), (u + 0.22f, 0.58f), (u + 0.08f, 0.58f)),
                Surface.Glowing(0xFFD23A, 0.3f));
    }
}
