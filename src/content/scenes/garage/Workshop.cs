namespace KerbRush.Content;

/// <summary>The garage's room: twelve bays round a polished floor, with its light baked in.</summary>
internal static class Workshop
{
    /// <summary>Metres from the turntable's middle to each wall.</summary>
    public const float Reach = 10.5f;

    public const float Height = 5.2f;

    /// <summary>Half the width of one bay's wall.</summary>
    public static readonly float BayHalfWidth = Reach * MathF.Tan(MathF.PI / Bays);

    private const int Bays = 12;
    private const float TurntableRadius = 3.05f;
    private const int KerbStones = 48;

    /// <summary>A mesh for each bay, so that those behind the camera cost nothing.</summary>
    private static readonly Lazy<Mesh[]> BayMeshes = new(() => [.. Enumerable.Range(0, Bays).Select(BuildBay)]);

    /// <summary>Does the slow part of the work ahead, on any thread.</summary>
    public static void Prepare() => _ = BayMeshes.Value;

    public static void AddTo(SceneObject garage)
    {
        var baked = new Material(Shading.Unlit);
        foreach (var bay in BayMeshes.Value)
            garage.AddMesh("Bay", bay, baked).CastsShadows = false;

        WorkshopSigns.AddTo(garage);

        // Below the mirror's own level, so that the floor is not reflected in itself.
        var polish = new Material(Shading.Unlit, Blend.Alpha) { IsDecal = true, DrawOrder = -1 };
        var floor = garage.AddMesh("Floor", BuildFloor(), polish);
        floor.CastsShadows = false;
        floor.Transform.LocalPosition = Vector3.UnitY * -0.004f;

        garage.Add<MirrorFloor>().Radius = 2 * Reach;
        garage.AddChild("Ground").Add<BoxCollider>(ground =>
        {
            ground.Centre = new Vector3(0, -0.5f, 0);
            ground.Size = new Vector3(2 * Reach, 1, 2 * Reach);
        });
    }

    /// <summary>The place of a bay's wall: x runs along it, y up, and -z into the room.</summary>
    public static Matrix4x4 BayAt(int bay) => Matrix4x4.CreateTranslation(0, 0, Reach)
        * Matrix4x4.CreateRotationY((bay + 0.25f) * MathF.Tau / Bays);

    private static Mesh BuildBay(int bay)
    {
        var (furnished, placed) = (new MeshBuilder(), new MeshBuilder());
        WorkshopBays.Furnish(furnished, bay);
        using (placed.At(BayAt(bay)))
            return placed.Add(furnished.Edit(BakeLight)).ToMesh();
    }

    /// <summary>Each bay is lit by the strip lamp above it; whatever glows keeps its own colour.</summary>
    private static void BakeLight(ref MeshVertex vertex)
    {
        if (vertex.Finish.Glow > 0)
            return;

        var lamp = new Vector3(Math.Clamp(vertex.Position.X, -1, 1), 3.3f, -1.5f);
        var toLamp = lamp - vertex.Position;
        var facing = MathF.Max(0, Vector3.Dot(vertex.Normal, toLamp.Unit()));
        var light = 0.42f + facing * 1.9f / (1 + 0.16f * toLamp.LengthSquared());
        vertex.Colour = (vertex.Colour * new Colour(0.92f, 0.97f, 1.06f)).Shaded(light);
    }

    private static Mesh BuildFloor()
    {
        const float Kerb = TurntableRadius + 0.36f;
        (float Radius, Colour Colour)[] rings =
        [
            (Reach + 1, Colour.Hex(0x141926, 0.6f)),
            (7, Colour.Hex(0x20283A, 0.68f)),
            (Kerb + 1.1f, Colour.Hex(0x2C364C, 0.76f)),
            (Kerb, Colour.Hex(0x303B50, 0.8f)),
            (Kerb, Colour.Hex(0x11141B)),
            (TurntableRadius + 0.05f, Colour.Hex(0x11141B)),
            (TurntableRadius + 0.05f, Colour.Hex(0xE8F6FF)),
            (TurntableRadius, Colour.Hex(0xE8F6FF)),
            (TurntableRadius, Colour.Hex(0x6C7C98, 0.8f)),
            (TurntableRadius - 0.3f, Colour.Hex(0x465066, 0.76f)),
            (0, Colour.Hex(0x6E788C, 0.74f)),
        ];

        var floor = new MeshBuilder();
        for (var stone = 0; stone < KerbStones; stone++)
        {
            for (var ring = 1; ring < rings.Length; ring++)
                AddPiece(floor, stone, rings[ring - 1], rings[ring]);

            var paint = Colour.Hex(stone % 2 == 0 ? 0xD42A45u : 0xD9DEE6u);
            AddPiece(floor, stone, (Kerb - 0.04f, paint.Shaded(0.8f)), (TurntableRadius + 0.1f, paint));
        }

        return floor.ToMesh();
    }

    private static void AddPiece(
        MeshBuilder floor, int stone, (float Radius, Colour Colour) outer, (float Radius, Colour Colour) inner)
    {
        if (outer.Radius > inner.Radius)
            floor.Face(Corner(inner, stone), Corner(outer, stone), Corner(outer, stone + 1), Corner(inner, stone + 1));

        static MeshVertex Corner((float Radius, Colour Colour) ring, int stone)
        {
            var (sin, cos) = MathF.SinCos(stone * MathF.Tau / KerbStones);
            return new MeshVertex(new Vector3(sin, 0, cos) * ring.Radius, Vector3.UnitY, ring.Colour);
        }
    }
}
