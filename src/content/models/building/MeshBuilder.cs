using System.Runtime.InteropServices;

namespace KerbRush.Content;

/// <summary>Collects shapes, each made of the current surface and set in the current place, into one mesh.</summary>
/// <example><c>using (builder.At(position, yaw: 90)) builder.Use(steel).Box(centre, size).Rod(a, b,
/// 0.1f);</c></example>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<MeshVertex, int> _indexOf = new(new SameBytes());
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _isInsideOut;

    /// <summary>Changes one vertex in place.</summary>
    public delegate void VertexEdit(ref MeshVertex vertex);

    public Surface Surface { get; private set; } = Colour.White;

    public int VertexCount => _vertices.Count;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Sets what the following shapes are made of. A plain colour is a matte surface.</summary>
    public MeshBuilder Use(Surface surface)
    {
        Surface = surface;
        return this;
    }

    /// <summary>Moves, turns and scales the shapes added until the result is disposed. Places nest.</summary>
    public Place At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Rotations.FromAngles(0, yaw, 0), new Vector3(scale));

    /// <inheritdoc cref="At(Vector3, float, float)"/>
    public Place At(Vector3 position, Quaternion rotation, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At(Vector3, float, float)"/>
    public Place At(Matrix4x4 placement)
    {
        var place = new Place(this, _placement);
        SetPlacement(placement * _placement);
        return place;
    }

    /// <summary>Adds the shapes twice: as they are, and mirrored across x = 0.</summary>
    public MeshBuilder BothSides(Action addShapes)
    {
        var surface = Surface;
        addShapes();
        Use(surface);
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            addShapes();

        return this;
    }

    /// <summary>Adds the shapes several times, evenly turned about an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action addShapes)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Rotations.About(axis, 360f * i / count)))
                addShapes();
        }

        return this;
    }

    /// <summary>Adds a face without hollows from finished vertices. Its front is (b - a) × (c - a).</summary>
    public MeshBuilder Face(params ReadOnlySpan<MeshVertex> corners)
    {
        if (corners.Length < 3)
            return this;

        var (first, previous) = (IndexOf(corners[0]), IndexOf(corners[1]));
        foreach (var corner in corners[2..])
        {
            var next = IndexOf(corner);
            AddTriangle(first, previous, next);
            previous = next;
        }

        return this;
    }

    public MeshBuilder Add(Skin skin, float creaseDegrees)
    {
        foreach (var face in skin.Faces(creaseDegrees))
            Face(face);

        return this;
    }

    /// <summary>Merges another builder's shapes in, at the current place and with their own surfaces.</summary>
    public MeshBuilder Add(MeshBuilder other) =>
        Merge(CollectionsMarshal.AsSpan(other._vertices), CollectionsMarshal.AsSpan(other._indices));

    /// <inheritdoc cref="Add(MeshBuilder)"/>
    public MeshBuilder Add(Mesh mesh) => Merge(mesh.Vertices, mesh.Indices);

    /// <summary>
    /// Reworks the vertices added so far, from an earlier <see cref="VertexCount"/> on: shade, bend, map.
    /// </summary>
    public MeshBuilder Edit(VertexEdit edit, int firstVertex = 0)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[firstVertex..])
            edit(ref vertex);

        _indexOf.Clear();
        return this;
    }

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    private MeshBuilder Merge(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        var first = _vertices.Count;
        foreach (var vertex in vertices)
            _vertices.Add(Placed(vertex));

        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);

        return this;
    }

    private void AddTriangle(int a, int b, int c) => _indices.AddRange(_isInsideOut ? [a, c, b] : [a, b, c]);

    private int IndexOf(MeshVertex vertex)
    {
        var placed = Placed(vertex);
        if (_indexOf.TryGetValue(placed, out var index))
            return index;

        _vertices.Add(placed);
        return _indexOf[placed] = _vertices.Count - 1;
    }

    private MeshVertex Placed(MeshVertex vertex) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, _placement),
        Normal = Vector3.TransformNormal(vertex.Normal, _normalPlacement).Unit(),
    };

    private void SetPlacement(Matrix4x4 placement)
    {
        _placement = placement;
        _isInsideOut = placement.GetDeterminant() < 0;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    /// <summary>Puts the builder back in its previous place when disposed.</summary>
    public readonly struct Place(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetPlacement(previous);
    }

    /// <summary>Finds repeated vertices without the reflection that a structure's own equality would use.</summary>
    private sealed class SameBytes : IEqualityComparer<MeshVertex>
    {
        public bool Equals(MeshVertex a, MeshVertex b) => Bytes(in a).SequenceEqual(Bytes(in b));

        public int GetHashCode(MeshVertex vertex) => HashCode.Combine(vertex.Position, vertex.Normal);

        private static ReadOnlySpan<byte> Bytes(ref readonly MeshVertex vertex) =>
            MemoryMarshal.AsBytes(new ReadOnlySpan<MeshVertex>(in vertex));
    }
}
