/*
 * Adds optional details to a car's body, from stripes and vents to lamps and load-bed gear. A
 * design lists them as delegates and CarBody.Dress calls them in order; those that need a colour
 * are factories that return the delegate. Positions derive from the car's shape, with z growing
 * towards the nose, and private helpers hold what several extras share.
 */
namespace KerbRush.Content;

/// <summary>The touches that tell cars of one family apart.</summary>
internal static class Extras
{
    /// <summary>Two stripes from nose to tail.</summary>
    public static Action<CarBody> TwinStripes(Surface colour) => car => Stripe(car, 0.04f, 0.24f, colour);

    /// <summary>One broad stripe with a pinstripe each side.</summary>
    public static Action<CarBody> BroadStripe(Surface colour) => car =>
    {
        // Starting at -0.1 carries the band across the centre line, so no gap opens at x = 0.
        Stripe(car, -0.1f, 0.15f, colour);
        Stripe(car, 0.185f, 0.21f, colour);
    };

    /// <summary>A band along the foot of the doors.</summary>
    public static Action<CarBody> SillStripe(Surface colour) => car =>
    {
        var (rear, front) = BetweenArches(car);
        var y = car.Shape.Sill + 0.15f;
        // The band tapers forwards: with a sill of 0.15 its foot is at 0.3, and its top at 0.39 by
        // the rear arch and 0.35 by the front one.
        car.Flank.DrawOnPaint(Outline.Of((rear, y), (front, y), (front, y + 0.05f), (rear, y + 0.09f)), colour);
    };

    public static void Skirts(CarBody car)
    {
        var (rear, front) = BetweenArches(car);
        // Leaves out the flare, so the skirt follows the door panel and not the wider arches.
        var x = car.Shape.HalfWidth - car.Shape.Flare;
        var section = Outline.Of((x - 0.1f, -0.02f), (x + 0.025f, -0.02f), (x + 0.02f, 0.005f), (x - 0.03f, 0.07f));
        car.Work.Half.Use(Trims.Carbon).Extrude(section.Moved(0, car.Shape.Sill), rear, front);
    }

    public static void BonnetScoop(CarBody car)
    {
        var (rear, front) = (car.Deck.PointAt(0, car.CowlZ + 0.1f), car.Deck.PointAt(0, car.CowlZ + 0.75f));
        Scoop(car, rear, front, halfWidth: 0.24f, height: 0.085f, Trims.Paint);
    }

    public static void RoofScoop(CarBody car)
    {
        var (rear, front) = (car.Roof.PointAt(0, car.RoofFrontZ - 0.75f), car.Roof.PointAt(0, car.RoofFrontZ - 0.2f));
        Scoop(car, rear, front, halfWidth: 0.15f, height: 0.07f, car.Design.Roof);
    }

    public static void BonnetVents(CarBody car)
    {
        // A share of the way from cowl to nose keeps the vents in place on the bonnet when its
        // length changes.
        var z = float.Lerp(car.CowlZ, car.Shape.NoseZ, 0.36f);
        car.Deck.Vent(
            Outline.Of((0.28f, z - 0.14f), (0.47f, z - 0.2f), (0.4f, z + 0.12f), (0.24f, z + 0.18f)), 0, 0.025f);
    }

    /// <summary>One deep outlet across a low bonnet.</summary>
    public static void BonnetDuct(CarBody car)
    {
        var z = float.Lerp(car.CowlZ, car.Shape.NoseZ, 0.2f);
        car.Deck.Vent(Outline.Of((-0.1f, z), (0.42f, z - 0.06f), (0.26f, z + 0.26f), (-0.1f, z + 0.32f)), 0.03f, 0.03f);
    }

    /// <summary>The intake ahead of the rear wheel of a car with its engine behind the seats.</summary>
    public static void SideIntake(CarBody car)
    {
        // The outline needs more than 0.32 between sill and shoulder, or its front edge folds
        // over: 0.14 is kept at top and bottom and the front corner drops 0.04 more.
        var (z, _) = BetweenArches(car);
        var (low, high) = (car.Shape.Sill + 0.14f, car.Loft.ShoulderAt(z) - 0.14f);
        car.Flank.Vent(
            Outline.Of((z + 0.1f, low), (z + 0.3f, low), (z + 0.62f, high - 0.04f), (z + 0.02f, high)), 0, 0.08f);
    }

