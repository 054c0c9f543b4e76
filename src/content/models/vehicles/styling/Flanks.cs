/*
 * Adds the windows, mirrors, door seams and handles to a car's sides. CarBody calls AddWindows on
 * closed cars, AddMirror unless the car is far, and AddSeams last, at fine detail. Outlines on
 * Flank and Windows are in (z, y), with z growing towards the nose.
 */
namespace KerbRush.Content;

/// <summary>What every car has along its side: windows, a mirror, doors and handles.</summary>
internal static class Flanks
{
    public static void AddWindows(CarBody car, Vector2[] glass)
    {
        const float PostWidth = 0.075f;
        if (car.Work.IsFine)
            car.Windows.Draw(glass, car.Design.WindowTrim);

        // At fine detail the glass shrinks by 0.016 and so leaves the trim drawn beneath it
        // showing as a frame.
        car.Windows.Draw(car.Work.IsFine ? glass.Grown(-0.016f) : glass, Trims.Glass, layer: 2);
        if (car.Work.IsFar)
            return;

        foreach (var post in car.Cabin.Posts)
        {
            var foot = new Vector2(car.Shape.Along(post), car.Loft.ShoulderAt(car.Shape.Along(post)));
            var top = new Vector2(foot.X - 0.07f, car.Cabin.Height);
            var width = Vector2.UnitX * PostWidth;
            // The two cuts run in opposite directions, so what is left is the strip of glass
            // between them, 0.075 wide and leaning back 0.07 from foot to top.
            car.Windows.Draw(glass.LeftOf(top, foot).LeftOf(foot + width, top + width), Trims.Cavity, layer: 3);
        }
    }

    public static void AddMirror(CarBody car)
    {
        var z = car.CowlZ - 0.52f;
        var foot = new Vector3(car.Shape.HalfWidth - car.Shape.Flare - 0.1f, car.Loft.ShoulderAt(z), z);
        var centre = foot + new Vector3(0.135f, 0.085f, 0);
        var builder = car.Work.Half;
        if (!car.Work.IsFine)
        {
            // The box alone reaches the body, from 0.015 inside the foot to 0.185 outside it, so
            // it needs no stalk.
            builder.Use(Trims.Plastic).Box(centre - Vector3.UnitX * 0.05f, new Vector3(0.2f, 0.11f, 0.07f));
            return;
        }

        builder.Use(Trims.GlossBlack).Rod(foot, centre, 0.026f, sides: 4);
        using (builder.At(centre, yaw: 12))
        {
            var face = Outline.Of((-0.085f, -0.05f), (0.08f, -0.035f), (0.095f, 0.045f), (-0.085f, 0.05f))
                .Rounded(0.03f, steps: 1);

            builder.Use(car.Design.Roof).Loft(
                [
                    MeshBuilder.Ring(face, -0.035f),
                    MeshBuilder.Ring(face.Scaled(0.92f, 0.92f), 0.02f),
                    MeshBuilder.Ring(face.Scaled(0.55f, 0.4f), 0.06f),
                ],
                creaseDegrees: 60);

            builder.Use(Surface.Metal(0x9DB2C8, metal: 0.25f))
                .Polygon([.. Enumerable.Reverse(MeshBuilder.Ring(face.Grown(-0.011f), -0.038f))]);
        }
    }

    public static void AddSeams(CarBody car)
    {
        var shape = car.Shape;
        // Keeps the door's front edge at least 0.12 clear of the front arch even when the cowl
        // sits far forward.
        var front = MathF.Min(car.CowlZ - 0.3f, shape.FrontAxle - shape.ArchRadius - 0.12f);
        var beforeArch = shape.RearAxle + shape.ArchRadius + 0.1f;
        // Rear doors put the seam by the first post. With front at 0.6 and beforeArch at -0.7, the
        // two-door case takes max(-0.55, -0.6) = -0.55.
        var rear = car.Design.HasRearDoors
            ? shape.Along(car.Cabin.Posts[0]) + 0.04f
            : MathF.Max(front - 1.15f, beforeArch + 0.1f);

        var sill = shape.Sill + 0.09f;
        var waist = car.Loft.ShoulderAt(rear) * 0.62f;
        var top = car.Cabin.Height;
        car.Flank.Seam((front, top), (front, sill), (rear + 0.1f, sill), (rear, waist), (rear, top));
        AddHandle(car, rear + 0.17f);
        if (!car.Design.HasRearDoors)
            return;

        var last = MathF.Max(shape.RearAxle + 0.12f, shape.Along(car.Cabin.GlassEnd.Foot));
        // The arch is centred one wheel radius up, so this is its top plus 0.09.
        var overArch = shape.WheelRadius + shape.ArchRadius + 0.09f;
        car.Flank.Seam((rear + 0.1f, sill), (beforeArch, sill), (beforeArch, waist), (last, overArch), (last, top));
        AddHandle(car, last + 0.2f);
    }

    private static void AddHandle(CarBody car, float z)
    {
        var y = car.Loft.ShoulderAt(z) - 0.13f;
        var handle = Outline.Rectangle(z - 0.075f, y - 0.013f, z + 0.075f, y + 0.013f);
        car.Flank.Raise(handle, 0.018f, car.Design.WindowTrim);
    }
}
