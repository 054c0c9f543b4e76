using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>
/// Holds a frame's placed graphics until all are known, then leaves out what a later one hides in full colour: a
/// dialog's dim and shadow beneath its opaque box would cost a software driver a blend over every pixel of it.
/// </summary>
internal sealed class HiddenParts
{
    /// <summary>
    /// A hole stops this far inside the solid area that makes it, so that what lies beneath still reaches under the
    /// solid area's edges and no pixel between the two is left undrawn.
    /// </summary>
    private const float Overlap = 1;

    private const float Tolerance = 1e-4f;

    private static readonly List<int> Scratch = [];

    private readonly List<Entry> _entries = [];
    private readonly List<Rect> _holes = [];
    private int _entriesInUse;

    public void Clear() => _entriesInUse = 0;

    /// <summary>Keeps a copy of a placed mesh.</summary>
    /// <param name="area">Where it lies, within its clip, in pixels from the bottom left.</param>
    /// <param name="solid">Where it covers the screen in full colour, if anywhere.</param>
    /// <param name="fade">The group that fades it as a whole.</param>
    public void Add(Graphic graphic, Texture texture, UiMesh placed, Rect area, Rect? solid, UiFade fade)
    {
        if (_entriesInUse == _entries.Count)
            _entries.Add(new Entry());

        var entry = _entries[_entriesInUse++];
        (entry.Graphic, entry.Texture, entry.Area, entry.Solid, entry.Fade) = (graphic, texture, area, solid, fade);
        entry.Mesh.Clear();
        entry.Mesh.Vertices.AddRange(placed.Vertices);
        entry.Mesh.Indices.AddRange(placed.Indices);
    }

    /// <summary>Cuts each mesh by the solid areas of those after it, and hands them all to the list in order.</summary>
    public void MoveTo(UiDrawList list)
    {
        _holes.Clear();
        for (var i = _entriesInUse - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            foreach (var hole in _holes)
            {
                if (entry.Area.Overlaps(hole))
                    LeaveOut(entry.Mesh, hole);
            }

            if (entry.Solid is { } solid)
                _holes.Add(Rect.FromCorners(solid.Min + new Vector2(Overlap), solid.Max - new Vector2(Overlap)));
        }

        foreach (var entry in CollectionsMarshal.AsSpan(_entries)[.._entriesInUse])
        {
            list.Add(entry.Graphic!, entry.Texture, entry.Mesh, entry.Area, entry.Fade);
            if (entry.Solid is { } solid)
                list.AddSolidArea(solid);
        }

        Clear();
    }

    /// <summary>
    /// Drops the triangles that lie wholly in the hole, and cuts an upright quad that it covers in part into the
    /// rectangles round it, in the same place in the drawing order.
    /// </summary>
    internal static void LeaveOut(UiMesh mesh, Rect hole)
    {
        if (hole.IsEmpty)
            return;

        Scratch.Clear();
        Scratch.AddRange(mesh.Indices);
        mesh.Indices.Clear();
        for (var i = 0; i < Scratch.Count;)
        {
            if (IsQuadAt(mesh, i))
            {
                CutQuad(mesh, Scratch[i], hole);
                i += 6;
                continue;
            }

            var (a, b, c) = (Scratch[i], Scratch[i + 1], Scratch[i + 2]);
            var vertices = mesh.Vertices;
            if (!(IsInside(vertices[a], hole) && IsInside(vertices[b], hole) && IsInside(vertices[c], hole)))
                mesh.AddTriangle(a, b, c);

            i += 3;
        }
    }

    private static bool IsInside(UiVertex vertex, Rect hole) =>
        vertex.Position.X >= hole.X && vertex.Position.X <= hole.Max.X
        && vertex.Position.Y >= hole.Y && vertex.Position.Y <= hole.Max.Y;

    /// <summary>
    /// Whether the six indices from there make an upright quad, laid as <see cref="UiMesh.AddQuad"/> lays one.
    /// </summary>
    private static bool IsQuadAt(UiMesh mesh, int at)
    {
        if (at + 6 > Scratch.Count)
            return false;

        var first = Scratch[at];
        ReadOnlySpan<int> pattern = [0, 1, 2, 2, 3, 0];
        for (var k = 0; k < pattern.Length; k++)
        {
            if (Scratch[at + k] != first + pattern[k])
                return false;
        }

        var corners = CollectionsMarshal.AsSpan(mesh.Vertices).Slice(first, 4);
        return corners[0].Position.X == corners[1].Position.X && corners[2].Position.X == corners[3].Position.X
            && corners[0].Position.Y == corners[3].Position.Y && corners[1].Position.Y == corners[2].Position.Y;
    }

