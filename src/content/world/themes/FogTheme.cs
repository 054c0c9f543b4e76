/*
 * Dresses the road as a foggy forest, with land on both sides whose height is a function of x and
 * z. Furnish adds each bank and then sets trees, ferns and boulders on it through Land.At, so that
 * they follow the ground when BankHeight changes. Every tenth stretch has a lodge on the right,
 * for which PlantWood leaves room. The rain on the road is shared state: one RainRipples is handed
 * to a component of the sky in BuildSky and its texture to the tarmac in SurfaceRoad.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A wet road through a pine forest in fog and drizzle, out of which the amber lamps come first.</summary>
public sealed class FogTheme : Theme
{
    public override bool IsNight => true;

    private const uint SignBrown = 0x5A3A22;

    private static readonly Sign Pass = new("RAVEN PASS", "6 km", 0x1B5E45);
    private static readonly Sign Warning = new("FOG", "LIGHTS ON", 0x16181A, 0xFFB020, IsNeon: true);
    private static readonly Sign Lodge = new("PINE LODGE", "HOT SOUP · BEDS", SignBrown, 0xFFE6B8);

    private static readonly Surface Lamplit = Surface.Glowing(0xFFB85A, 0.6f);
    private static readonly Colour Stone = Colour.Hex(0x76807C);
    private static readonly Colour Fern = Colour.Hex(0x5C9450);
    private static readonly Colour Bracken = Colour.Hex(0xB08440);
    private static readonly Colour[] Needles =
        [Colour.Hex(0x24573F), Colour.Hex(0x2F6647), Colour.Hex(0x1F4D43), Colour.Hex(0x3C6B40)];

    /// <summary>
    /// Distances from the middle of the road, close together near the kerb and wide apart far off.
    /// It has to stay above the two banks, because static fields are set in the order they are
    /// written and LeftBank reads it at once.
    /// </summary>
    private static readonly float[] Columns = [Highway.KerbBack, 9.5f, 13, 18, 25, 35, 50, 80, 160];
    private static readonly Land RightBank = new(Columns, BankHeight, FloorColour);
    /// <summary>
    /// Reversed as well as negated, so that x still rises from one column to the next: -160, -80,
    /// -50 and so on.
    /// </summary>
    private static readonly Land LeftBank = new([.. Columns.Reverse().Select(x => -x)], BankHeight, FloorColour);

    private readonly SignSheet _signs = new(0.9f, Pass, Warning, Lodge);
    private readonly RainRipples _ripples = new();

    /// <summary>
    /// Furnish places no lamps itself; overriding this property hands them to the base class. A
    /// HaloRadius above 0 makes AddPoles add the glow.
    /// </summary>
    protected override StreetLamps Lamps { get; } =
        new(Surface.Matte(0x4C5654), new Colour(0.85f, 0.58f, 0.24f), HaloRadius: 4.2f, ShaftStrength: 0.3f);

    public override SceneObject BuildSky()
    {
        var sky = base.BuildSky();
        // This has to be the same object whose texture SurfaceRoad gives to the tarmac, or the
        // road would show ripples that this component does not drive.
        sky.Add<CustomRTRainUpdate>().RainCustomRT = _ripples;
        return sky;
    }

    public override void DressLens(SceneObject lens) => RaceEffects.AddRain(lens);

    protected override IEnumerable<Texture> OwnPictures => [_signs.Picture];

    protected override void Light(Atmosphere air)
    {
        air.Zenith = Colour.Hex(0x56706E);
        air.LowSky = Colour.Hex(0x86A09A);
        air.Horizon = Colour.Hex(0x93ABA2);
        air.Ground = Colour.Hex(0x1C2422);
        air.SunDirection = Backdrop.Direction(2, 11);
        air.LightDirection = Backdrop.Direction(40, 55);
        air.SunGlow = new Colour(0.17f, 0.15f, 0.1f);
        air.Sunlight = new Colour(0.2f, 0.2f, 0.17f);
        air.SkyLight = new Colour(0.58f, 0.66f, 0.65f);
        air.GroundLight = new Colour(0.36f, 0.42f, 0.42f);
        air.HazeStart = 10;
        air.HazeDepth = 70;
    }

    protected override void PaintBackdrop(Backdrop backdrop, Atmosphere air)
    {
        backdrop.Glow(air.SunDirection, 6, Colour.Hex(0xF4F2DC, 0.4f));
        backdrop.Disc(air.SunDirection, 1.5f, Colour.Hex(0xFFFDEB, 0.75f), Colour.Hex(0xFFFDEB, 0.5f));
        // FootClarity is not set here. At its initial 0 the hills fade fully into the haze at
        // their foot, and being painted last they veil the sun wherever they reach it.
        backdrop.Ridge(-60, 60, 1, Colour.Hex(0x5F7C78, 0.22f), bearing =>
            6 + Noise.Smooth(bearing / 8, 6) * 6 + Noise.Smooth(bearing / 2, 2) * 1.2f);
    }

    protected override void SurfaceRoad(Material tarmac)
    {
        tarmac.Colour = new Colour(0.7f, 0.74f, 0.78f);
        tarmac.SetFloat(MaterialProperty.Wetness, 1);
        tarmac.SetTexture(MaterialProperty.NoiseTexture, _ripples.Texture);
    }

    protected override void Furnish(Stretch stretch)
    {
        Highway.Kerbs(stretch, Surface.Matte(0xC9CFC8), Surface.Matte(0xB0382E));
        Highway.GuardRails(stretch, Surface.Matte(0xA9B4B2), Surface.Matte(0x4A3C33));

        // Stretches 6, 16, 26 and so on. The gantry below comes four stretches before each.
        var hasLodge = stretch.Index % 10 == 6;
        foreach (var (side, bank) in new[] { (-1, LeftBank), (1, RightBank) })
        {
            bank.AddTo(stretch);
            PlantWood(stretch, side, bank, hasClearing: hasLodge && side > 0);
            PlantVerge(stretch, side, bank);
        }

        if (hasLodge)
        {
            AddLodge(stretch, RightBank.At(stretch, 20, 36));
            // The board stands at 8 along the stretch and the lodge at 36, so the player meets the
            // sign first.
            Highway.Billboard(stretch, RightBank.At(stretch, 11.8f, 8), 5, _signs, Lodge);
        }

        if (stretch.Index % 10 == 2)
            Highway.Gantry(stretch, 30, _signs, Warning, Pass);
    }

    /// <summary>
    /// Small bumps grow in from 9.5 to 16 metres out, and a broad hill from 13 to 70. At 13 the
    /// bumps have (13 - 9.5) / 6.5 = 0.54 of their 1.6, and the hill is still 0; at 41.5 the hill
    /// has half of its 20. The hill's noise is read at a fixed x of 200 or -200, so a whole side
    /// rises and falls together along the road, and the two sides differ.
    /// </summary>
    private static float BankHeight(float x, float z) => 0.05f
        + TilingNoise.OnLoop(x, z, 14) * 1.6f * Maths.InverseLerp(9.5f, 16, MathF.Abs(x))
        + TilingNoise.OnLoop(Math.Sign(x) * 200, z, 120, seed: 3) * 20 * Maths.InverseLerp(13, 70, MathF.Abs(x));

    /// <summary>
    /// The blend is 0, all green, where the noise is 0.25, and 1, all brown, where it is 0.875.
    /// </summary>
    private static Colour FloorColour(Vector3 point) =>
        Colour.Lerp(
            Colour.Hex(0x4C6B3C),
            Colour.Hex(0x54492F),
            TilingNoise.OnLoop(point.X, point.Z, 12, seed: 7) * 1.6f - 0.4f);

    private static void PlantWood(Stretch stretch, int side, Land bank, bool hasClearing)
    {
        (SceneryLayer Layer, float Nearest, float Furthest, float Spacing, int Tiers)[] rows =
        [
            (SceneryLayer.Props, 11.5f, 15.5f, 10, 5),
            (SceneryLayer.Props, 19, 30, 10, 3),
            (SceneryLayer.Extras, 30, 52, 10, 3),
            (SceneryLayer.Lush, 16, 26, 10, 5),
            (SceneryLayer.Lush, 28, 75, 4, 3),
        ];

        // A clearing keeps just the rows that start at 28 and 30. The lodge stands at 20 with a
        // roof 5 wide to each side, so it ends at 25, short of the nearest tree.
        foreach (var (layer, nearest, furthest, spacing, tiers) in rows.Where(row => !hasClearing || row.Nearest > 25))
        {
            foreach (var z in stretch.Every(spacing))
            {
                // The shift stays under the spacing, so trees of a row cannot land on each other:
                // at 10 apart they keep at least 2 metres between them along the road.
                var foot =
                    bank.At(stretch, side * stretch.Between(nearest, furthest), z + stretch.Between(0, spacing * 0.8f));
                // Rows further out grow taller, by 4.5 metres for the one that starts at 30, which
                // helps them show over those in front.
                Plants.Pine(
                    stretch, layer, foot, stretch.Between(10, 18) + nearest * 0.15f, tiers, stretch.Pick(Needles));
            }
        }
    }

    private static void PlantVerge(Stretch stretch, int side, Land bank)
    {
        foreach (var z in stretch.Every(4))
        {
            // Land.At gives the point on the ground, so the roots sit on the slope.
            var root = bank.At(stretch, side * stretch.Between(8.4f, 12), z + stretch.Between(0, 3));
            Plants.Tuft(stretch, root, stretch.Between(0.9f, 1.6f), stretch.Chance(0.25f) ? Bracken : Fern);
        }

        foreach (var z in stretch.Every(17))
        {
            var foot = bank.At(stretch, side * stretch.Between(10.5f, 15), z + stretch.Between(0, 8));
            Rocks.Boulder(stretch, SceneryLayer.Fine, foot, stretch.Between(0.7f, 1.9f), Stone);
        }
    }

    private static void AddLodge(Stretch stretch, Vector3 foot)
    {
        var lodge = stretch[SceneryLayer.Props];
        using (lodge.At(foot))
        {
            // The walls go 2 below the foot, so that no gap shows where the ground falls away
            // under the house.
            lodge.Use(Surface.Matte(0x7A5236))
                .Extrude(Outline.Of((-4, -2), (4, -2), (4, 3.2f), (0, 6.6f), (-4, 3.2f)), 0, 9);
            // The roof is a band 0.5 thick that overhangs the walls by 1 at the sides and 0.8 at
            // each end.
            lodge.Use(Surface.Matte(0x39403F))
                .Extrude(Outline.Of((-5, 2.3f), (0, 6.6f), (5, 2.3f), (5, 2.8f), (0, 7.1f), (-5, 2.8f)), -0.8f, 9.8f);
            lodge.Use(Stone).Block(new Vector3(1.6f, 4, 3), new Vector3(2.6f, 7.8f, 4));

            // Three windows, at 1.8, 4.5 and 7.2, set 0.1 outside the wall on the road's side. The
            // minus on Z turns their faces to the road.
            for (var z = 1.8f; z < 9; z += 2.7f)
                lodge.Use(Lamplit).Panel(new Vector3(-4.1f, 1.5f, z), Vector3.UnitZ * -0.7f, Vector3.UnitY * 0.6f);
        }

        // The lodge's placement has ended by now, so foot is added by hand; inside the block above
        // it would count twice. At -0.1 the panes lie just in front of the gable that faces the
        // player.
        foreach (var window in new Vector3[] { new(-2, 1.7f, -0.1f), new(2, 1.7f, -0.1f), new(0, 4.2f, -0.1f) })
        {
            lodge.Use(Lamplit).Plate(foot + window, 1.4f, 1.3f);
            // One metre nearer the player than the pane, so that the wall does not cut into the
            // glow.
            stretch.Halo(foot + window - Vector3.UnitZ, 2.6f, Colour.Hex(0xFFA640, 0.6f));
        }
    }
}
