/*
 * Builds a coast road at sundown, with a beach falling to the sea at negative x and a desert
 * rising at positive x. Theme calls Furnish once for each stretch, while DressPiece adds the water
 * to each whole road piece. BeachHeight and DesertHeight shape the ground, and plants and boulders
 * get their footing from Beach.At or Desert.At, so they follow a change to either. Mesas,
 * telegraph poles and boats stand at fixed heights instead. SeaLevel ties together the beach, the
 * sand's colours, the water and what stands in it.
 */
namespace KerbRush.Content;

/// <summary>
/// A coast road at sundown: the sea and the sun on the left, red mesas on the right, palms all along.
/// </summary>
public sealed class SunsetTheme : Theme
{
    public override bool IsNight => false;

    private const float SeaLevel = -3.2f;
    private const uint SignGreen = 0x1B6E55;

    private static readonly Sign Bay = new("CORAL BAY", "12 km", SignGreen);
    private static readonly Sign Mesa = new("RED MESA", "NEXT EXIT", SignGreen);
    private static readonly Sign Motel = new("DUNE MOTEL", "POOL · SEA VIEW", 0x1C8C99, 0xFFF1CF);
    private static readonly Sign Surf = new("SURF SHACK", "OPEN TILL DARK", 0xF2B441, 0x8A2442);

    private static readonly Colour PalmLeaf = Colour.Hex(0x4A8C48);
    private static readonly Colour Scrub = Colour.Hex(0x7D8A48);
    private static readonly Colour DryGrass = Colour.Hex(0xD9B45E);
    private static readonly Surface Timber = Surface.Matte(0x5A3E36);

    /// <summary>
    /// The first colour is also that of the loose boulders in AddScrub, so reordering the bands
    /// recolours those too.
    /// </summary>
    private static readonly Colour[] Strata =
        [.. new uint[] { 0xC97A4E, 0xB5533A, 0xE8A470, 0xBC5A3C, 0xD98452, 0xE09A62 }.Select(rgb => Colour.Hex(rgb))];

    /// <summary>
    /// Keyed by height: dark at -3.5, just below the sea, palest at -2.3, just above it, and at 0
    /// the same colour that DesertColour starts from, so that the two verges match.
    /// </summary>
    private static readonly Gradient Sand = new(
        (SeaLevel - 0.3f, Colour.Hex(0x9C7260)), (SeaLevel + 0.9f, Colour.Hex(0xEFC48E)), (0, Colour.Hex(0xDDA56C)));

    /// <summary>
    /// The outer edge, at -42, has to stay under water. With noise from 0 to 1, the widest beach is
    /// at about -4.2 there, and dunes add at most 0.6, which still leaves it below -3.2.
    /// </summary>
    private static readonly Land Beach =
        new([-42, -32, -24, -18, -13.5f, -10, -Highway.KerbBack], BeachHeight, point => Sand.At(point.Y));
    private static readonly Land Desert =
        new([Highway.KerbBack, 9.5f, 13, 18, 25, 36, 55, 90, 160, 420], DesertHeight, DesertColour);

    private static readonly CloudCover Cover = new()
    {
        Amount = 0.56f,
        Across = 6,
        Rows = 15,
        Softness = 0.13f,
        Opacity = 0.9f,
        Seed = 4,
        Tops = new((0.05f, Colour.Hex(0xE9797A)), (0.25f, Colour.Hex(0x9A4A8C)), (0.6f, Colour.Hex(0x4B3383))),
        Undersides = new((0.05f, Colour.Hex(0xFFE0A0)), (0.22f, Colour.Hex(0xFFA070)), (0.6f, Colour.Hex(0xE8679A))),
    };

    private readonly SignSheet _signs = new(0.88f, Bay, Mesa, Motel, Surf);
    private readonly Material _water = Seafront.Water(0x1F5C8F);

    protected override CloudCover Clouds => Cover;

    public override void DressPiece(SceneObject piece, int index, bool isTwoWay)
    {
        base.DressPiece(piece, index, isTwoWay);
        // The water's inner edge, at -16, is hidden under the sand: even the narrowest beach is no
        // lower than -2.35 there, above the sea's -3.2.
        Seafront.AddWater(piece, _water, SeaLevel, [-900, -500, -280, -160, -90, -50, -16], waveMetres: 40);
    }

