using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The light that a car's lamps throw on the road. It stays flat there however the body leans.</summary>
public sealed class RoadLight : Component
{
    private const float Lift = 0.03f;

    /// <summary>A car that leans or flies more than this is no longer driving.</summary>
    private const float LeastUpright = 0.9f;

    private const float HighestGrounded = 1;

    private static readonly Material Spill =
        new(Shading.Unlit, Blend.Additive) { IsDecal = true, DrawOrder = 1, Reach = 0.7f };

    private static readonly Mesh Beams = Fans(
        new Colour(1, 0.9f, 0.62f),
        [(0, 0.25f, 0), (1.5f, 0.8f, 0.42f), (7, 1.8f, 0.46f), (16, 3, 0.27f), (30, 4.2f, 0)]);

    private static readonly Mesh TailGlow = Fans(
        new Colour(1, 0.1f, 0.05f), [(-3.4f, 0.4f, 0), (-1.2f, 0.6f, 0.16f), (-0.4f, 0.55f, 0.2f), (0.2f, 0.4f, 0)]);

    private static readonly Mesh Flares = BuildFlares();

    private Transform _car = null!;
    private Renderer[] _patches = [];

    /// <summary>Adds it to a car, to show whenever the headlights do.</summary>
    public static void AddTo(CarRig rig)
    {
        var holder = rig.Headlights.AddChild("Road light");
        var light = holder.Add<RoadLight>();
        light._car = rig.Root.Transform;
        light._patches = [AddPatch("Beams", Beams, end: 1), AddPatch("Tail glow", TailGlow, end: -1)];

        Renderer AddPatch(string name, Mesh mesh, int end)
        {
            var patch = holder.AddMesh(name, mesh, Spill);
            patch.Transform.LocalPosition = Vector3.UnitZ * end * rig.Model.Size.Z / 2;
            patch.MinimumQuality = end > 0 ? QualityLevel.Low : QualityLevel.Medium;

            // This layer is left out when a car measures itself.
            patch.Owner.Layer = RaceLayers.LookAhead;
            return patch;
        }
    }

    /// <summary>Adds wide flares round a car's lamps, by which it is seen long before its shape is.</summary>
    public static void AddFlaresTo(CarRig rig)
    {
        var flares = rig.Headlights.AddMesh("Flares", Flares, SceneryLayer.Halos.Material);
        flares.Transform.LocalScale = new Vector3(rig.Model.Size.X / 2, 1, rig.Model.Size.Z / 2 + 0.15f);
        flares.Owner.Layer = RaceLayers.LookAhead;
        flares.Owner.Add<KR_LensFlare>();
    }

    protected override void OnLateFrame()
    {
        var isDriving = Stage.Bend is not null && _car.Up.Y > LeastUpright && _car.Position.Y < HighestGrounded;
        foreach (var patch in _patches)
            patch.Enabled = isDriving;

        if (isDriving)
            Transform.SetPose(_car.Position with { Y = Lift }, Rotations.Facing(_car.Forward with { Y = 0 }));
    }

    /// <summary>For a car that reaches from -1 to 1 across and along.</summary>
    private static Mesh BuildFlares()
    {
        var flares = new MeshBuilder();
        return flares.BothSides(() => flares
            .Use(new Colour(1.1f, 0.04f, 0.02f))
            .Panel(new Vector3(0.72f, 0.85f, -1), Vector3.UnitX, Vector3.UnitY * 0.8f)
            .Use(new Colour(1, 0.95f, 0.8f))
            .Panel(new Vector3(0.7f, 0.8f, 1), Vector3.UnitX * -1.3f, Vector3.UnitY * 0.8f))
            .ToMesh();
    }

    /// <summary>A fan of light from each lamp, brightest along its middle.</summary>
    private static Mesh Fans(Colour colour, (float Z, float HalfWidth, float Strength)[] rows)
    {
        const float lampX = 0.62f;

        var fans = new MeshBuilder();
        fans.BothSides(() =>
        {
            foreach (var (near, far) in rows.Zip(rows.Skip(1)))
            {
                fans.Blended(Corner(near, -1), Corner(far, -1), Corner(far, 0), Corner(near, 0));
                fans.Blended(Corner(near, 0), Corner(far, 0), Corner(far, 1), Corner(near, 1));
            }
        });

        return fans.ToMesh();

        (Vector3, Colour) Corner((float Z, float HalfWidth, float Strength) row, int side) => (
            new Vector3(lampX + Math.Max(0, row.Z) * 0.05f + side * row.HalfWidth, 0, row.Z),
            colour.WithAlpha(side == 0 ? row.Strength : 0));
    }
}
