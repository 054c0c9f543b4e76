namespace KerbRush.Content;

/// <summary>Faces that share their normals wherever they meet at less than a crease angle.</summary>
public sealed class Skin
{
    /// <summary>Corners are the same corner when they agree to a tenth of a millimetre.</summary>
    private const float WeldsPerMetre = 10_000;

    private const float LeastArea = 1e-9f;

    private readonly List<Face> _faces = [];
    private readonly Dictionary<Vector3, List<Vector3>> _normalsAt = [];

    /// <summary>Adds a face whose front is (b - a) × (c - a). Repeated corners and empty faces are dropped.</summary>
    public void Add(Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        var distinct = new List<Vector3>(corners.Length);
        foreach (var corner in corners)
        {
            // Adding zero turns -0 into 0, so that the two halves of a mirrored shape meet.
            var welded = Vector3.Round(corner * WeldsPerMetre) / WeldsPerMetre + Vector3.Zero;
            if (!distinct.Contains(welded))
                distinct.Add(welded);
        }

        var area = Vector3.Zero;
        for (var i = 2; i < distinct.Count; i++)
            area += Vector3.Cross(distinct[i - 1] - distinct[0], distinct[i] - distinct[0]);

        if (area.Length() < LeastArea)
            return;

        var normal = Vector3.Normalize(area);
        _faces.Add(new Face(distinct, normal, surface));
        foreach (var corner in distinct)
        {
            if (!_normalsAt.TryGetValue(corner, out var normals))
                _normalsAt[corner] = normals = [];

            normals.Add(normal);
        }
    }

    /// <summary>Joins each row to the next. The front is (along a row) × (towards the next row).</summary>
    public void AddGrid(IReadOnlyList<Vector3[]> rows, Func<int, int, Surface> surfaceAt, bool closesRows = false)
    {
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            var (near, far) = (rows[row], rows[row + 1]);
            for (var column = 0; column < (closesRows ? near.Length : near.Length - 1); column++)
                Add(surfaceAt(row, column), near[column], near.Around(column + 1), far.Around(column + 1), far[column]);
        }
    }

    /// <summary>The corners of every face, with normals blended across edges gentler than the crease angle.</summary>
    public IEnumerable<MeshVertex[]> Faces(float creaseDegrees)
    {
        var leastAgreement = MathF.Cos(creaseDegrees * Maths.RadiansPerDegree) - 1e-4f;
        foreach (var (corners, normal, surface) in _faces)
        {
            var vertices = new MeshVertex[corners.Count];
            for (var i = 0; i < vertices.Length; i++)
            {
                var sum = Vector3.Zero;
                foreach (var neighbour in _normalsAt[corners[i]])
                {
                    if (Vector3.Dot(neighbour, normal) >= leastAgreement)
                        sum += neighbour;
                }

                vertices[i] = new MeshVertex(corners[i], sum.Unit(), surface.Colour, finish: surface.Finish);
            }

            yield return vertices;
        }
    }

    /// <summary>One flat or nearly flat face.</summary>
    private readonly record struct Face(List<Vector3> Corners, Vector3 Normal, Surface Surface);
}