    protected override IEnumerable<Texture> OwnPictures => [_signs.Picture];

    protected override void Light(Atmosphere air)
    {
        air.Zenith = Colour.Hex(0x2E2574);
        air.LowSky = Colour.Hex(0xA8509A);
        air.Horizon = Colour.Hex(0xF28A6B);
        air.Ground = Colour.Hex(0x38263A);
        air.SunDirection = Backdrop.Direction(-19, 4.8f);
        // Light comes from the sun's side of the road, but from 24 up rather than the disc's 4.8,
        // so it strikes the ground less flatly than the visible sun would.
        air.LightDirection = Backdrop.Direction(-66, 24);
        air.SunGlow = new Colour(0.5f, 0.33f, 0.02f);
        air.Sunlight = new Colour(0.95f, 0.56f, 0.24f);
        air.SkyLight = new Colour(0.6f, 0.5f, 0.68f);
        air.GroundLight = new Colour(0.48f, 0.34f, 0.42f);
        air.HazeStart = 25;
        air.HazeDepth = 380;
    }

    protected override void PaintBackdrop(Backdrop backdrop, Atmosphere air)
    {
        backdrop.Glow(air.SunDirection, 9, new Colour(1, 0.8f, 0.42f, 0.7f));
        backdrop.Disc(air.SunDirection, 3.1f, new Colour(1.3f, 1.05f, 0.85f), new Colour(1.2f, 0.96f, 0.66f));
        backdrop.Sea(-180, 0, 3, Colour.Hex(0x6A4C86, 0.45f));

        // A headland centred on -42. The fourth power leaves its middle alone and pulls down its
        // ends: with noise of 0.5 the height is 0.8 at the centre and about -1.1 at -62 and -22.
        backdrop.Ridge(-62, -22, 1, Colour.Hex(0x7A4486, 0.62f), bearing =>
            Noise.Smooth(bearing / 6, 2) * 5 + Noise.Smooth(bearing / 1.7f, 5) - 2.2f - MathF.Pow(
                (bearing + 42) / 17, 4));
        // The last factor raises the hills from nothing at -3 to full height at 15, so that they
        // do not begin with a cliff.
        backdrop.Ridge(-3, 90, 1.5f, Colour.Hex(0x8C4A8E, 0.5f), bearing =>
            (
                2.5f + Noise.Smooth(bearing / 9, 0) * 5
                    + Noise.Smooth(bearing / 2.5f, 9)) * Maths.Clamp01((bearing + 3) / 18));
        // Multiplying the noise by 7 drives it quickly through the smooth step, which gives level
        // tops with steep sides rather than rolling hills. The last factor brings them in between
        // bearings 1 and 4.
        backdrop.Ridge(1, 75, 0.6f, Colour.Hex(0x863F70, 0.62f), bearing =>
            Maths.SmoothStep(
                0.7f, 3.4f, (Noise.Smooth(bearing / 3.4f, 4) - 0.45f) * 7) * Maths.Clamp01((bearing - 1) / 3));
    }

    protected override void SurfaceRoad(Material tarmac) => tarmac.Colour = new Colour(1.02f, 0.98f, 1);

    protected override void Furnish(Stretch stretch)
    {
        Beach.AddTo(stretch);
        Desert.AddTo(stretch);
        Highway.Kerbs(stretch, Surface.Glowing(0xF2E8DC, 0.1f), Surface.Glowing(0xD8322E, 0.1f));
        Highway.GuardRails(stretch, Surface.Matte(0xC9C4C4), Timber);
        AddTelegraphLine(stretch);
        AddPalms(stretch);
        AddScrub(stretch);
        AddCacti(stretch);
        AddMesas(stretch);
        AddSights(stretch);
    }

    /// <summary>
    /// Level as far as x = -10, then a straight slope that meets the sea after width, which wanders
    /// along the shore from 8 to 24. With noise of 0.5 the width is 16, so the slope reaches -3.2
    /// at x = -26. Dunes fade in between -9 and -14, which keeps the verge smooth.
    /// </summary>
    private static float BeachHeight(float x, float z)
    {
        var width = 8 + 16 * TilingNoise.OnLoop(0, z, 110);
        var dunes = TilingNoise.OnLoop(x, z, 9) * 0.6f * Maths.InverseLerp(-9, -14, x);
        return Math.Min(0, x + 10) / width * -SeaLevel + dunes + 0.05f;
    }

