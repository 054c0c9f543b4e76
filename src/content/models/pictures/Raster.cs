namespace KerbRush.Content;

/// <summary>Which triangle of a mesh is nearest at every sample of a view.</summary>
internal sealed class Raster : IDisposable
{
    public const int Empty = -1;

    private readonly int _width;
    private readonly int _height;
    private readonly Mesh _mesh;
    private readonly Vector3[] _projected;

    /// <summary>
    /// The last thread's samples, for its next picture, as dozens are drawn in a row at start-up. They are held
    /// weakly, for the collector to take back between rows: a shared pool would keep tens of megabytes for good.
    /// </summary>
    [ThreadStatic]
    private static WeakReference<(float, int)[]?>? _spare;

    private readonly (float Nearness, int Triangle)[] _samples;

    public Raster(int width, int height, Mesh mesh, Lens lens)
    {
        (_width, _height, _mesh) = (width, height, mesh);
        _projected = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < _projected.Length; i++)
            _projected[i] = lens.Project(mesh.Vertices[i].Position);

        _samples = Borrow(width * height);
        _samples.AsSpan(0, width * height).Fill((0, Empty));
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
            Fill(triangle);
    }

    public int TriangleAt(int x, int y) => _samples[y * _width + x].Triangle;

    /// <summary>The point of the mesh that a covered sample sees.</summary>
    public MeshVertex SurfaceAt(int x, int y)
    {
        var corners = _mesh.Indices.Slice(TriangleAt(x, y) * 3, 3);
        var weights = Weights(_projected[corners[0]], _projected[corners[1]], _projected[corners[2]], x, y);
        weights /= Vector3.Sum(weights);

        return Blend(_mesh.Vertices[corners[0]], _mesh.Vertices[corners[1]], _mesh.Vertices[corners[2]], weights);
    }

    /// <summary>The point of a triangle that leans on its corners by those weights.</summary>
    public static MeshVertex Blend(in MeshVertex a, in MeshVertex b, in MeshVertex c, Vector3 weights) => a with
    {
        Position = a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z,
        Normal = (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Unit(),
        Uv = a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z,
        Colour = a.Colour * weights.X + b.Colour * weights.Y + c.Colour * weights.Z,
    };

    public void Dispose()
    {
        _spare ??= new WeakReference<(float, int)[]?>(null);
        if (!_spare.TryGetTarget(out var spare) || spare.Length < _samples.Length)
            _spare.SetTarget(_samples);
    }

    /// <summary>Twice the areas that a sample's middle makes with the edges opposite a, b and c.</summary>
    public static Vector3 Weights(Vector3 a, Vector3 b, Vector3 c, int x, int y)
    {
        var across = new Vector3(b.X, c.X, a.X) - new Vector3(x + 0.5f);
        var down = new Vector3(b.Y, c.Y, a.Y) - new Vector3(y + 0.5f);
        return across * new Vector3(down.Y, down.Z, down.X) - down * new Vector3(across.Y, across.Z, across.X);
    }

    private static (float, int)[] Borrow(int length)
    {
        if (_spare?.TryGetTarget(out var spare) == true && spare.Length >= length)
        {
            _spare.SetTarget(null);
            return spare;
        }

        return new (float, int)[length];
    }

    private void Fill(int triangle)
    {
        var corners = _mesh.Indices.Slice(triangle * 3, 3);
        var (a, b, c) = (_projected[corners[0]], _projected[corners[1]], _projected[corners[2]]);
        if (Vector3.Cross(b - a, c - a).Z <= 0)
            return;

        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(_width - 1, _height - 1, 0));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var weights = Weights(a, b, c, x, y);
                if (Vector3.LessThanAny(weights, Vector3.Zero))
                    continue;

                var nearness = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z)) / Vector3.Sum(weights);
                if (nearness > _samples[y * _width + x].Nearness)
                    _samples[y * _width + x] = (nearness, triangle);
            }
        }
    }
}
