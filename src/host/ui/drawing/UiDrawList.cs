using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>A vertex ready to draw: pixels from the top left, v from the texture's first row, straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ScreenVertex(float X, float Y, float U, float V, byte R, byte G, byte B, byte A);

/// <summary>Triangles that share a texture. Its indices count from its first vertex.</summary>
public readonly record struct UiBatch(
    Texture Texture, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>A frame's UI as a few batches, to be drawn in order without depth, culling or scissors.</summary>
public sealed class UiDrawList
{
    private readonly List<Pile> _piles = [];
    private readonly List<ScreenVertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private readonly List<UiBatch> _batches = [];
    private readonly List<Rect> _solidAreas = [];
    private int _pilesInUse;

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// Where the UI covers the screen in full colour, in pixels from the bottom left: what is drawn there before the
    /// UI will not show.
    /// </summary>
    public ReadOnlySpan<Rect> SolidAreas => CollectionsMarshal.AsSpan(_solidAreas);

    /// <summary>Stays the same for as long as the content does.</summary>
    public int Version { get; private set; }

    internal void Begin()
    {
        _pilesInUse = 0;
        _solidAreas.Clear();
    }

    internal void AddSolidArea(Rect area)
    {
        if (!area.IsEmpty)
            _solidAreas.Add(area);
    }

    /// <summary>
    /// Adds a mesh whose positions are pixels from the bottom left, and lie within <paramref name="area"/>.
    /// </summary>
    internal void Add(Texture texture, UiMesh mesh, Rect area)
    {
        var pile = PileFor(texture, area, mesh.Vertices.Count);
        pile.Areas.Add(area);
        foreach (var index in mesh.Indices)
            pile.Indices.Add((ushort)(pile.Vertices.Count + index));

        foreach (var (position, uv, colour) in mesh.Vertices)
        {
            var bytes = colour.Pack();
            pile.Vertices.Add(new ScreenVertex(
                position.X, Screen.Height - position.Y, uv.X, uv.Y,
                (byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24)));
        }
    }

    internal void Finish()
    {
        if (IsUnchanged())
            return;

        Version++;
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        foreach (var pile in CollectionsMarshal.AsSpan(_piles)[.._pilesInUse])
        {
            _batches.Add(
                new UiBatch(pile.Texture, _vertices.Count, pile.Vertices.Count, _indices.Count, pile.Indices.Count));
            _vertices.AddRange(pile.Vertices);
            _indices.AddRange(pile.Indices);
        }
    }

    private bool IsUnchanged()
    {
        if (_pilesInUse != _batches.Count)
            return false;

        for (var i = 0; i < _pilesInUse; i++)
        {
            var (pile, batch) = (_piles[i], _batches[i]);
            if (pile.Texture != batch.Texture
                || !Vertices.Slice(batch.FirstVertex, batch.VertexCount)
                    .SequenceEqual(CollectionsMarshal.AsSpan(pile.Vertices))
                || !Indices.Slice(batch.FirstIndex, batch.IndexCount)
                    .SequenceEqual(CollectionsMarshal.AsSpan(pile.Indices)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// A mesh may sink to an earlier pile of its texture, as long as it passes nothing that it overlaps.
    /// </summary>
    private Pile PileFor(Texture texture, Rect area, int vertexCount)
    {
        for (var i = _pilesInUse - 1; i >= 0; i--)
        {
            if (_piles[i].Texture == texture && _piles[i].Vertices.Count + vertexCount <= ushort.MaxValue)
                return _piles[i];

            if (_piles[i].Overlaps(area))
                break;
        }

        if (_pilesInUse == _piles.Count)
            _piles.Add(new Pile());

        return _piles[_pilesInUse++].Reuse(texture);
    }

    /// <summary>A batch that is still being filled.</summary>
    private sealed class Pile
    {
        public Texture Texture { get; private set; } = Texture.White;

        public List<ScreenVertex> Vertices { get; } = [];

        public List<ushort> Indices { get; } = [];

        public List<Rect> Areas { get; } = [];

        public Pile Reuse(Texture texture)
        {
            Texture = texture;
            Vertices.Clear();
            Indices.Clear();
            Areas.Clear();
            return this;
        }

        public bool Overlaps(Rect area)
        {
            foreach (var taken in Areas)
            {
                if (taken.Overlaps(area))
                    return true;
            }

            return false;
        }
    }
}
