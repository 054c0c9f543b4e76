using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>A vertex ready to draw: pixels from the top left, v from the texture's first row, straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ScreenVertex(float X, float Y, float U, float V, byte R, byte G, byte B, byte A);

/// <summary>Triangles that share a texture. Its indices count from its first vertex.</summary>
public readonly record struct UiBatch(
    Texture Texture, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>
/// A frame's UI as a few batches, to be drawn in order without depth, culling or scissors, and parted into sections
/// by what stays the same from frame to frame.
/// </summary>
public sealed class UiDrawList
{
    /// <summary>
    /// How many frames a graphic must stay the same before its section counts as settled: a picture kept of what
    /// changes every other frame would cost more than it saves.
    /// </summary>
    private const int SettlingFrames = 2;

    /// <summary>
    /// How long a graphic that changed three times within that many frames, as a count-up or a clock does, waits
    /// before it counts as settled: otherwise each of its changes would part and join the sections round it, and every
    /// picture kept of them would be drawn again. A screen that lays itself out in its first frame or two, then
    /// fades in, settles at once.
    /// </summary>
    private const int RestlessFrames = 60;

    private readonly UiChanges _changes = new();
    private readonly List<UiSection> _sections = [];
    private readonly List<Pile> _piles = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<ScreenVertex> _stagedVertices = [];
    private readonly List<ushort> _stagedIndices = [];
    private readonly List<Rect> _solidAreas = [];
    private List<ScreenVertex> _vertices = [];
    private List<ushort> _indices = [];
    private List<UiBatch> _batches = [];
    private List<ScreenVertex> _nextVertices = [];
    private List<ushort> _nextIndices = [];
    private List<UiBatch> _nextBatches = [];
    private int _pilesInUse;
    private int _graphics;
    private OpenSection _open;

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The batches in stretches, in drawing order, that together hold every batch once.</summary>
    public ReadOnlySpan<UiSection> Sections => CollectionsMarshal.AsSpan(_sections);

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
        _pieces.Clear();
        _stagedVertices.Clear();
        _stagedIndices.Clear();
        _graphics = 0;
        _open = default;
        _solidAreas.Clear();
        _sections.Clear();
        _changes.Begin();
    }

    internal void AddSolidArea(Rect area)
    {
        if (!area.IsEmpty)
            _solidAreas.Add(area);
    }

    /// <summary>
    /// Adds a mesh whose positions are pixels from the bottom left, and lie within <paramref name="area"/>.
    /// </summary>
    /// <param name="fade">The group that fades it, whose alpha its colours leave out.</param>
    internal void Add(Graphic graphic, Texture texture, UiMesh mesh, Rect area, UiFade fade)
    {
        var known = _changes.Note(graphic, texture, mesh);
        var isRestless = known.ChangedLongBefore > 0 && known.ChangedIn - known.ChangedLongBefore < RestlessFrames;
        var isSettled = known.ChangedIn <= _changes.Frame - (isRestless ? RestlessFrames : SettlingFrames);

        // What still changes is drawn as it is, faded as it was always faded: graphic by graphic.
        var alpha = isSettled ? 1 : fade.Opacity;
        var sectionFade = isSettled ? fade : UiFade.None;
        if (_pilesInUse == 0 || !_open.Takes(isSettled, sectionFade))
        {
            CloseSection();
            _open = new OpenSection(_pilesInUse, _graphics, known.Id, isSettled, sectionFade);
        }

        _open.Take(area, known.ChangedIn);
        _graphics++;

        var pile = PileFor(texture, area, mesh.Vertices.Count);
        var piece = new Piece(
            area, _stagedVertices.Count, mesh.Vertices.Count, _stagedIndices.Count, mesh.Indices.Count);
        foreach (var index in mesh.Indices)
            _stagedIndices.Add((ushort)(pile.VertexCount + index));

        foreach (var (position, uv, colour) in mesh.Vertices)
        {
            var bytes = colour.WithAlpha(colour.A * alpha).Pack();
            _stagedVertices.Add(new ScreenVertex(
                position.X, Screen.Height - position.Y, uv.X, uv.Y,
                (byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24)));
        }

        pile.Append(_pieces, piece);
    }

    internal void Finish()
    {
        CloseSection();
        _changes.Finish();
        _nextVertices.Clear();
        _nextIndices.Clear();
        _nextBatches.Clear();
        foreach (var pile in CollectionsMarshal.AsSpan(_piles)[.._pilesInUse])
        {
            _nextBatches.Add(
                new UiBatch(pile.Texture, _nextVertices.Count, pile.VertexCount, _nextIndices.Count, pile.IndexCount));
            for (var at = pile.FirstPiece; at >= 0; at = _pieces[at].Next)
            {
                var piece = _pieces[at];
                _nextVertices.AddRange(
                    CollectionsMarshal.AsSpan(_stagedVertices).Slice(piece.FirstVertex, piece.VertexCount));
                _nextIndices.AddRange(
                    CollectionsMarshal.AsSpan(_stagedIndices).Slice(piece.FirstIndex, piece.IndexCount));
            }
        }

        if (IsUnchanged())
            return;

        Version++;
        (_vertices, _nextVertices) = (_nextVertices, _vertices);
        (_indices, _nextIndices) = (_nextIndices, _indices);
        (_batches, _nextBatches) = (_nextBatches, _batches);
    }

    private bool IsUnchanged() =>
        Batches.SequenceEqual(CollectionsMarshal.AsSpan(_nextBatches))
        && Vertices.SequenceEqual(CollectionsMarshal.AsSpan(_nextVertices))
        && Indices.SequenceEqual(CollectionsMarshal.AsSpan(_nextIndices));

    private void CloseSection()
    {
        if (_pilesInUse > _open.FirstPile)
            _sections.Add(_open.Close(_pilesInUse, _graphics));
    }

    /// <summary>
    /// A mesh may sink to an earlier pile of its texture in its section, as long as it passes nothing that it overlaps.
    /// </summary>
    private Pile PileFor(Texture texture, Rect area, int vertexCount)
    {
        for (var i = _pilesInUse - 1; i >= _open.FirstPile; i--)
        {
            if (_piles[i].Texture == texture && _piles[i].VertexCount + vertexCount <= ushort.MaxValue)
                return _piles[i];

            if (_piles[i].Overlaps(_pieces, area))
                break;
        }

        if (_pilesInUse == _piles.Count)
            _piles.Add(new Pile());

        return _piles[_pilesInUse++].Reuse(texture);
    }

    /// <summary>
    /// A batch that is still being filled: a chain of the graphics' pieces, whose vertices and indices wait in the
    /// frame's staging buffers. Which pile gets how much changes from frame to frame as sections part and join, so
    /// that lists of a pile's own would keep growing; the staging buffers grow only with the frame as a whole.
    /// </summary>
    private sealed class Pile
    {
        private int _lastPiece;

        public Texture Texture { get; private set; } = Texture.White;

        /// <summary>Where the chain begins in the frame's pieces; -1 for none yet.</summary>
        public int FirstPiece { get; private set; } = -1;

        public int VertexCount { get; private set; }

        public int IndexCount { get; private set; }

        public Pile Reuse(Texture texture)
        {
            Texture = texture;
            (FirstPiece, _lastPiece, VertexCount, IndexCount) = (-1, -1, 0, 0);
            return this;
        }

        public void Append(List<Piece> pieces, Piece piece)
        {
            pieces.Add(piece);
            var at = pieces.Count - 1;
            if (_lastPiece < 0)
                FirstPiece = at;
            else
                CollectionsMarshal.AsSpan(pieces)[_lastPiece].Next = at;

            _lastPiece = at;
            VertexCount += piece.VertexCount;
            IndexCount += piece.IndexCount;
        }

        public bool Overlaps(List<Piece> pieces, Rect area)
        {
            for (var at = FirstPiece; at >= 0; at = pieces[at].Next)
            {
                if (pieces[at].Area.Overlaps(area))
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// One graphic's share of a pile, in the staging buffers. Its indices count from the pile's first vertex.
    /// </summary>
    private struct Piece(Rect area, int firstVertex, int vertexCount, int firstIndex, int indexCount)
    {
        public readonly Rect Area => area;

        public readonly int FirstVertex => firstVertex;

        public readonly int VertexCount => vertexCount;

        public readonly int FirstIndex => firstIndex;

        public readonly int IndexCount => indexCount;

        /// <summary>The next piece of its pile; -1 for none.</summary>
        public int Next { get; set; } = -1;
    }

    /// <summary>The section that graphics are still being added to.</summary>
    private struct OpenSection(int firstPile, int firstGraphic, long firstId, bool isSettled, UiFade fade)
    {
        private Vector2 _min = new(float.MaxValue);
        private Vector2 _max = new(float.MinValue);
        private float _coveredArea;
        private long _changedIn;

        public readonly int FirstPile => firstPile;

        public readonly bool Takes(bool settled, UiFade withFade) => settled == isSettled && withFade == fade;

        /// <param name="area">Where a graphic lies, in pixels from the bottom left.</param>
        public void Take(Rect area, long changedIn)
        {
            (_min, _max) = (Vector2.Min(_min, area.Min), Vector2.Max(_max, area.Max));
            _coveredArea += area.Width * area.Height;
            _changedIn = Math.Max(_changedIn, changedIn);
        }

        public readonly UiSection Close(int endPile, int endGraphic)
        {
            // In whole pixels from the top left, as the batches count them, so that a kept picture of the section
            // has its pixels where the window has its own.
            var window = new Rect(Vector2.Zero, Screen.Size);
            var bounds = Rect.FromCorners(
                new Vector2(MathF.Floor(_min.X), MathF.Floor(Screen.Height - _max.Y)),
                new Vector2(MathF.Ceiling(_max.X), MathF.Ceiling(Screen.Height - _min.Y)))
                .Intersect(window);

            var graphics = endGraphic - firstGraphic;
            return new UiSection(
                firstPile, endPile - firstPile, firstGraphic, graphics, bounds, _coveredArea, fade.Opacity, isSettled,
                new UiSectionVersion(firstId, graphics, _changedIn));
        }
    }
}