    /// <summary>Gills behind the front wheel.</summary>
    public static void Gills(CarBody car)
    {
        var (_, z) = BetweenArches(car);
        var y = car.Loft.ShoulderAt(z) - 0.25f;
        // Each gill lies 0.06 lower and is 0.03 shorter than the last: they run 0.2, 0.17 and 0.14
        // along z.
        for (var gill = 0; gill < 3; gill++)
            car.Flank.Line(
                new(z - 0.04f, y - gill * 0.06f),
                new(z - 0.24f + gill * 0.03f, y - gill * 0.06f + 0.02f),
                0.026f,
                Trims.Cavity,
                layer: 2);
    }

    /// <summary>Slats over the rear screen.</summary>
    public static void Louvres(CarBody car)
    {
        const int Slats = 5;
        for (var slat = 0; slat < Slats; slat++)
        {
            // Multiplying before dividing keeps this in floats; the slats start at 0.22, 0.352,
            // 0.484, 0.616 and 0.748 of the way from the screen's foot to the roof.
            var z = float.Lerp(car.RearFootZ, car.RoofRearZ, 0.22f + 0.66f * slat / Slats);
            car.Roof.Raise(Outline.Rectangle(-0.1f, z, 0.42f, z + 0.07f), 0.025f, car.Design.Roof, Trims.Cavity);
        }
    }

    /// <summary>A fin down the engine cover.</summary>
    public static void Fin(CarBody car)
    {
        // The point comes from the cabin shell, which is empty on an open car, so the fin suits
        // closed cars.
        var top = car.Roof.PointAt(0, car.RoofRearZ);
        var end = car.Deck.PointAt(0, car.Shape.TailZ + 0.45f);
        var fin =
            Outline.Of((top.Z + 0.1f, top.Y), (end.Z, top.Y - 0.04f), (end.Z + 0.1f, end.Y - 0.02f), (top.Z, end.Y));
        car.Work.Whole.Use(Trims.Paint).ExtrudeAcross(fin, -0.012f, 0.012f);
    }

    public static void Aerial(CarBody car)
    {
        var foot = car.Roof.PointAt(0, car.RoofRearZ + 0.42f);
        var fin = Outline.Of((0.1f, -0.01f), (-0.07f, 0.065f), (-0.06f, -0.02f)).Moved(foot.Z, foot.Y);
        car.Work.Whole.Use(Trims.GlossBlack).ExtrudeAcross(fin, -0.015f, 0.015f);
    }

    public static void MudFlaps(CarBody car)
    {
        foreach (var axle in (float[])[car.Shape.FrontAxle, car.Shape.RearAxle])
        {
            var centre = new Vector3(car.Shape.HalfWidth - 0.14f, car.Shape.Sill + 0.04f, axle - car.Shape.ArchRadius);
            car.Work.Half.Use(Surface.Matte(0xC8202A)).Box(centre, new Vector3(0.3f, 0.26f, 0.015f));
        }
    }

    /// <summary>A row of rally lamps across the nose.</summary>
    public static void SpotLamps(CarBody car)
    {
        foreach (var u in (float[])[0.11f, 0.32f])
            SpotLamp(car, car.Nose.Point(u, 0.86f) + new Vector3(0, 0.02f, 0.05f));
    }

    /// <summary>Opens the load bed behind the cab.</summary>
    public static void LoadBed(CarBody car)
    {
        var halfWidth = car.Shape.HalfWidth - car.Shape.Flare - 0.16f;
        var (rear, front) = (car.Shape.TailZ + 0.17f, car.RearFootZ - 0.05f);
        car.Deck.Sink(
            Outline.Rectangle(-halfWidth, rear, halfWidth, front), 0.3f, Trims.Plastic, Trims.Plastic.Shaded(1.3f));
        // Ribs 0.07 wide repeat at steps of 0.2 while they start below halfWidth - 0.1: with a
        // halfWidth of 0.75 they start at 0.06, 0.26 and 0.46, and the last ends at 0.53.
        for (var x = 0.06f; x < halfWidth - 0.1f; x += 0.2f)
            car.Deck.Draw(Outline.Rectangle(x, rear, x + 0.07f, front), Trims.Plastic.Shaded(0.55f));
    }

