/*
 * Dresses the road as a bridge over open water. Light sets the colours and directions of the air,
 * which PaintBackdrop needs in place, since the Backdrop mixes the sky's colour into each shape as
 * it is painted. Furnish fills one stretch with the bridge, unlit lamps, sometimes a gantry, and
 * one thing afloat or an island, while DressPiece lays the water under a piece of road. SeaLevel
 * ties these together: water, tower footings, boats and islands all take their height from it.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A clear day on a red suspension bridge, high over a bay, with a city on the far shore.</summary>
public sealed class BridgeTheme : Theme
{
    public override bool IsNight => false;

    private const float SeaLevel = -26;
    private const uint SignBlue = 0x1757A6;

    private static readonly Sign Harbour = new("HARBOUR CITY", "8 km", SignBlue);
    private static readonly Sign Island = new("GULL ISLAND", "KEEP RIGHT", SignBlue);

    /// <summary>
    /// With HaloRadius left at 0, AddPoles builds posts and heads but no glow.
    /// </summary>
    private static readonly StreetLamps UnlitLamps = new(SuspensionBridge.Paint, Colour.White);
    private static readonly SceneryLayer Offshore =
        new("Offshore", new Material(Shading.Scenery) { Reach = Seafront.Reach }, CastsShadows: false);

    private static readonly Colour[] IslandBands =
        [Colour.Hex(0xE6D6A8), Colour.Hex(0x6FA648), Colour.Hex(0x4F9448), Colour.Hex(0x79B04E)];
    private static readonly uint[] JibColours = [0xFF5B45, 0xFFC933, 0x2CB5E8];

    /// <summary>
    /// Static, so that every instance of the theme shares one cover, and with it the picture that
    /// the cover may still hold.
    /// </summary>
    private static readonly CloudCover Cover = new()
    {
        Amount = 0.5f,
        Across = 13,
        Rows = 8,
        Softness = 0.05f,
        Seed = 21,
        Tops = new((0, Colour.Hex(0xF2F8FF)), (0.3f, Colour.White)),
        Undersides = new((0, Colour.Hex(0xC4DDF4)), (0.4f, Colour.Hex(0xAFC8EA))),
    };

    private readonly SignSheet _signs = new(1, Harbour, Island);
    private readonly Material _water = Seafront.Water(0x0B69A8);

    protected override CloudCover Clouds => Cover;

    public override SceneObject BuildSky()
    {
        var sky = base.BuildSky();

        // It drifts across the sky, turning back whenever its slow creep along z has gone far enough.
        var drifter = sky.AddChild("Airship");
        drifter.Add<OmniDecalMovement>().m_speed = new Vector3(1.6f, 0, 0.04f);
        var airship =
            drifter.AddMesh("Hull", Airship(), new Material(Shading.Scenery) { IsBackdrop = true, DrawOrder = 1 });
        // The offset is on the hull and the movement on its parent, so neither overwrites the
        // other. It comes to about 100 to the left, 66 up and 402 ahead.
        airship.Transform.LocalPosition = Backdrop.Direction(-14, 9) * 420;
        return sky;
    }

    public override void DressPiece(SceneObject piece, int index, bool isTwoWay)
    {
        base.DressPiece(piece, index, isTwoWay);
        // The columns lie 70 apart beside the bridge and up to 400 apart at the edges, which
        // spends the detail where the water is near.
        Seafront.AddWater(
            piece, _water, SeaLevel, [-900, -500, -280, -150, -70, 0, 70, 150, 280, 500, 900], waveMetres: 100);
    }

    protected override IEnumerable<Texture> OwnPictures => [_signs.Picture];

    protected override void Light(Atmosphere air)
    {
        air.Zenith = Colour.Hex(0x1763D0);
        air.LowSky = Colour.Hex(0x55A8F2);
        air.Horizon = Colour.Hex(0xC6E6FA);
        air.Ground = Colour.Hex(0x343A44);
        air.SunDirection = Backdrop.Direction(-27, 13);
        // Set apart from the sun that is painted: 122 degrees to the left is behind the player,
        // while the disc hangs in view at 27. Moving one leaves the other where it is.
        air.LightDirection = Backdrop.Direction(-122, 46);
        air.SunGlow = new Colour(0.3f, 0.24f, 0.1f);
        air.Sunlight = new Colour(0.58f, 0.52f, 0.4f);
        air.SkyLight = new Colour(0.62f, 0.67f, 0.76f);
        air.GroundLight = new Colour(0.48f, 0.5f, 0.58f);
        air.HazeStart = 50;
        air.HazeDepth = 750;
    }

    protected override void PaintBackdrop(Backdrop backdrop, Atmosphere air)
    {
        // Must come before the silhouettes, because Wall reads it as it paints. The far ridge,
        // with an alpha of 0.55, shows 0.55 * 0.8 * 0.77 = 0.34 of its colour at its foot.
        backdrop.FootClarity = 0.8f;
        backdrop.Glow(air.SunDirection, 7, new Colour(1, 1, 0.94f, 0.95f));
        backdrop.Disc(air.SunDirection, 1.3f, new Colour(2, 2, 1.8f), new Colour(1.2f, 1.2f, 1.1f));
        backdrop.Ridge(-90, 90, 1.5f, Colour.Hex(0x5E93C4, 0.55f), bearing =>
            0.6f + Noise.Smooth(bearing / 13, 3) * 4.2f + Noise.Smooth(bearing / 3, 7) * 0.9f);
        // The last factor brings the hills down to the water before the city: full height up to
        // -25, half at -20.5, nothing at -16.
        backdrop.Ridge(-90, -16, 1, Colour.Hex(0x3F8A78, 0.7f), bearing =>
            (
                Noise.Smooth(bearing / 7, 11) * 3 + Noise.Smooth(bearing / 2, 1)
                    * 0.6f) * Maths.Clamp01((-16 - bearing) / 9));

        // The paler, lower row goes first, so that the second stands in front of it.
        Skyline.Paint(backdrop, -10, 52, height: 4.6f, Colour.Hex(0x7FA6D0, 0.75f), seed: 1);
        Skyline.Paint(
            backdrop, -6, 46, height: 6.4f, Colour.Hex(0x5580B4, 0.9f), seed: 2, sunlitSide: Colour.Hex(0xF4F7FA));
        // Painted last, to cover the strip that the silhouettes reach below the horizon.
        backdrop.Sea(-180, 180, 6, Colour.Hex(0x3D8FCB, 0.62f));
    }

    protected override void SurfaceRoad(Material tarmac) => tarmac.Colour = new Colour(1, 0.98f, 0.96f);

    protected override void Furnish(Stretch stretch)
    {
        Highway.Kerbs(stretch, Surface.Matte(0xF0F0EC), Surface.Matte(0xD8322E));
        SuspensionBridge.AddTo(stretch, SeaLevel);
        UnlitLamps.AddPoles(stretch);

        if (stretch.Index % 10 == 6)
            Highway.Gantry(stretch, 10, _signs, Harbour, Island);

        // Even stretches give -1, the left, and odd ones 1, the right.
        var side = stretch.Index % 2 * 2 - 1;
        var mooring = new Vector3(side * stretch.Between(90, 300), SeaLevel, stretch.Between(0, Stretch.Length));
        // The first match wins: stretch 29 fits both tests and gets the ship. Ships and islands
        // replace the mooring's x but keep its z.
        if (stretch.Index % 7 == 1)
            Seafront.CargoShip(stretch, stretch[Offshore], mooring with { X = side * 170 }, stretch.Between(-25, 25));
        else if (stretch.Index % 5 == 4)
            AddIsland(stretch, mooring with { X = side * stretch.Between(200, 300) });
        else
            Seafront.SailingBoat(
                stretch[Offshore], mooring, stretch.Between(-40, 40), 1.4f, Colour.Hex(stretch.Pick(JibColours)));
    }

    private static void AddIsland(Stretch stretch, Vector3 foot)
    {
        // The second, lower hill has its centre 60 nearer the road, so a foot at 200 puts it at
        // 140. Bringing islands closer has to allow for that.
        Rocks.Hill(stretch, Offshore, foot, new Vector3(75, stretch.Between(28, 42), 50), IslandBands);
        Rocks.Hill(
            stretch,
            Offshore,
            foot + new Vector3(-Math.Sign(foot.X) * 60, 0, -25),
            new Vector3(40, 15, 30),
            IslandBands);
    }

    /// <summary>The backdrop has no depth, so the parts come from back to front.</summary>
    private static Mesh Airship() => new MeshBuilder()
        .Use(Surface.Glowing(0xE2553F, 0.2f))
        .Extrude(Outline.Of((-17, -5.5f), (-13, -5.5f), (-8, 0), (-13, 5.5f), (-17, 5.5f)), 0, 0.2f)
        .Use(Surface.Glowing(0x54688A, 0.2f))
        .Box(new Vector3(1, -5.2f, 0), new Vector3(6, 1.8f, 2))
        .Use(Surface.Glowing(0xF4F6FA, 0.2f))
        .Ellipsoid(Vector3.Zero, new Vector3(16, 4.8f, 4.8f), sides: 16)
        .ToMesh();
}
