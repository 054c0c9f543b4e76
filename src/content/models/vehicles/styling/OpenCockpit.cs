/*
 * Fits out an open car through Add, which takes its measurements from the body's deck and loft.
 * The fairings and the windscreen both read heights from the deck, so they have to come before the
 * call that sinks the cockpit into it. Seats, fairings and hoops are built for one side in Half,
 * while the dashboard and steering wheel go into Whole. Z grows towards the nose.
 */
namespace KerbRush.Content;

/// <summary>The windscreen, seats and roll hoops of a car without a roof.</summary>
internal static class OpenCockpit
{
    private const float SeatX = 0.33f;

    public static void Add(CarBody car)
    {
        var halfWidth = car.Shape.HalfWidth - car.Shape.Flare - 0.21f;
        var (rear, front) = (car.RearFootZ, car.CowlZ - 0.42f);
        var belt = car.Loft.ShoulderAt(rear);

        // The fairings are placed first, while the deck that they lie on is still whole.
        AddFairing(car, car.Deck.PointAt(SeatX, rear - 0.08f));
        AddWindscreen(car, halfWidth + 0.05f);
        car.Deck.Sink(
            Outline.Rectangle(-halfWidth, rear, halfWidth, front), 0.4f, Trims.Cavity, car.Design.Leather.Shaded(0.6f),
            0.16f);

        var builder = car.Work.Half.Use(car.Design.Leather);
        builder.SoftBox(new Vector3(SeatX, belt - 0.3f, rear + 0.45f), new Vector3(0.46f, 0.14f, 0.55f), 0.04f);
        // Backrest and headrest are placed relative to this pivot, so they lean back as one piece.
        using (builder.At(new Vector3(SeatX, belt - 0.3f, rear + 0.26f), Rotations.FromAngles(-14, 0, 0)))
        {
            builder.SoftBox(new Vector3(0, 0.2f, 0), new Vector3(0.46f, 0.46f, 0.14f), 0.05f);
            builder.SoftBox(new Vector3(0, 0.49f, 0), new Vector3(0.23f, 0.17f, 0.1f), 0.04f);
        }

        var dashboard = new Vector3(0, car.Loft.ShoulderAt(front) + 0.01f, front + 0.02f);
        car.Work.Whole.Use(Trims.Plastic).SoftBox(dashboard, new Vector3(halfWidth * 1.94f, 0.15f, 0.26f), 0.05f);
        using (car.Work.Whole.At(dashboard + new Vector3(-SeatX, 0, -0.24f), Rotations.FromAngles(20, 0, 0)))
        {
            var rim = MeshBuilder.Ring(Outline.Circle(0, 0, 0.16f, 10), 0);
            // The first point is repeated at the end to close the rim.
            car.Work.Whole.Tube([.. rim, rim[0]], 0.018f, sides: 4).Box(Vector3.Zero, new Vector3(0.3f, 0.06f, 0.03f));
        }
    }

    private static void AddFairing(CarBody car, Vector3 foot)
    {
        var hump = Outline.Of(
            (-0.21f, -0.05f), (0.21f, -0.05f), (0.17f, 0.07f), (0.08f, 0.14f), (-0.08f, 0.14f), (-0.17f, 0.07f));
        // How far the deck drops over the fairing's length. The 0.75 must match the Z of the
        // rearmost ring below. That ring is 0.014 high and is lowered by the drop plus 0.015, so
        // its top ends 0.001 under the deck.
        var fall = foot.Y - car.Deck.PointAt(SeatX, foot.Z - 0.75f).Y;
        using (car.Work.Half.At(foot))
        {
            car.Work.Half.Use(Trims.Paint).Loft(
            [
                MeshBuilder.Ring(hump.Scaled(0.5f, 0.1f).Moved(0, -fall - 0.015f), -0.75f),
                MeshBuilder.Ring(hump.Scaled(0.9f, 0.7f).Moved(0, -fall / 2), -0.35f),
                MeshBuilder.Ring(hump, -0.04f),
            ]);

            var hoop = Outline.Of(
                (-0.17f, -0.05f), (-0.15f, 0.16f), (-0.08f, 0.25f), (0.08f, 0.25f), (0.15f, 0.16f), (0.17f, -0.05f));
            car.Work.Half.Use(Trims.Chrome)
                .Tube([.. hoop.Select(point => new Vector3(point, 0.01f))], 0.024f, sides: 5);
        }
    }

    private static void AddWindscreen(CarBody car, float halfWidth)
    {
        // Fractions of the half width, closer together near the corner, where the powers below
        // bend hardest: the foot sweeps back 0.019 at 0.4, but 0.127 at 0.75 and 0.3 at 1.
        float[] columns = [0, 0.4f, 0.75f, 0.95f, 1];
        var foot = columns
            .Select(across => car.Deck.PointAt(across * halfWidth, car.CowlZ - 0.3f * MathF.Pow(across, 3)))
            .Select((point, i) => i == 0 ? point with { X = 0 } : point)
            .ToArray();

        var top = columns.Select(across => new Vector3(
            across * halfWidth * 0.86f,
            car.Cabin.Height - 0.06f * MathF.Pow(across, 6),
            car.RoofFrontZ - 0.14f * MathF.Pow(across, 3))).ToArray();

        var tint = Trims.Glass with { Colour = Colour.Hex(0x3A5568) };
        // The same two rows in both orders give faces wound each way, so the glass shows from
        // inside and outside.
        car.Work.Half.Use(tint).Sheet([foot, top]).Sheet([top, foot]);
        car.Work.Half.Use(car.Design.WindowTrim).Tube([.. top, foot[^1] - Vector3.UnitY * 0.02f], 0.024f, sides: 5);
    }
}