    /// <summary>A roll bar in the load bed, and lamps on the roof.</summary>
    public static void RollBar(CarBody car)
    {
        var foot =
            new Vector3(car.Shape.HalfWidth - 0.2f, car.Loft.ShoulderAt(car.RearFootZ) - 0.05f, car.RearFootZ - 0.16f);
        var top = new Vector3(foot.X - 0.24f, car.Cabin.Height - 0.12f, foot.Z + 0.04f);
        // Cuts the corner at 45 degrees; the tube then ends at x = 0, where the two halves meet.
        var bend = top + new Vector3(0.1f, -0.1f, 0);
        car.Work.Half.Use(Trims.Chrome)
            .Tube([foot, bend, top, top with { X = 0 }], 0.036f)
            .Rod(bend, foot - Vector3.UnitZ * 0.8f, 0.032f);

        foreach (var x in (float[])[0.14f, 0.42f])
            SpotLamp(car, car.Roof.PointAt(x, car.RoofFrontZ - 0.2f) + Vector3.UnitY * 0.07f);
    }

    /// <summary>A spare wheel lying in the load bed.</summary>
    public static void SpareWheel(CarBody car)
    {
        var centre = new Vector3(0, car.Loft.ShoulderAt(car.RearFootZ) - 0.02f, car.RearFootZ - 0.75f);
        using (
            car.Work.Whole.At(
                centre, Rotations.FromAngles(-24, 0, 0) * Rotations.FromAngles(0, 0, 90), new Vector3(0.38f)))
            car.Work.Whole.Add(TrafficWheel.Mesh);
    }

    private static void SpotLamp(CarBody car, Vector3 centre)
    {
        // Five points make four bands, from back to front: the first three form the black housing
        // and the last the lens. The turn by 90 degrees points the lathe's axis forwards.
        var profile = Outline.Of((0, -0.07f), (0.08f, -0.02f), (0.08f, 0.02f), (0.066f, 0.02f), (0, 0.03f));
        using (car.Work.Half.At(centre, Rotations.FromAngles(90, 0, 0)))
            car.Work.Half.Lathe(
                profile, 10, 50, (band, _) => band < 3 ? Trims.GlossBlack : Trims.Lens(0xFFE9A0, 0.85f));
    }

    private static void Stripe(CarBody car, float fromX, float toX, Surface colour)
    {
        // The bonnet and boot pieces run on under the cabin, so no gap shows at the foot of the
        // glass; the roof piece can span the full length because it lands on the cabin shell.
        var shape = car.Shape;
        car.Deck.DrawOnPaint(Outline.Rectangle(fromX, car.CowlZ - 0.45f, toX, shape.NoseZ), colour);
        car.Deck.DrawOnPaint(
            Outline.Rectangle(fromX, shape.TailZ + shape.Rake.Tail * 0.7f, toX, car.RearFootZ + 0.1f), colour);
        car.Roof.DrawOnPaint(Outline.Rectangle(fromX, shape.TailZ, toX, shape.NoseZ), colour);
    }

    private static void Scoop(CarBody car, Vector3 rear, Vector3 front, float halfWidth, float height, Surface surface)
    {
        var section = Outline.Of((-1, -0.5f), (1, -0.5f), (0.92f, 0.6f), (0.7f, 1), (-0.7f, 1), (-0.92f, 0.6f))
            .Scaled(halfWidth, height);

        // The mouth sinks half its height into the panel, while the root shrinks to 85% of the
        // width and 10% of the height: at a height of 0.085 its top is 0.0085 - 0.005 = 0.0035
        // above the panel, nearly flush.
        var mouth = section.Moved(0, front.Y);
        var root = section.Scaled(0.85f, 0.1f).Moved(0, rear.Y - 0.005f);
        car.Work.Whole.Use(surface).Loft([MeshBuilder.Ring(root, rear.Z), MeshBuilder.Ring(mouth, front.Z)]);

        // Sits 0.003 ahead of the loft's end so that the two faces don't share a plane.
        car.Work.Whole.Use(Trims.Cavity).Polygon(MeshBuilder.Ring(mouth.Grown(-0.014f), front.Z + 0.003f));
    }

    /// <summary>
    /// Gives the z range of the door area, 0.04 clear of both arches.
    /// </summary>
    private static (float Rear, float Front) BetweenArches(CarBody car) =>
        (car.Shape.RearAxle + car.Shape.ArchRadius + 0.04f, car.Shape.FrontAxle - car.Shape.ArchRadius - 0.04f);
}
