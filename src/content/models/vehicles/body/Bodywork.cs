namespace KerbRush.Content;

/// <summary>A vehicle's body in the making: the right half is styled, then mirrored.</summary>
internal sealed class Bodywork(ModelDetail detail)
{
    private readonly List<Shell> _shells = [];

    public ModelDetail Detail { get; } = detail;

    public bool IsFine => Detail == ModelDetail.Fine;

    public bool IsFar => Detail == ModelDetail.Far;

    /// <summary>Shapes that get a mirror image on the left.</summary>
    public MeshBuilder Half { get; } = new();

    /// <summary>Shapes that do not.</summary>
    public MeshBuilder Whole { get; } = new();

    public LampGlows Glows { get; } = new();

    public List<Vector3> Exhausts { get; } = [];

    /// <summary>The middles of the number plates.</summary>
    public List<Vector3> Plates { get; } = [];

    /// <summary>Metres between layers of detail. Far models need more, as depth is coarser in the distance.</summary>
    private float LayerGap => IsFar ? 0.015f : 0.003f;

    /// <summary>Metres from the body to the light of a lens. Traffic's must clear its far model too.</summary>
    public float LightLift(int layer) => IsFine ? LayerGap * (layer + 1) : 0.035f;

    public Shell Add(Shell shell)
    {
        _shells.Add(shell);
        return shell;
    }

    /// <summary>Lays a surface over pieces of a shell. Higher layers cover lower ones.</summary>
    public void Overlay(IEnumerable<MeshVertex[]> pieces, Surface surface, int layer = 1)
    {
        foreach (var piece in pieces)
            Half.Face(Moved(piece, surface, corner => corner.Normal * LayerGap * layer));
    }

    /// <summary>Sinks what shows through a stencil into the body. Later details land on the hollow's floor.</summary>
    public void Sink(Shell shell, Stencil stencil, float depth, Surface floor, Surface walls)
    {
        var pieces = shell.Cut(stencil);
        var shift = stencil.View.Outward() * -depth;
        AddWalls(pieces, stencil, shift, walls);
        shell.Add(pieces.Select(piece => Moved(piece, floor, _ => shift)));
    }

    /// <summary>Builds what shows through a stencil out from the body.</summary>
    public void Raise(Shell shell, Stencil stencil, float height, Surface top, Surface walls)
    {
        var pieces = shell.Trace(stencil).ToList();
        var shift = stencil.View.Outward() * height;
        AddWalls(pieces, stencil, shift, walls);
        foreach (var piece in pieces)
            Half.Face(Moved(piece, top, _ => shift));
    }

    public Mesh ToMesh()
    {
        var half = new MeshBuilder().Add(Half);
        foreach (var face in _shells.SelectMany(shell => shell.Faces))
            half.Face(face);

        var body = new MeshBuilder().Add(Whole);
        return body.BothSides(() => body.Add(half)).ToMesh();
    }

    public static MeshVertex[] Moved(MeshVertex[] piece, Surface surface, Func<MeshVertex, Vector3> shift) =>
    [
        .. piece.Select(corner =>
            new MeshVertex(corner.Position + shift(corner), corner.Normal, surface.Colour, finish: surface.Finish)),
    ];

    private void AddWalls(List<MeshVertex[]> pieces, Stencil stencil, Vector3 shift, Surface walls)
    {
        Half.Use(walls);
        foreach (var piece in pieces)
        {
            for (var i = 0; i < piece.Length; i++)
            {
                var (from, to) = (piece[i].Position, piece.Around(i + 1).Position);
                if (stencil.Borders(from, to))
                    Half.Polygon(from, to, to + shift, from + shift);
            }
        }
    }
}
