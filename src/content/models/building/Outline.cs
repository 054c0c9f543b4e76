namespace KerbRush.Content;

/// <summary>Flat closed shapes, as corners in order, for extruding, sweeping and stencilling.</summary>
public static class Outline
{
    public static Vector2[] Of(params (float X, float Y)[] corners) =>
        [.. corners.Select(corner => new Vector2(corner.X, corner.Y))];

    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        Of((left, bottom), (right, bottom), (right, top), (left, top));

    public static Vector2[] Circle(float x, float y, float radius, int sides = 12) =>
        Ellipse(x, y, radius, radius, sides);

    public static Vector2[] Ellipse(float x, float y, float radiusX, float radiusY, int sides = 12) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => (side + 0.5f) * MathF.Tau / sides)
            .Select(angle => new Vector2(x + radiusX * MathF.Cos(angle), y + radiusY * MathF.Sin(angle))),
    ];

    /// <summary>Takes every corner off, starting that far from it; one step is a plain chamfer.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float reach, int steps = 2)
    {
        const float MostOfAnEdge = 0.45f;
        var rounded = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var from = corner + ((outline.Around(i - 1) - corner) * MostOfAnEdge).LimitedTo(reach);
            var to = corner + ((outline.Around(i + 1) - corner) * MostOfAnEdge).LimitedTo(reach);
            for (var step = 0; step <= steps; step++)
            {
                var t = step / (float)steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return [.. rounded];
    }

    /// <summary>Moves every edge outward by that much, or inward when it is negative.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float margin)
    {
        const float SharpestMitre = 0.15f;
        var corners = outline.Anticlockwise();
        return
        [
            .. corners.Select((corner, i) =>
            {
                var before = Outward(corners.Around(i - 1), corner);
                var after = Outward(corner, corners.Around(i + 1));
                return corner + (before + after) * margin / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
            }),
        ];
    }

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        [.. outline.Select(corner => corner + new Vector2(x, y))];

    public static Vector2[] Scaled(this Vector2[] outline, float x, float y) =>
        [.. outline.Select(corner => corner * new Vector2(x, y))];

    /// <summary>The part of a shape without hollows that lies to the left of a line.</summary>
    public static Vector2[] LeftOf(this Vector2[] outline, Vector2 from, Vector2 to)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (corner, next) = (outline[i], outline.Around(i + 1));
            var (side, nextSide) = (Turn(from, to, corner), Turn(from, to, next));
            if (side >= 0)
                kept.Add(corner);

            if (side * nextSide < 0)
                kept.Add(Vector2.Lerp(corner, next, side / (side - nextSide)));
        }

        return [.. kept];
    }

    /// <summary>A straight stroke of even width.</summary>
    public static Vector2[] Stroke(Vector2 from, Vector2 to, float width)
    {
        var aside = Outward(from, to) * width / 2;
        return [from + aside, to + aside, to - aside, from - aside];
    }

    /// <summary>The same shape, running anticlockwise when x is right and y is up.</summary>
    public static Vector2[] Anticlockwise(this Vector2[] outline)
    {
        var area = outline.Select((corner, i) => Turn(Vector2.Zero, corner, outline.Around(i + 1))).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>The smallest shape without hollows that holds every point, anticlockwise.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        return [.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))];

        static IEnumerable<Vector2> Chain(IEnumerable<Vector2> ordered)
        {
            var chain = new List<Vector2>();
            foreach (var point in ordered)
            {
                while (chain.Count >= 2 && Turn(chain[^2], chain[^1], point) <= 1e-6f)
                    chain.RemoveAt(chain.Count - 1);

                chain.Add(point);
            }

            return chain.SkipLast(1);
        }
    }

    /// <summary>Covers a shape, hollows and all, with anticlockwise triangles.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(this Vector2[] outline)
    {
        var left = outline.Anticlockwise().ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return (left.Around(ear - 1), left[ear], left.Around(ear + 1));
            left.RemoveAt(ear);
        }

        bool IsEar(int i)
        {
            var (a, b, c) = (left.Around(i - 1), left[i], left.Around(i + 1));
            return Turn(a, b, c) > 0 && !left.Any(point => point != a && point != b && point != c
                && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }
    }

    /// <summary>The unit normal of an edge of an anticlockwise shape, pointing out of the shape.</summary>
    public static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Unit();

    /// <summary>The item at an index that may have run past either end.</summary>
    public static T Around<T>(this IReadOnlyList<T> ring, int index) => ring[(index + ring.Count) % ring.Count];

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
