using SkiaSharp;

namespace KerbRush.Content;

/// <summary>The graphics that can be stuck on a car's bonnet, boot and doors.</summary>
public static class DecalCatalogue
{
    private const int PictureWidth = 256;
    private const int PictureHeight = 96;

    /// <summary>Metres from either side of the middle to the edge of a bonnet's or a boot's decal.</summary>
    private const float DeckHalfWidth = 0.45f;

    /// <summary>Metres of boot lid, from the tail to the foot of the rear screen, that a decal needs.</summary>
    private const float LeastBootLength = 0.25f;

    /// <summary>The share of a boot decal's outline that must fall on paint for it to be made out.</summary>
    private const float LeastBootCover = 0.5f;

    private static readonly Lazy<Material[]> Built =
        new(() => [
            Sticker(Flames), Sticker(Chequers), Sticker(Darts), Sticker(Bolt), Sticker(Stripes), Sticker(Stars),
        ]);

    public static Material[] Materials => Built.Value;

    /// <summary>The pieces of a body that take a decal: front, back, left and right.</summary>
    /// <remarks>A body with no boot lid to speak of has no back piece, and so no place for a decal there.</remarks>
    internal static Mesh?[] PatchesOn(CarBody car)
    {
        var shape = car.Shape;
        var (rear, front) = (shape.RearAxle + shape.ArchRadius + 0.1f, shape.FrontAxle - shape.ArchRadius - 0.1f);
        var (low, high) = (shape.Sill + 0.14f, car.Loft.ShoulderAt(0) - 0.1f);
        return
        [
            OnDeck(car, car.CowlZ, shape.NoseZ - 0.35f),
            OnBoot(car),
            OnDoor(side: -1),
            OnDoor(side: 1),
        ];

        Mesh OnDoor(int side) => Patch(
            car,
            new Stencil(Viewpoint.Side, Outline.Rectangle(rear, low, front, high)),
            point => new Vector2(Maths.InverseLerp(front, rear, point.Z), Maths.InverseLerp(high, low, point.Y)),
            side);
    }

    /// <summary>
    /// The lid behind the cabin. A hatch's rear screen comes down nearly to the tail, and would hide a piece traced
    /// beneath it; a load bed leaves only its rim of paint, too little of the picture to make out.
    /// </summary>
    private static Mesh? OnBoot(CarBody car)
    {
        var tail = car.Shape.TailZ;
        if (car.RearFootZ - tail < LeastBootLength)
            return null;

        var (rear, front) = (tail + 0.1f, MathF.Max(car.RearFootZ, tail + 0.4f));
        var patch = OnDeck(car, rear, front);
        var outline = 2 * DeckHalfWidth * (front - rear);
        return patch.AreaSeenAlong(Vector3.UnitY) >= LeastBootCover * outline ? patch : null;
    }

    private static Mesh OnDeck(CarBody car, float rear, float front) => Patch(
        car,
        new Stencil(Viewpoint.Top, Outline.Rectangle(0, rear, DeckHalfWidth, front)),
        point => new Vector2(Maths.InverseLerp(front, rear, point.Z), point.X / DeckHalfWidth),
        -1,
        1);

    private static Mesh Patch(CarBody car, Stencil stencil, Func<Vector3, Vector2> uvAt, params int[] sides)
    {
        const float OverStripes = 0.008f;
        var builder = new MeshBuilder();
        var pieces = car.Shell.TracePaint(stencil).ToList();
        foreach (var side in sides)
        {
            using var place = builder.At(Matrix4x4.CreateScale(side, 1, 1));
            foreach (var piece in pieces)
            {
                var lifted = Bodywork.Moved(piece, Colour.White, corner => corner.Normal * OverStripes);
                builder.Face([.. lifted.Select(corner => corner with { Uv = uvAt(corner.Position) })]);
            }
        }

        return builder.ToMesh();
    }

    /// <param name="draw">Draws in a unit square whose left edge is nearest the car's nose.</param>
    private static Material Sticker(Action<SKCanvas> draw) => new(Shading.Matte, Blend.Alpha)
    {
        Texture = Texture.Paint(PictureWidth, PictureHeight, canvas =>
        {
            canvas.Scale(PictureWidth, PictureHeight);
            draw(canvas);
        }),
    };