    /// <summary>
    /// Two sizes of hill, each faded in away from the road. With noise of 0.5, the small ones add
    /// 0.8 at x = 17.5 and the broad ones add 3 at x = 95.
    /// </summary>
    private static float DesertHeight(float x, float z) => 0.05f
        + TilingNoise.OnLoop(x, z, 14) * 3.2f * Maths.InverseLerp(9, 26, x)
        + TilingNoise.OnLoop(x, z, 80, seed: 2) * 12 * Maths.InverseLerp(30, 160, x);

    /// <summary>
    /// The ground reddens away from the road: the blend is the noise less 0.2 at x = 12, the noise
    /// itself at 36, and the noise plus 0.7 at 120.
    /// </summary>
    private static Colour DesertColour(Vector3 point) =>
        Colour.Lerp(
            Colour.Hex(0xDDA56C),
            Colour.Hex(0xBE7048),
            TilingNoise.OnLoop(point.X, point.Z, 25, seed: 5) + point.X / 120 - 0.3f);

    private static void AddTelegraphLine(Stretch stretch)
    {
        const float x = 9.6f;
        const float height = 8.2f;
        const float spacing = 25;

        var poles = stretch[SceneryLayer.Props].Use(Timber);
        var wires = stretch[SceneryLayer.Fine].Use(Surface.Matte(0x2E2233));
        foreach (var z in stretch.Every(spacing))
        {
            // Poles ignore the ground's height so that the wires stay level from one to the next.
            // Starting at -0.3 keeps their feet buried in the nearly flat verge.
            poles.Rod(new Vector3(x, -0.3f, z), new Vector3(x, height + 0.6f, z), 0.15f, sides: 4);
            poles.Box(new Vector3(x, height, z), new Vector3(2.3f, 0.16f, 0.16f));
            poles.Plate(new Vector3(x, height - 0.8f, z), 1.6f, 0.14f);

            foreach (var side in Stretch.Sides)
            {
                // Each wire runs one full spacing ahead, so the last in a stretch reaches into the
                // next one. It meets a pole there only while a stretch's length is a multiple of
                // the spacing.
                var start = new Vector3(x + side, height + 0.1f, z);
                wires.Tube(
                    SceneryShapes.Sagging(start, start + Vector3.UnitZ * spacing, 0.8f, segments: 4), 0.028f, sides: 3);
            }
        }
    }

    private static void AddPalms(Stretch stretch)
    {
        foreach (var z in stretch.Every(Stretch.Length / 3))
        {
            var foot = Beach.At(stretch, stretch.Between(-13, -9.5f), z + stretch.Between(0, 9));
            Plants.Palm(stretch, foot, stretch.Between(7.5f, 12.5f), PalmLeaf);
        }

        // The filter is lazy, so each place is kept or dropped just before its palm takes its own
        // random numbers.
        foreach (var z in stretch.Every(25, 8).Where(_ => stretch.Chance(0.7f)))
            Plants.Palm(
                stretch,
                Desert.At(stretch, stretch.Between(13, 21), z + stretch.Between(0, 8)),
                stretch.Between(7, 12),
                PalmLeaf);
    }

