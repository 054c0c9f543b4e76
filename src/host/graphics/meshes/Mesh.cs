using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>Indexed triangles in parts, one per material slot. A front face's normal is (b - a) × (c - a).</summary>
public sealed class Mesh : Asset
{
    private MeshVertex[] _vertices = [];
    private int[] _indices = [];
    private int[] _partEnds = [0];
    private int _vertexCount;

    public Mesh()
    {
    }

    /// <inheritdoc cref="Set"/>
    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> partLengths = default)
    {
        Set(vertices, indices, partLengths);
    }

    /// <summary>A unit square about the origin in the x-y plane, facing -z.</summary>
    public static Mesh Square { get; } = new(
        [
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, Colour.White, new(0, 1)),
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, Colour.White, new(0, 0)),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, Colour.White, new(1, 0)),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, Colour.White, new(1, 1)),
        ],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<MeshVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _partEnds[^1]);

    public int TriangleCount => _partEnds[^1] / 3;

    public int PartCount => _partEnds.Length;

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that a drawn copy knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Copies the content in. The indices are one part unless each part's length is given.</summary>
    public void Set(
        ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> partLengths = default)
    {
        if (partLengths.IsEmpty)
        {
            Set(vertices, indices, [indices.Length]);
            return;
        }

        Check(vertices.Length, indices, partLengths);

        // The same content again, as from a trail or a swarm that stands still while the game is paused, is no change:
        // the drawn copy stays, and so can a picture drawn from it.
        if (Holds(vertices, indices, partLengths))
            return;

        CopyInto(ref _vertices, vertices);
        CopyInto(ref _indices, indices);
        _vertexCount = vertices.Length;

        if (_partEnds.Length != partLengths.Length)
            _partEnds = new int[partLengths.Length];

        for (int part = 0, end = 0; part < partLengths.Length; part++)
            _partEnds[part] = end += partLengths[part];

        Bounds = Measure(vertices);
        Version++;
    }

    public void Clear() => Set([], []);

    private bool Holds(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> partLengths)
    {
        if (partLengths.Length != _partEnds.Length || !indices.SequenceEqual(Indices))
            return false;

        for (var part = 0; part < partLengths.Length; part++)
        {
            if (partLengths[part] != Part(part).Count)
                return false;
        }

        return MemoryMarshal.AsBytes(vertices).SequenceEqual(MemoryMarshal.AsBytes(Vertices));
    }

    /// <summary>Where a part lies within <see cref="Indices"/>.</summary>
    public (int First, int Count) Part(int part)
    {
        int first = part == 0 ? 0 : _partEnds[part - 1];
        return (first, _partEnds[part] - first);
    }

    /// <summary>Square metres of its faces as they are seen from the given direction, a unit vector.</summary>
    public float AreaSeenAlong(Vector3 direction)
    {
        var vertices = Vertices;
        var indices = Indices;
        var area = 0f;
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            var first = vertices[indices[corner]].Position;
            var sides = Vector3.Cross(
                vertices[indices[corner + 1]].Position - first, vertices[indices[corner + 2]].Position - first);
            area += MathF.Abs(Vector3.Dot(sides, direction)) / 2;
        }

        return area;
    }

    // A graphics driver reads past its buffers rather than complain, so bad indices stop here.
    private static void Check(int vertexCount, ReadOnlySpan<int> indices, ReadOnlySpan<int> partLengths)
    {
        if (indices.ContainsAnyExceptInRange(0, vertexCount - 1) || (vertexCount == 0 && !indices.IsEmpty))
            throw new ArgumentException("An index names a vertex that the mesh does not have.", nameof(indices));

        int total = 0;
        foreach (int length in partLengths)
        {
            if (length < 0 || length % 3 != 0)
                throw new ArgumentException("Every part must hold whole triangles.", nameof(partLengths));

            total += length;
        }

        if (total != indices.Length)
            throw new ArgumentException("The parts must add up to the indices.", nameof(partLengths));
    }

    private static void CopyInto<T>(ref T[] store, ReadOnlySpan<T> content)
    {
        if (store.Length < content.Length)
            store = new T[Math.Max(content.Length, store.Length * 2)];

        content.CopyTo(store);
    }

    private static Bounds Measure(ReadOnlySpan<MeshVertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;

        Vector3 min = vertices[0].Position;
        Vector3 max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromCorners(min, max);
    }
}