    private static void Flames(SKCanvas canvas)
    {
        foreach (var (colour, reach) in (ReadOnlySpan<(uint, float)>)[(0xFF5A1F, 1), (0xFFD340, 0.62f)])
        {
            foreach (var (y, length) in (ReadOnlySpan<(float, float)>)[(0.25f, 0.75f), (0.5f, 0.98f), (0.75f, 0.65f)])
            {
                var tip = length * reach;
                (float, float)[] tongue =
                [
                    (0.02f, y), (tip * 0.3f, y - 0.2f * reach), (tip * 0.6f, y - 0.04f),
                    (tip, y - 0.16f), (tip * 0.65f, y + 0.12f * reach), (tip * 0.25f, y + 0.16f * reach),
                ];

                Fill(canvas, colour, tongue);
            }
        }
    }

    private static void Chequers(SKCanvas canvas)
    {
        for (var column = 0; column < 12; column++)
        {
            for (var row = 0; row < 4; row++)
            {
                var (x, y, size) = (0.02f + column * 0.08f, 0.1f + row * 0.2f, 1 - column / 14f);
                var colour = (column + row) % 2 == 0 ? 0xF4F4F0u : 0x15171Bu;
                Fill(
                    canvas,
                    colour,
                    (x, y),
                    (x + 0.08f * size, y),
                    (x + 0.08f * size, y + 0.2f * size),
                    (x, y + 0.2f * size));
            }
        }
    }

    private static void Darts(SKCanvas canvas)
    {
        for (var dart = 0; dart < 5; dart++)
        {
            var (x, width) = (0.03f + dart * 0.19f, 0.12f - dart * 0.02f);
            Fill(canvas, 0xF4F4F0, (x, 0.5f), (x + 0.12f, 0.1f), (x + 0.12f + width, 0.1f), (x + width, 0.5f),
                (x + 0.12f + width, 0.9f), (x + 0.12f, 0.9f));
        }
    }

    private static void Bolt(SKCanvas canvas) =>
        Fill(
            canvas,
            0x2EE6FF,
            (0.02f, 0.7f),
            (0.5f, 0.1f),
            (0.48f, 0.42f),
            (0.98f, 0.25f),
            (0.36f, 0.9f),
            (0.39f, 0.55f));

    /// <summary>Two broad bands with a thin one between, the length of the panel.</summary>
    private static void Stripes(SKCanvas canvas)
    {
        foreach (var (top, bottom, rgb) in (ReadOnlySpan<(float, float, uint)>)
                 [(0.14f, 0.4f, 0xEA2B61), (0.46f, 0.54f, 0xF4F4F0), (0.6f, 0.86f, 0xEA2B61)])
        {
            Fill(canvas, rgb, (0.02f, top), (0.98f, top), (0.98f, bottom), (0.02f, bottom));
        }
    }

    /// <summary>Five-pointed stars that grow toward the back.</summary>
    private static void Stars(SKCanvas canvas)
    {
        const int Points = 5;
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)
                 [(0.1f, 0.55f, 0.1f), (0.28f, 0.4f, 0.16f), (0.5f, 0.58f, 0.22f), (0.78f, 0.45f, 0.3f)])
        {
            // The picture is wider than it is tall, so a star is drawn narrower to come out round on the car.
            var corners = Enumerable.Range(0, 2 * Points).Select(corner =>
            {
                var (angle, reach) = (MathF.PI * corner / Points - MathF.PI / 2, corner % 2 == 0 ? size : size * 0.42f);
                return (x + reach * MathF.Cos(angle) * PictureHeight / PictureWidth, y + reach * MathF.Sin(angle));
            });
            Fill(canvas, 0xFFD340, [.. corners]);
        }
    }

    private static void Fill(SKCanvas canvas, uint rgb, params (float X, float Y)[] corners)
    {
        using var paint = new SKPaint { Color = new SKColor(0xFF000000 | rgb), IsAntialias = true };
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
