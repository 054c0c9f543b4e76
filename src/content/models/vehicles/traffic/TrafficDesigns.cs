/*
 * Holds one shared design for each kind of car and van, made when the class is first initialised
 * and handed out by Of. Each starts from Plain, which sets the cheap styles, and then overrides
 * what differs. The taxi and the van also list a method in Extras that takes a CarBody and draws
 * on it; both methods leave out fine detail when the body is the far one.
 */
namespace KerbRush.Content;

/// <summary>The cars and vans in the traffic.</summary>
internal static class TrafficDesigns
{
    /// <summary>
    /// The with expressions copy the saloon's shapes and change the copies, so Saloons.Body and
    /// Saloons.Cabin stay as they were.
    /// </summary>
    private static readonly CarDesign Saloon = Plain(
        Saloons.Body with { Length = 4.5f, Width = 1.82f }, Saloons.Cabin with { Height = 1.47f });

    private static readonly CarDesign Taxi = Plain(
        Saloons.Body with { Roundness = 0.75f, Rake = (0.12f, 0.06f), Shoulder = (0.78f, 0.9f, 0.93f, 0.96f, 0.94f) },
        Saloons.Cabin with { Height = 1.5f, RearFoot = 0.19f, RoofRear = 0.29f, RoofFront = 0.58f }) with
    {
        Extras = [TaxiLivery],
    };

    private static readonly CarDesign Hatchback = Plain(
        Hatchbacks.Body with { Width = 1.74f }, Hatchbacks.Cabin with { Height = 1.52f });

    private static readonly CarDesign Van = Plain(
        new BodyShape
        {
            Length = 5,
            Width = 1.98f,
            WheelRadius = 0.36f,
            Overhang = (0.9f, 1),
            Shoulder = (0.95f, 1.17f, 1.22f, 1.22f, 1.22f),
            Sill = 0.25f,
            Crown = (0.05f, 0),
            Sweep = (0.2f, 0.02f),
            Rake = (0.2f, 0.02f),
            Roundness = 0.5f,
            Flare = 0.015f,
        },
        new CabinShape(2.2f, 0.006f, 0.03f, 0.69f, 0.85f)
        {
            GlassEnd = (0.58f, 0.58f),
            Lean = 0.11f,
            RoofFall = 0,
            Taper = 0,
            RearPanel = 0.36f,
        }) with
    {
        TailLamps = TailLamps.PlainUpright,
        Extras = [VanDoors],
    };

    /// <summary>
    /// Lorries and buses are refused because HeavyBody builds its models without a CarDesign. A
    /// value outside the enum matches no arm and throws as well, so a new kind needs an arm here.
    /// </summary>
    public static CarDesign Of(TrafficKind kind) => kind switch
    {
        TrafficKind.Taxi => Taxi,
        TrafficKind.Saloon => Saloon,
        TrafficKind.Hatchback => Hatchback,
        TrafficKind.Van => Van,
        TrafficKind.Lorry or TrafficKind.Bus =>
            throw new ArgumentException($"A {kind} is built from parts of its own, not from a design", nameof(kind)),
    };

    /// <summary>A car of those proportions in the cheapest styles.</summary>
    public static CarDesign Plain(BodyShape body, CabinShape cabin) => new(body, cabin)
    {
        Grille = Grilles.Plain,
        Headlamps = Headlamps.Plain,
        TailLamps = TailLamps.Plain,
        RearBumper = RearBumpers.Workaday,
        Exhaust = Exhausts.None,
    };

    private static void TaxiLivery(CarBody car)
    {
        const float Check = 0.15f;
        // The sign is 0.17 tall and centred 0.07 above the mount, so its foot sinks 0.015 below
        // the mount and leaves no gap. It comes before the IsFar test, so a distant taxi keeps it.
        car.Work.Whole.Use(Surface.Glowing(0xFFF3C4, 0.8f))
            .Box(car.RoofMount + Vector3.UnitY * 0.07f, new Vector3(0.56f, 0.17f, 0.2f));

        if (car.Work.IsFar)
            return;

        // Odd squares sit half a Check higher than even ones, at y = 0.635 instead of 0.56, so
        // neighbours touch only at a corner and form a two-row chequer. The band runs from -0.69
        // to 0.81.
        for (var check = 0; check < 10; check++)
        {
            var square = Outline.Rectangle(0, 0, Check, Check / 2);
            car.Flank.Draw(square.Moved((check - 4.6f) * Check, 0.56f + check % 2 * Check / 2), Trims.GlossBlack);
        }
    }

    private static void VanDoors(CarBody car)
    {
        if (car.Work.IsFar)
            return;

        var post = Outline.Rectangle(-0.1f, 0.7f, 0.045f, 2.15f);
        // The post and the upper lamp lie on the cabin's shell, not the tail's, so they need an
        // easel of their own.
        var back = new Easel(car.Work, car.CabinShell, Viewpoint.Rear);
        back.Draw(post, Trims.Paint);
        back.Lamp(LampKind.Brake, Outline.Rectangle(-0.1f, 2.06f, 0.14f, 2.11f), Trims.RedLight, layer: 3);
        car.Tail.Draw(Outline.Rectangle(-0.1f, 0.65f, 0.012f, 1.3f), Trims.Seam);

        // A handle on each door, and hinges on their outer edges.
        car.Tail.Draw(Outline.Rectangle(0.1f, 1.08f, 0.26f, 1.13f), Trims.Chrome, layer: 3);
        car.Tail.Draw(car.Tail.Patch(Fascia.Middle, 0.16f, 0.42f, 0.2f), Trims.Alloy, layer: 3);
        car.Tail.Draw(car.Tail.Patch(0.8f, 0.12f, 0.97f, 0.2f), Trims.RedLens, layer: 3);
        foreach (var y in (float[])[0.78f, 1.5f])
            back.Draw(Outline.Rectangle(0.84f, y, 0.94f, y + 0.12f), Trims.Gunmetal, layer: 3);
        car.Flank.Draw(Outline.Rectangle(-0.95f, 0.52f, 1.05f, 0.62f), Trims.Plastic);
        // Covers the side windows from -2.15 to 0.2 with darkened paint, so that stretch reads as
        // a panel.
        car.Windows.Draw(Outline.Rectangle(-2.15f, 1.42f, 0.2f, 1.92f), Trims.Paint.Shaded(0.86f));
    }
}