    private static void AddScrub(Stretch stretch)
    {
        foreach (var z in stretch.Every(5))
        {
            Plants.Tuft(
                stretch,
                Desert.At(stretch, stretch.Between(8.5f, 15), z + stretch.Between(0, 4)),
                stretch.Between(0.8f, 1.5f),
                stretch.Chance(0.5f) ? Scrub : DryGrass);
            Plants.Tuft(
                stretch,
                Beach.At(stretch, stretch.Between(-12, -8.4f), z + stretch.Between(0, 4)),
                stretch.Between(0.7f, 1.3f),
                DryGrass);
        }

        foreach (
            var (layer, count) in new[] { (SceneryLayer.Props, 3), (SceneryLayer.Extras, 6), (SceneryLayer.Lush, 14) })
        {
            for (var i = 0; i < count; i++)
            {
                var isBush = i % 3 == 2;
                var (x, z) = (stretch.Between(13, 48), stretch.Between(0, Stretch.Length));
                // Of every three, the first is a beach rock, the second a desert rock and the
                // third a desert bush. The beach reuses the same x, squeezed and mirrored: 13
                // becomes -13.8 and 48 becomes -34.8, within Beach's columns.
                var foot = i % 3 == 0 ? Beach.At(stretch, -x * 0.6f - 6, z) : Desert.At(stretch, x, z);
                Rocks.Boulder(
                    stretch, layer, foot, stretch.Between(0.7f, isBush ? 1.5f : 2.4f), isBush ? Scrub : Strata[0]);
            }
        }
    }

    private static void AddCacti(Stretch stretch)
    {
        foreach (
            var (layer, spacing) in new[]
            {
                (SceneryLayer.Props, 50),
                (SceneryLayer.Extras, 25),
                (SceneryLayer.Lush, 10),
            })
        {
            foreach (var z in stretch.Every(spacing))
            {
                // The shift is as long as the spacing, so gaps run from almost nothing to almost
                // double and no regular row shows.
                var foot = Desert.At(stretch, stretch.Between(12, 36), z + stretch.Between(0, spacing));
                Plants.Cactus(stretch, layer, foot, stretch.Between(2.6f, 4.6f), Colour.Hex(0x5C9455));
            }
        }
    }

    private static void AddMesas(Stretch stretch)
    {
        // Near buttes take turns with broad far mesas, so that there is always sky between them.
        var isNear = stretch.Index % 3 == 1;
        var radius = isNear ? stretch.Between(14, 22) : stretch.Between(35, 60);
        // Distance grows with radius so that a wide mesa keeps clear of the road. The nearest
        // case, a radius of 14 and a gap of 22, is centred at 43 with its near side at 29.
        var x = radius * 1.5f + (isNear ? stretch.Between(22, 40) : stretch.Between(70, 170));
        var height = isNear ? stretch.Between(22, 36) : stretch.Between(38, 62);
        Rocks.Mesa(stretch, new Vector3(x, 0, 25), new Vector3(radius, height, radius * 1.2f), Strata);

        // Sea stacks share their range of x with the boats in AddSights. The boats' stretches, 0,
        // 4, 9, 13 and 16, never leave a remainder of 2, so the two cannot collide; keep that so
        // when changing either.
        if (stretch.Index % 4 == 2)
        {
            var stack = new Vector3(stretch.Between(-150, -70), SeaLevel, 20);
            Rocks.Mesa(stretch, stack, new Vector3(5, stretch.Between(10, 17), 6), Strata);
            Rocks.Mesa(stretch, stack + new Vector3(11, 0, 9), new Vector3(3, 6, 4), Strata);
        }
    }

    private void AddSights(Stretch stretch)
    {
        switch (stretch.Index)
        {
            case 3 or 15:
                Highway.Gantry(stretch, 30, _signs, Bay, Mesa);
                break;

            case 5 or 17:
                // Stretch 5 shows the motel and 17 the surf shack.
                Highway.Billboard(stretch, Desert.At(stretch, 16.5f, 2), 9, _signs, stretch.Index == 5 ? Motel : Surf);
                break;

            case 7:
                Rocks.Mesa(stretch, new Vector3(-78, SeaLevel, 25), new Vector3(15, 8, 20), Strata);
                // The 8 repeats the height of the rock above, which puts the lighthouse's foot on
                // its top, at 4.8.
                Seafront.Lighthouse(stretch, new Vector3(-78, SeaLevel + 8, 25));
                break;

            case 10:
                Rocks.Arch(stretch, 25, halfSpan: 23, height: 19, Strata);
                break;

            case 0 or 4 or 9 or 13 or 16:
                var mooring = new Vector3(stretch.Between(-170, -70), SeaLevel, 25);
                Seafront.SailingBoat(
                    stretch[SceneryLayer.Landmarks], mooring, stretch.Between(-30, 30), 1, Colour.Hex(0xFF7A59));
                break;
        }
    }
}
