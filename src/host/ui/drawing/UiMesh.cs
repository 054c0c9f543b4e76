namespace KerbRush.Host;

/// <summary>A corner of a graphic's mesh, in the graphic's own space. V counts from the texture's first row.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Colour Colour)
{
    public static UiVertex Lerp(UiVertex from, UiVertex to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        Vector2.Lerp(from.Uv, to.Uv, t),
        Colour.Lerp(from.Colour, to.Colour, t));
}

/// <summary>The triangles of one graphic.</summary>
[NotCopied]
public sealed class UiMesh
{
    public List<UiVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// The first of four vertices, as <see cref="AddQuad"/> lays them, of a quad whose picture is opaque; -1 for none.
    /// Where it stays a rectangle in full colour on the screen, nothing beneath it needs drawing.
    /// </summary>
    public int SolidQuad { get; set; } = -1;

    /// <summary>The rectangle around all the vertices.</summary>
    public Rect Extent
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in Vertices)
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

            return Vertices.Count == 0 ? default : Rect.FromCorners(min, max);
        }
    }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        SolidQuad = -1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    /// <summary>
    /// Adds four vertices: bottom left, top left, top right, bottom right. The uv area's Y is its top.
    /// </summary>
    public void AddQuad(Rect area, Rect uv, Colour colour) => AddPolygon(
    [
        new(area.Min, new Vector2(uv.X, uv.Max.Y), colour),
        new(new Vector2(area.X, area.Max.Y), uv.Min, colour),
        new(area.Max, new Vector2(uv.Max.X, uv.Y), colour),
        new(new Vector2(area.Max.X, area.Y), uv.Max, colour),
    ]);

    /// <summary>Adds a convex shape. A quad's triangles run 0, 1, 2 and 2, 3, 0.</summary>
    public void AddPolygon(ReadOnlySpan<UiVertex> corners)
    {
        if (corners.Length < 3)
            return;

        var first = Vertices.Count;
        Vertices.AddRange(corners);
        AddTriangle(first, first + 1, first + 2);
        for (var i = 3; i < corners.Length; i++)
            AddTriangle(first + i - 1, first + i, first);
    }

    /// <summary>Fills a list with three vertices for each triangle.</summary>
    public void GetTriangles(List<UiVertex> stream)
    {
        stream.Clear();
        foreach (var index in Indices)
            stream.Add(Vertices[index]);
    }
}
