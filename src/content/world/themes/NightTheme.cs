/*
 * Builds a city road at night: its light and painted sky, its wet tarmac, and the walls, trees,
 * buildings and signs of each stretch. Theme drives it. BuildSky has Light fill the atmosphere
 * before PaintBackdrop reads its directions, and Furnish runs once for each stretch, after which
 * Theme adds the poles of Lamps. One sign sheet and one CityBlocks serve all the stretches, which
 * may be furnished on several threads at once.
 */
namespace KerbRush.Content;

/// <summary>A city expressway at night: towers of lit windows, neon, and pools of lamplight on damp tarmac.</summary>
public sealed class NightTheme : Theme
{
    public override bool IsNight => true;

    private const int Stars = 170;
    private const uint SignBlue = 0x123C86;

    private static readonly Sign Downtown = new("DOWNTOWN", "2 km", SignBlue);
    private static readonly Sign Airport = new("AIRPORT", "NEXT EXIT", SignBlue);

    private static readonly Sign[] Neons =
    [
        Sign.Neon("HOTEL", "", 0xFF2E7E),
        Sign.Neon("NOODLES", "ALL NIGHT", 0xFFA21F),
        Sign.Neon("ARCADE", "", 0x19D8FF),
        Sign.Neon("JAZZ", "LIVE TONIGHT", 0xB44CFF),
        Sign.Neon("24 HR", "GARAGE", 0x1FFF9E),
        Sign.Neon("CINEMA", "", 0xFF4538),
        Sign.Neon("KERB FM", "101.5", 0x2E8BFF),
        Sign.Neon("DINER", "", 0xFF5AD0),
        Sign.Neon("KARAOKE", "", 0x30F2D2),
        Sign.Neon("COFFEE", "TO GO", 0xFFD340),
    ];

    private static readonly Surface Concrete = Surface.Matte(0xB8A894);

    private static readonly CloudCover Cover = new()
    {
        Amount = 0.5f,
        Across = 8,
        Rows = 11,
        Softness = 0.2f,
        Opacity = 0.6f,
        Seed = 33,
        Tops = new((0, Colour.Hex(0x3A3F8C)), (0.5f, Colour.Hex(0x2A3670))),
        Undersides = new((0, Colour.Hex(0x7A469A)), (0.5f, Colour.Hex(0x1E1C4E))),
    };

    /// <summary>
    /// Kept per theme rather than static, because SettlePictures leaves a theme's pictures to the
    /// display while another NightTheme may still have to read its own.
    /// </summary>
    private readonly SignSheet _signs = new(1.2f, [Downtown, Airport, .. Neons]);
    private readonly CityBlocks _blocks;

    /// <summary>
    /// Set here because a field initialiser cannot read _signs. Theme's constructor has run by now,
    /// but it only prepares lazy stretches, so Furnish cannot meet a null _blocks.
    /// </summary>
    public NightTheme() => _blocks = new CityBlocks(_signs, Neons);

    protected override StreetLamps Lamps { get; } =
        new(Surface.Matte(0x8890A8), new Colour(1, 0.72f, 0.36f), HaloRadius: 2.6f, ShaftStrength: 0.2f);

    protected override CloudCover Clouds => Cover;

    protected override IEnumerable<Texture> OwnPictures => [_signs.Picture, .. _blocks.Pictures];

    protected override void Light(Atmosphere air)
    {
        air.Zenith = Colour.Hex(0x050824);
        air.LowSky = Colour.Hex(0x111C58);
        air.Horizon = Colour.Hex(0x3A3490);
        air.Ground = Colour.Hex(0x0C0C18);
        air.SunDirection = Backdrop.Direction(-3.5f, 10.5f);
        // The scene is lit from a bearing of 150, far from the visible disc, which PaintBackdrop
        // puts at SunDirection.
        air.LightDirection = Backdrop.Direction(150, 50);
        air.SunGlow = new Colour(0.04f, 0.08f, 0.16f);
        air.Sunlight = new Colour(0.12f, 0.15f, 0.24f);
        air.SkyLight = new Colour(0.24f, 0.28f, 0.48f);
        air.GroundLight = new Colour(0.22f, 0.19f, 0.32f);
        air.StudioLights = new Colour(0.3f, 0.22f, 0.3f);
        air.HazeStart = 20;
        air.HazeDepth = 330;
    }

