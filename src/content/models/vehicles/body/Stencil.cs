namespace KerbRush.Content;

/// <summary>
/// An outline without hollows, pushed through a body from one viewpoint, that splits the faces it meets.
/// </summary>
internal sealed class Stencil
{
    private const float Tolerance = 1e-5f;

    /// <summary>Each wall's normal points out of the stencil.</summary>
    private readonly Plane[] _walls;

    /// <param name="floor">It takes nothing that lies less far than this towards the viewer.</param>
    public Stencil(Viewpoint view, Vector2[] outline, float floor = 0)
    {
        View = view;
        var corners = outline.Anticlockwise();
        var walls = corners.Select((corner, i) =>
        {
            var outward = Outline.Outward(corner, corners.Around(i + 1));
            return new Plane(view.Unflatten(outward), -Vector2.Dot(outward, corner));
        });

        _walls = [new Plane(-view.Outward(), floor), .. walls.Where(wall => wall.Normal != Vector3.Zero)];
    }

    public Viewpoint View { get; }

    /// <summary>The part of a face that lies inside, if any. The pieces left over are added to a list.</summary>
    public MeshVertex[]? Take(MeshVertex[] face, List<MeshVertex[]>? leftovers = null)
    {
        if (Misses(face))
        {
            leftovers?.Add(face);
            return null;
        }

        var inside = face;
        var pieces = new List<MeshVertex[]>();
        foreach (var wall in _walls)
        {
            if (leftovers is not null && Behind(new Plane(-wall.Normal, -wall.D), inside) is { } piece)
                pieces.Add(piece);

            inside = Behind(wall, inside);
            if (inside is null)
            {
                leftovers?.Add(face);
                return null;
            }
        }

        leftovers?.AddRange(pieces);
        return inside;
    }

    /// <summary>Whether an edge of a piece that it took runs along its outline.</summary>
    public bool Borders(Vector3 from, Vector3 to) => _walls.Any(wall =>
        MathF.Abs(Plane.DotCoordinate(wall, from)) + MathF.Abs(Plane.DotCoordinate(wall, to)) < 10 * Tolerance);

    private bool Misses(MeshVertex[] face)
    {
        foreach (var wall in _walls)
        {
            if (CountBehind(wall, face, -Tolerance) == 0)
                return true;
        }

        return false;
    }

    private static int CountBehind(Plane wall, MeshVertex[] face, float margin)
    {
        var count = 0;
        foreach (ref readonly var corner in face.AsSpan())
            count += Plane.DotCoordinate(wall, corner.Position) < margin ? 1 : 0;

        return count;
    }

    private static MeshVertex[]? Behind(Plane wall, MeshVertex[] face)
    {
        if (CountBehind(wall, face, -Tolerance) == 0)
            return null;

        if (CountBehind(wall, face, Tolerance) == face.Length)
            return face;

        var kept = new List<MeshVertex>();
        for (var i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face.Around(i + 1));
            var (fromSide, toSide) = (Plane.DotCoordinate(wall, from.Position), Plane.DotCoordinate(wall, to.Position));
            if (fromSide <= Tolerance)
                kept.Add(from);

            if (MathF.Min(fromSide, toSide) < -Tolerance && MathF.Max(fromSide, toSide) > Tolerance)
                kept.Add(Shell.Between(from, to, fromSide / (fromSide - toSide)));
        }

        return kept.Count >= 3 ? [.. kept] : null;
    }
}
