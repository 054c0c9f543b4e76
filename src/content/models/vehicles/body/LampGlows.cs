namespace KerbRush.Content;

/// <summary>Collects the light that a vehicle's lamps give off when switched on: lit lenses and their halos.</summary>
internal sealed class LampGlows
{
    private static readonly Vector2 MiddleOfGlow = new(0.5f);

    private readonly Dictionary<LampKind, MeshBuilder> _rightHalves =
        Enum.GetValues<LampKind>().ToDictionary(kind => kind, _ => new MeshBuilder());

    /// <summary>Adds one lamp of the right half, its light lying that many metres off the body.</summary>
    public void Add(LampKind kind, IReadOnlyList<MeshVertex[]> lens, Viewpoint view, float lift)
    {
        if (lens.Count == 0)
            return;

        AddLight(kind, ColourOf(kind), lens, view, lift);

        // Tail lamps burn with the headlamps, more dimly than under braking.
        if (kind == LampKind.Brake)
            AddLight(LampKind.Head, ColourOf(kind).Shaded(0.55f), lens, view, lift);
    }

    public Mesh Both(LampKind kind)
    {
        var builder = new MeshBuilder();
        return builder.BothSides(() => builder.Add(_rightHalves[kind])).ToMesh();
    }

    /// <param name="side">1 for the right, -1 for the left.</param>
    public Mesh OneSide(LampKind kind, int side)
    {
        var builder = new MeshBuilder();
        using (builder.At(Matrix4x4.CreateScale(side, 1, 1)))
            return builder.Add(_rightHalves[kind]).ToMesh();
    }

    private void AddLight(LampKind kind, Colour colour, IReadOnlyList<MeshVertex[]> lens, Viewpoint view, float lift)
    {
        foreach (var piece in lens)
        {
            var lit = Bodywork.Moved(piece, colour, corner => corner.Normal * lift);
            _rightHalves[kind].Face([.. lit.Select(corner => corner with { Uv = MiddleOfGlow })]);
        }

        var bounds = lens.SelectMany(piece => piece)
            .Aggregate(new Bounds(lens[0][0].Position, default), (box, corner) => box.Including(corner.Position));

        AddHalo(kind, bounds, view, colour.Shaded(0.85f));
    }

    private void AddHalo(LampKind kind, Bounds lens, Viewpoint view, Colour colour)
    {
        const float Spread = 0.2f;
        var outward = view == Viewpoint.Rear ? -1 : 1;
        var centre = lens.Centre + Vector3.UnitZ * outward * (lens.HalfSize.Z + 0.07f);
        _rightHalves[kind].Use(colour).Panel(
            centre,
            Vector3.UnitX * -outward * (lens.HalfSize.X + Spread),
            Vector3.UnitY * (lens.HalfSize.Y + Spread));
    }

    private static Colour ColourOf(LampKind kind) => Colour.Hex(kind switch
    {
        LampKind.Head => 0xFFF2D2,
        LampKind.Brake => 0xFF3C24,
        LampKind.Reverse => 0xE8F0FF,
        LampKind.Indicator => 0xFFA21E,
    });
}
