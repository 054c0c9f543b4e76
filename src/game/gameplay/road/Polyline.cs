namespace KerbRush.Game;

/// <summary>Finds the nearest point on a line that runs through a list of transforms.</summary>
internal static class Polyline
{
    /// <summary>Of segments equally near, the earliest wins. Fewer than two points give the origin.</summary>
    public static Nearest FindNearest(List<Transform> points, Vector3 target)
    {
        if (points.Count < 2)
            return new Nearest(Vector3.Zero, Vector3.UnitZ, null);

        var start = points[0].Position;
        var best = new Nearest(start, points[1].Position - start, points[0]);
        var bestDistance = Vector3.DistanceSquared(target, start);

        for (var i = 1; i < points.Count; i++)
        {
            var end = points[i].Position;
            var projection = Project(start, end, target);
            var distance = Vector3.DistanceSquared(target, projection);
            if (distance < bestDistance)
                (best, bestDistance) = (new Nearest(projection, end - start, points[i - 1]), distance);

            start = end;
        }

        return best;
    }

    public static Vector3 Project(Vector3 start, Vector3 end, Vector3 point)
    {
        var segment = end - start;
        var lengthSquared = segment.LengthSquared();
        return lengthSquared > 0 ? Maths.Lerp(start, end, Vector3.Dot(point - start, segment) / lengthSquared) : start;
    }

    public static void SortAlongRoad(List<Transform> points)
    {
        points.RemoveAll(static point => !point.IsAlive());
        points.Sort(static (a, b) => a.Position.Z.CompareTo(b.Position.Z));
    }

    /// <summary>A point on the line, with the segment that it lies on and that segment's first transform.</summary>
    public readonly record struct Nearest(Vector3 Point, Vector3 Direction, Transform? Start);
}