    protected override void PaintBackdrop(Backdrop backdrop, Atmosphere air)
    {
        // Each property takes its own noise channel, 0 to 3, so that they vary apart. A noise of
        // 0.5 throughout gives a star at bearing 0, 27 up, with a size of 0.105 and an alpha of
        // 0.6.
        for (var star = 0; star < Stars; star++)
        {
            var size = 0.07f + Noise.At(star, 2) * 0.07f;
            var colour = Colour.Hex(0xDCE6FF, 0.25f + Noise.At(star, 3) * 0.7f);
            backdrop.Patch(Noise.At(star, 0) * 110 - 55, 7 + Noise.At(star, 1) * 40, size, size, colour);
        }

        backdrop.Glow(air.SunDirection, 6, Colour.Hex(0x8FA8FF, 0.45f));
        backdrop.Disc(air.SunDirection, 1.6f, new Colour(1.05f, 1.05f, 1.05f), Colour.Hex(0xDDE6FF));
        // Darker patches on the disc. Their centres repeat SunDirection's -3.5 and 10.5, so the
        // two must change together. Each stays within the disc's radius of 1.6: the first lies
        // 0.71 from the centre and reaches 0.5 further, to 1.21.
        foreach (var (right, up, radius) in new[] { (-0.5f, 0.5f, 0.5f), (0.55f, 0.1f, 0.36f), (-0.1f, -0.7f, 0.42f) })
            backdrop.Disc(
                Backdrop.Direction(-3.5f + right, 10.5f + up),
                radius,
                Colour.Hex(0xA9B6DE, 0.7f),
                Colour.Hex(0xA9B6DE, 0.3f));

        Skyline.Paint(backdrop, -50, 50, height: 7, Colour.Hex(0x1D2064, 0.6f), seed: 5);
        Skyline.Paint(backdrop, -30, 30, height: 8, Colour.Hex(0x161A52, 0.9f), seed: 6, windows: Colour.Hex(0xF0D0B0));
    }

    protected override void SurfaceRoad(Material tarmac) => tarmac.SetFloat(MaterialProperty.Wetness, 0.55f);

    protected override void Furnish(Stretch stretch)
    {
        const float wall = Highway.KerbBack;

        Highway.Kerbs(stretch, Surface.Matte(0xE8E0D0), Surface.Glowing(0xC8322E, 0.3f));
        // Steps of 5, against 25 for the far ground, because the lamplight added below is held per
        // vertex and needs them close together to show as pools.
        stretch.Run(
            SceneryLayer.Ground,
            Concrete,
            Outline.Of((wall, 0.1f), (wall + 0.2f, 0.4f), (wall + 0.25f, 0.95f), (wall + 0.55f, 0.95f)),
            step: 5);
        // Starts 0.05 inside the wall's back edge, at wall + 0.55, so that no gap opens behind it.
        stretch.Run(
            SceneryLayer.Ground,
            Concrete.Shaded(0.55f),
            Outline.Of((wall + 0.5f, 0), (CityBlocks.Frontage, 0)),
            step: 5);
        // Replaces the finish of what the ground layer holds so far, so it must come before the
        // far ground, which is to stay unlit. Adding stretch.Start turns a place within the
        // stretch into one along the road, which keeps the pools in step across joins.
        stretch[SceneryLayer.Ground].Edit((ref vertex) =>
            vertex.Finish =
                new Finish(Glow: 0.55f * StreetLamps.LightAt(vertex.Position.X, stretch.Start + vertex.Position.Z)));
        stretch.Run(
            SceneryLayer.Ground,
            Surface.Matte(0x3A3A4A),
            Outline.Of((CityBlocks.Frontage, 0), (60, 0), (300, 0)),
            step: 25);

        AddGuideLights(stretch);
        AddStreetTrees(stretch);
        _blocks.AddTo(stretch);

        // Remainders of 3 and 7 keep a gantry and a skyway, both placed at 20, out of the same
        // stretch.
        if (stretch.Index % 10 == 3)
            Highway.Gantry(stretch, 20, _signs, Downtown, Airport);

        if (stretch.Index % 10 == 7)
            _blocks.AddSkyway(stretch, 20);
    }

    private static void AddStreetTrees(Stretch stretch)
    {
        foreach (var (layer, offset) in new[] { (SceneryLayer.Extras, 8), (SceneryLayer.Lush, 33) })
        {
            foreach (var side in Stretch.Sides)
            {
                // Staggers the two sides: with an offset of 8, a side of -1 stands at 2 and a side
                // of 1 at 14.
                var foot = new Vector3(side * 12.5f, 0, offset + side * 6);
                // Counted before the post goes in, so that the edit below changes this tree alone.
                // Its glow fades with height: 0.6 at 1 up, 0.3 at 3.5 and none at 6.
                var first = stretch[layer].VertexCount;
                stretch[layer].Use(Surface.Matte(0x5A4638)).Post(foot, 0.28f, 3);
                Rocks.Crown(stretch, layer, foot + Vector3.UnitY * 2.5f, radius: 1.7f, Colour.Hex(0x3FA57A));

                // Each is lit from a lamp at its foot.
                stretch[layer].Edit(
                    (ref vertex) => vertex.Finish = new Finish(Glow: Maths.InverseLerp(6, 1, vertex.Position.Y) * 0.6f),
                    first);
            }
        }
    }

    /// <summary>Dashes of light along both walls, which stream past low in the corner of the eye.</summary>
    private static void AddGuideLights(Stretch stretch)
    {
        // The panels sit just in front of the concrete: at a height of 0.72 the wall's face is
        // about 0.23 behind KerbBack, and they are at 0.18. Reshaping the wall in Furnish can bury
        // them.
        var lights = stretch[SceneryLayer.Props].Use(Surface.Glowing(0x35D6FF, 1.2f));
        foreach (var z in stretch.Every(10))
            lights.BothSides(
                () =>
                    lights.Panel(
                        new Vector3(Highway.KerbBack + 0.18f, 0.72f, z + 2.5f),
                        -Vector3.UnitZ * 2.2f,
                        Vector3.UnitY * 0.045f));
    }
}
