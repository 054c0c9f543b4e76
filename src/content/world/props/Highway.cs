namespace KerbRush.Content;

/// <summary>The road itself and the furniture that every theme lines it with.</summary>
public static class Highway
{
    public const float LaneWidth = 3.2f;

    /// <summary>Metres from the centre line to the back of the kerb.</summary>
    public const float KerbBack = 7.4f;

    private const float KerbFront = 6.8f;
    private const float KerbHeight = 0.1f;
    private const float KerbBlock = 2.5f;
    private const float TarmacStep = 5;

    /// <summary>High enough for the highest camera to pass under the signs.</summary>
    private const float GantryHeight = 7.8f;

    private static readonly Surface Steel = Surface.Matte(0x8B9099);

    /// <summary>One piece's tarmac, with its texture coordinates in metres.</summary>
    public static Mesh Tarmac => field ??= BuildTarmac();

    /// <summary>A kerb in blocks of two colours, which flicker past faster than anything else.</summary>
    public static void Kerbs(Stretch stretch, Surface plain, Surface striped)
    {
        const float lift = 0.012f;

        // A block starts this far out on the tarmac, or the plain kerb would glint through under its edge.
        const float overlap = 0.05f;

        stretch.Run(SceneryLayer.Ground, plain, Outline.Of((KerbFront, 0), (KerbBack, KerbHeight)), step: TarmacStep);

        var blocks = stretch[SceneryLayer.Fine].Use(striped);
        foreach (var z in stretch.Every(KerbBlock * 2))
        {
            blocks.BothSides(() => blocks.Polygon(
                new Vector3(KerbFront - overlap, lift / 3, z),
                new Vector3(KerbFront - overlap, lift / 3, z + KerbBlock),
                new Vector3(KerbBack, KerbHeight + lift, z + KerbBlock),
                new Vector3(KerbBack, KerbHeight + lift, z)));
        }
    }

    /// <summary>A corrugated steel rail on posts, with a reflector on every other one.</summary>
    public static void GuardRails(Stretch stretch, Surface rail, Surface post)
    {
        const float x = KerbBack + 0.05f;

        stretch.Run(
            SceneryLayer.Props, rail.Shaded(0.8f), Outline.Of((x + 0.07f, 0.44f), (x, 0.53f), (x + 0.07f, 0.62f)));
        stretch.Run(SceneryLayer.Props, rail, Outline.Of((x + 0.07f, 0.62f), (x, 0.71f), (x + 0.1f, 0.82f)));

        var fine = stretch[SceneryLayer.Fine];
        foreach (var side in Stretch.Sides)
        {
            foreach (var z in stretch.Every(5))
                fine.Use(post).Post(new Vector3(side * (x + 0.2f), -0.1f, z), 0.16f, 0.95f);

            foreach (var z in stretch.Every(10))
                fine.Use(Surface.Glowing(0xFFB13D))
                    .Plate(new Vector3(side * (x + 0.2f), 0.92f, z - 0.09f), 0.14f, 0.14f);
        }
    }

    /// <summary>A lattice beam across the road, with a sign over each half.</summary>
    public static void Gantry(Stretch stretch, float z, SignSheet sheet, Sign left, Sign right)
    {
        const float leg = 8.4f;
        const float depth = 1.1f;
        const float signWidth = 5.4f;
        const int bays = 6;

        var frame = stretch[SceneryLayer.Props].Use(Steel);
        frame.BothSides(() =>
        {
            frame.Block(
                new Vector3(leg - 0.2f, -0.5f, z), new Vector3(leg + 0.2f, GantryHeight + depth + 0.3f, z + 0.4f));
            frame.Block(new Vector3(0, GantryHeight - 0.08f, z), new Vector3(leg, GantryHeight + 0.08f, z + 0.3f));
            frame.Block(
                new Vector3(0, GantryHeight + depth - 0.08f, z),
                new Vector3(leg, GantryHeight + depth + 0.08f, z + 0.3f));
            for (var bay = 0; bay < bays; bay++)
            {
                frame.Rod(
                    new Vector3(leg * bay / bays, GantryHeight + depth * (bay % 2), z + 0.15f),
                    new Vector3(leg * (bay + 1) / bays, GantryHeight + depth * (1 - bay % 2), z + 0.15f),
                    0.06f,
                    sides: 3);
            }

            frame.Box(
                new Vector3(LaneWidth + 0.2f, GantryHeight + 0.6f, z - 0.08f),
                new Vector3(signWidth + 0.15f, signWidth / 2 + 0.15f, 0.1f));
        });

        sheet.Hang(stretch, left, new Vector3(-LaneWidth - 0.2f, GantryHeight + 0.6f, z - 0.2f), signWidth);
        sheet.Hang(stretch, right, new Vector3(LaneWidth + 0.2f, GantryHeight + 0.6f, z - 0.2f), signWidth);
    }

    /// <summary>A hoarding on two legs, turned a little towards the road.</summary>
    public static void Billboard(Stretch stretch, Vector3 foot, float width, SignSheet sheet, Sign sign)
    {
        var middle = Vector3.UnitY * (width * 0.25f + 3.2f);
        var yaw = foot.X > 0 ? 14 : -14;
        var frame = stretch[SceneryLayer.Props].Use(Surface.Matte(0x4A3F3C));
        using (frame.At(foot, yaw))
        {
            frame.Box(middle + Vector3.UnitZ * 0.25f, new Vector3(width + 0.4f, width / 2 + 0.4f, 0.3f));
            frame.BothSides(
                () =>
                    frame.Block(
                        new Vector3(width * 0.3f, -1, 0.3f), new Vector3(width * 0.3f + 0.35f, middle.Y, 0.6f)));
        }

        sheet.Hang(stretch, sign, foot + middle, width, yaw);
    }

    private static Mesh BuildTarmac()
    {
        var rows = Enumerable.Range(0, (int)(RoadPieces.Length / TarmacStep) + 1)
            .Select(row => RoadPieces.Length - row * TarmacStep)
            .Select(z => new[] { new Vector3(-KerbFront - 0.05f, 0, z), new Vector3(KerbFront + 0.05f, 0, z) });

        return new MeshBuilder()
            .Sheet([.. rows])
            .Edit((ref vertex) => vertex.Uv = new Vector2(vertex.Position.X, vertex.Position.Z))
            .ToMesh();
    }
}
