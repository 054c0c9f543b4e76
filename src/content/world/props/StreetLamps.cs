using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A row of lamps that lean over the road from each side in turn.</summary>
/// <param name="Light">Their colour.</param>
/// <param name="HaloRadius">Metres of glow round each head; 0 when they are switched off.</param>
/// <param name="ShaftStrength">How thick the lit air under them looks.</param>
public sealed record StreetLamps(Surface Pole, Colour Light, float HaloRadius = 0, float ShaftStrength = 0)
{
    /// <summary>Metres between the lamps of one side.</summary>
    public const float Spacing = 40;

    // The road shading puts its pools and reflections under this same point.
    private static readonly Vector3 Head = new(5, 9, 0);

    private const float PoleX = 8.2f;
    private const float PoleWidth = 0.2f;
    private const float LightRange = 21;

    /// <summary>The posts and their arms would break into dots in the distance, and are kept whole there.</summary>
    private static readonly SceneryLayer Posts = new(
        "Lamp posts",
        new Material(Shading.Scenery, Blend.Alpha) { Thickness = PoleWidth, DrawOrder = SceneryLayer.PostOrder });

    private static Mesh Glass =>
        field ??= new MeshBuilder().Box(Vector3.Zero, new Vector3(1.1f, 0.14f, 0.45f)).ToMesh();

    private static Mesh Shaft => field ??= BuildShaft();

    /// <summary>How much lamplight falls on a point beside the road, from 0 to 1.</summary>
    public static float LightAt(float x, float alongLoop)
    {
        var away = MathF.Abs(Maths.Wrap(alongLoop - OffsetOf(Math.Sign(x)) + Spacing / 2, Spacing) - Spacing / 2);
        return Maths.SmoothStep(1, 0, away / (Spacing * 0.4f));
    }

    public void AddPoles(Stretch stretch)
    {
        var posts = stretch[Posts].Use(Pole);
        var heads = stretch[SceneryLayer.Props].Use(Pole);
        foreach (var side in Stretch.Sides)
        {
            foreach (var z in stretch.Every(Spacing, OffsetOf(side)))
            {
                Vector3 At(float x, float y) => new(side * x, y, z);

                posts.Tube(
                    [At(PoleX, -0.3f), At(PoleX, 7.6f), At(PoleX - 0.7f, 8.8f), At(Head.X, Head.Y + 0.2f)],
                    PoleWidth / 2,
                    sides: 6);
                heads.Box(At(Head.X, Head.Y + 0.15f), new Vector3(1.4f, 0.18f, 0.55f));
                if (HaloRadius > 0)
                    stretch.Halo(At(Head.X, Head.Y - 0.1f) - Vector3.UnitZ * 0.5f, HaloRadius, Light);
            }
        }
    }

    /// <summary>Adds the lights of one piece's lamps, which shine on the cars that pass under them.</summary>
    public void AddLights(SceneObject piece)
    {
        var glass = new Material(Shading.Unlit) { HazeShare = 0.4f };
        var litAir = new Material(Shading.Unlit, Blend.Additive)
        {
            Colour = Colour.Black.WithAlpha(ShaftStrength),
            Reach = 0.8f,
        };

        foreach (var side in Stretch.Sides)
        {
            for (var z = OffsetOf(side); z < RoadPieces.Length; z += Spacing)
            {
                var lamp = piece.AddChild("Lamp", new Vector3(side * Head.X, Head.Y, z));
                lamp.Add<Light>(light => (light.Colour, light.Intensity, light.Range) = (Light, 1.3f, LightRange));
                lamp.AddMesh("Glass", Glass, glass).CastsShadows = false;
                lamp.Add<KR_LightBox>();

                var shaft = lamp.AddMesh("Shaft", Shaft, litAir);
                shaft.MinimumQuality = QualityLevel.Medium;
                shaft.Owner.Add<KR_Lightshaft>();
            }
        }
    }

    private static float OffsetOf(int side) => side > 0 ? 0 : Spacing / 2;

    /// <summary>A flat fan that faces the player: brightest under the lamp, and gone at its sides and foot.</summary>
    private static Mesh BuildShaft()
    {
        (float Drop, float Opacity)[] rows = [(0, 1), (2, 0.5f), (4.5f, 0.2f), (8, 0)];

        var fan = new MeshBuilder();
        foreach (var (upper, lower) in rows.Zip(rows.Skip(1)))
        {
            fan.BothSides(() => fan.Blended(Corner(upper, 0), Corner(upper, 1), Corner(lower, 1), Corner(lower, 0)));
        }

        return fan.ToMesh();

        static (Vector3, Colour) Corner((float Drop, float Opacity) row, int outward) => (
            new Vector3(outward * (0.7f + row.Drop * 0.55f), -row.Drop, 0),
            Colour.White.WithAlpha(row.Opacity * (1 - outward)));
    }
}
