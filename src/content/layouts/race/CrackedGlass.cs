namespace KerbRush.Content;

/// <summary>A shattered windscreen: cracks running out from one blow, and shards that each catch the light.</summary>
internal sealed class CrackedGlass : Graphic
{
    private const int Spokes = 19;
    private const int Rings = 9;
    private const float FirstRadius = 22;
    private const float RingGrowth = 1.78f;

    private static readonly Colour Frost = Colour.Hex(0xDDF1FF);

    private int _pattern;

    public CrackedGlass() => BlocksPointer = false;

    protected override void OnEnabled()
    {
        _pattern++;
        MarkMeshDirty();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        // Its own dice, since how often a mesh is built must not change how a seeded run plays.
        var dice = new Random(_pattern);
        var web = SpinWeb(dice);

        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var next = (spoke + 1) % Spokes;
            for (var ring = 0; ring < Rings; ring++)
            {
                var nearness = 1 - (float)ring / Rings;
                var (inner, outer) = (web[spoke, ring], web[spoke, ring + 1]);
                var shine = Frost.WithAlpha(MathF.Pow(dice.NextSingle(), 2) * (0.1f + 0.5f * nearness * nearness));
                mesh.AddPolygon(
                [
                    Corner(inner, shine),
                    Corner(outer, shine.WithAlpha(shine.A / 2)),
                    Corner(web[next, ring + 1], shine.WithAlpha(0)),
                    Corner(web[next, ring], shine),
                ]);

                AddCrack(mesh, dice, inner, outer, width: 1.6f + 2 * nearness);
                if (dice.NextSingle() < 0.15f + nearness)
                    AddCrack(mesh, dice, outer, web[next, ring + 1], width: 1.4f + nearness);
            }
        }
    }

    private static UiVertex Corner(Vector2 position, Colour colour) => new(position, Anchor.Centre, colour);

    private static float Spread(Random dice) => dice.NextSingle() * 2 - 1;

    /// <summary>Where the cracks meet, by spoke and ring; ring 0 is the blow itself.</summary>
    private static Vector2[,] SpinWeb(Random dice)
    {
        var blow = new Vector2(Spread(dice) * 220, 30 + Spread(dice) * 60);
        var web = new Vector2[Spokes, Rings + 1];

        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var angle = (spoke + Spread(dice) * 0.35f) * MathF.Tau / Spokes;
            web[spoke, 0] = blow;
            for (var ring = 1; ring <= Rings; ring++)
            {
                var (sine, cosine) = MathF.SinCos(angle + Spread(dice) * 0.05f);
                var radius = FirstRadius * MathF.Pow(RingGrowth, ring - 1 + Spread(dice) * 0.3f);
                web[spoke, ring] = blow + new Vector2(cosine, sine) * radius;
            }
        }

        return web;
    }

    /// <summary>A bright line over a dark one, so that it shows on sky and on asphalt alike.</summary>
    private static void AddCrack(UiMesh mesh, Random dice, Vector2 from, Vector2 to, float width)
    {
        var shadow = new Vector2(1.5f, -1.5f);
        AddLine(mesh, from + shadow, to + shadow, width + 1, Colour.Black.WithAlpha(0.35f));
        AddLine(mesh, from, to, width, Frost.WithAlpha(0.6f + 0.4f * dice.NextSingle()));
    }

    /// <summary>Fades to both sides, which keeps a thin line smooth.</summary>
    private static void AddLine(UiMesh mesh, Vector2 from, Vector2 to, float width, Colour colour)
    {
        var along = Vector2.Normalize(to - from);
        var clear = colour.WithAlpha(0);

        foreach (var side in (ReadOnlySpan<float>)[width, -width])
        {
            var edge = new Vector2(-along.Y, along.X) * side;
            mesh.AddPolygon(
                [Corner(from, colour), Corner(to, colour), Corner(to + edge, clear), Corner(from + edge, clear)]);
        }
    }
}
