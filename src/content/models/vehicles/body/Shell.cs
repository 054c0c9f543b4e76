namespace KerbRush.Content;

/// <summary>The right half of a smooth body, which details are traced onto and openings are cut out of.</summary>
internal sealed class Shell
{
    /// <summary>Faces turned further from the viewer than this would smear a detail along the body.</summary>
    private const float LeastFacing = 0.03f;

    /// <summary>A face whose corners stray further than this from one plane, in metres, is split in two.</summary>
    private const float MostWarp = 0.002f;

    private readonly Func<Vector3, float>? _shadeAt;
    private List<MeshVertex[]> _faces = [];

    /// <param name="shadeAt">How bright a point is left by the shadow that gathers near the ground.</param>
    public Shell(Skin skin, Func<Vector3, float>? shadeAt = null, float creaseDegrees = 48)
    {
        _shadeAt = shadeAt;
        foreach (var face in skin.Faces(creaseDegrees))
        {
            foreach (ref var corner in face.AsSpan())
            {
                Shade(ref corner);
                if (corner.Position.X == 0)
                    corner.Normal = (corner.Normal with { X = 0 }).Unit();
            }

            // Details must lie on the very triangles that are drawn, or the body would show through them.
            if (face is [var a, var b, var c, var d]
                && MathF.Abs(Vector3.Dot(Front(face), d.Position - a.Position)) > MostWarp)
                _faces.AddRange([a, b, c], [a, c, d]);
            else
                _faces.Add(face);
        }
    }

    public IReadOnlyList<MeshVertex[]> Faces => _faces;

    public static MeshVertex Between(MeshVertex start, MeshVertex end, float t) => start with
    {
        Position = Vector3.Lerp(start.Position, end.Position, t),
        Normal = Vector3.Lerp(start.Normal, end.Normal, t).Unit(),
        Colour = Colour.Lerp(start.Colour, end.Colour, t),
    };

    /// <summary>Darkens a vertex as much as the body is darkened at its place.</summary>
    public void Shade(ref MeshVertex vertex) =>
        vertex.Colour = vertex.Colour.Shaded(_shadeAt?.Invoke(vertex.Position) ?? 1);

    public void Add(IEnumerable<MeshVertex[]> faces) => _faces.AddRange(faces);

    /// <summary>Copies of the pieces of the body that show through a stencil.</summary>
    public IEnumerable<MeshVertex[]> Trace(Stencil stencil) => _faces
        .Where(face => Shows(face, stencil.View))
        .Select(face => stencil.Take(face))
        .OfType<MeshVertex[]>();

    /// <summary>
    /// The same, but only of painted metal that is well in view, where a stripe or a sticker would go.
    /// </summary>
    public IEnumerable<MeshVertex[]> TracePaint(Stencil stencil) => Trace(stencil)
        .Where(piece => piece[0].Finish.Paint > 0 && Vector3.Dot(Front(piece), stencil.View.Outward()) > 0.4f);

    /// <summary>Removes the pieces that show through a stencil, or all within it, and hands them back.</summary>
    public List<MeshVertex[]> Cut(Stencil stencil, bool goesThrough = false)
    {
        var (kept, removed) = (new List<MeshVertex[]>(), new List<MeshVertex[]>());
        foreach (var face in _faces)
        {
            if (!goesThrough && !Shows(face, stencil.View))
                kept.Add(face);
            else if (stencil.Take(face, kept) is { } piece)
                removed.Add(piece);
        }

        _faces = kept;
        return removed;
    }

    /// <summary>The point of the body nearest to a viewer at those flat coordinates, if the body is there.</summary>
    public Vector3? PointAt(Viewpoint view, float across, float along)
    {
        const float Probe = 0.001f;
        var probe = Outline.Rectangle(across - Probe, along - Probe, across + Probe, along + Probe);
        return Trace(new Stencil(view, probe, floor: -100))
            .Select(piece => (Vector3?)piece[0].Position)
            .MaxBy(point => Vector3.Dot(point!.Value, view.Outward()));
    }

    private static bool Shows(MeshVertex[] face, Viewpoint view) =>
        Vector3.Dot(Front(face), view.Outward()) > LeastFacing;

    private static Vector3 Front(MeshVertex[] face)
    {
        var front = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
        return front.LengthSquared() > 1e-12f ? Vector3.Normalize(front) : face[0].Normal;
    }
}