    private static void CutQuad(UiMesh mesh, int first, Rect hole)
    {
        var quad = new Quad(mesh, first);
        var whole = quad.Area;
        var inner = whole.Intersect(hole);
        if (inner.IsEmpty || !quad.IsAffine)
        {
            AddQuadIndices(mesh, first);
            return;
        }

        // Below and above the hole across the whole quad, then either side of it.
        ReadOnlySpan<Rect> pieces =
        [
            Rect.FromCorners(whole.Min, new Vector2(whole.Max.X, inner.Y)),
            Rect.FromCorners(new Vector2(whole.X, inner.Max.Y), whole.Max),
            Rect.FromCorners(new Vector2(whole.X, inner.Y), new Vector2(inner.X, inner.Max.Y)),
            Rect.FromCorners(new Vector2(inner.Max.X, inner.Y), new Vector2(whole.Max.X, inner.Max.Y)),
        ];

        foreach (var piece in pieces)
        {
            if (!piece.IsEmpty)
                quad.AddPiece(mesh, piece);
        }
    }

    private static void AddQuadIndices(UiMesh mesh, int first)
    {
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>One graphic's placed mesh, waiting for the rest of the frame.</summary>
    private sealed class Entry
    {
        public Graphic? Graphic;
        public Texture Texture = Texture.White;
        public Rect Area;
        public Rect? Solid;
        public UiFade Fade = UiFade.None;

        public UiMesh Mesh { get; } = new();
    }

    /// <summary>
    /// An upright quad whose colours and texture coordinates change evenly across it, as they do over a picture
    /// that is stretched and ramped: any rectangle within it then takes its values from the same plane.
    /// </summary>
    private readonly ref struct Quad
    {
        private readonly UiVertex _origin;
        private readonly UiVertex _up;
        private readonly UiVertex _across;
        private readonly UiVertex _far;

        public Quad(UiMesh mesh, int first)
        {
            // Laid bottom left, top left, top right, bottom right, though a flip may have turned them about.
            (_origin, _up, _far, _across) = (mesh.Vertices[first], mesh.Vertices[first + 1],
                mesh.Vertices[first + 2], mesh.Vertices[first + 3]);
        }

        public Rect Area => Rect.FromCorners(
            Vector2.Min(_origin.Position, _far.Position), Vector2.Max(_origin.Position, _far.Position));

        public bool IsAffine =>
            Vector2.Distance(_far.Uv, _up.Uv + _across.Uv - _origin.Uv) < Tolerance
            && Vector4.Distance(
                _far.Colour.ToVector(), _up.Colour.ToVector() + _across.Colour.ToVector() - _origin.Colour.ToVector())
            < Tolerance;

        public void AddPiece(UiMesh mesh, Rect piece)
        {
            var first = mesh.Vertices.Count;
            mesh.Vertices.Add(At(piece.Min));
            mesh.Vertices.Add(At(new Vector2(piece.X, piece.Max.Y)));
            mesh.Vertices.Add(At(piece.Max));
            mesh.Vertices.Add(At(new Vector2(piece.Max.X, piece.Y)));
            AddQuadIndices(mesh, first);
        }

        private UiVertex At(Vector2 position)
        {
            var across = (position.X - _origin.Position.X) / (_across.Position.X - _origin.Position.X);
            var up = (position.Y - _origin.Position.Y) / (_up.Position.Y - _origin.Position.Y);
            var uv = _origin.Uv + (_across.Uv - _origin.Uv) * across + (_up.Uv - _origin.Uv) * up;
            var colour = _origin.Colour.ToVector()
                + (_across.Colour.ToVector() - _origin.Colour.ToVector()) * across
                + (_up.Colour.ToVector() - _origin.Colour.ToVector()) * up;
            return new UiVertex(position, uv, Colour.FromVector(colour));
        }
    }
}
