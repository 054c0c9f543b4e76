/*
 * Turns a start point and waypoints into a chain of straight pieces, then finds points on it by
 * distance rather than by curve parameter. The constructor samples the chosen shape into corners,
 * each paired by index with its running distance from the start. PointAt searches those distances
 * and blends between the two corners around the target.
 */
namespace KerbRush.Host;

/// <summary>A path flattened into short straight pieces, so that it can be walked at an even pace.</summary>
internal sealed class TweenPath
{
    private const int PiecesPerCurve = 10;

    private readonly List<Vector3> _corners = [];
    private readonly List<float> _distances = [];

    public TweenPath(Vector3 start, Vector3[] waypoints, PathShape shape)
    {
        _corners.Add(start);
        _distances.Add(0);

        switch (shape)
        {
            case PathShape.CubicBezier:
                // Waypoints come in threes: end, first control, second control. An incomplete last
                // group is dropped.
                for (var i = 0; i + 2 < waypoints.Length; i += 3)
                    AddCurve(waypoints[i + 1], waypoints[i + 2], waypoints[i]);
                break;

            case PathShape.CatmullRom:
                // The points must begin at the start, because AddCurve sets out from the last
                // corner.
                AddCurveThrough(waypoints.Length > 0 && waypoints[0] == start ? waypoints : [start, .. waypoints]);
                break;

            case PathShape.Linear:
                foreach (var waypoint in waypoints)
                    AddCorner(waypoint);
                break;
        }
    }

    /// <summary>The point that lies a share of the path's length along it.</summary>
    public Vector3 PointAt(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * _distances[^1];
        var found = _distances.BinarySearch(distance);
        if (found >= 0)
            return _corners[found];

        // With distances 0, 3, 7 and share 0.5, the target is 3.5, next is 2 and along is 0.5 / 4
        // = 0.125. Having no exact match, the target lies strictly between two distances, so the
        // divisor is above zero.
        var next = ~found;
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_corners[next - 1], _corners[next], along);
    }

    private void AddCurveThrough(Vector3[] points)
    {
        // A path that returns to its start passes through it without a kink.
        var isClosed = points.Length > 2 && points[0] == points[^1];
        var beforeFirst = isClosed ? points[^2] : points[0];
        var afterLast = isClosed ? points[1] : points[^1];

        for (var i = 0; i + 1 < points.Length; i++)
        {
            var before = i > 0 ? points[i - 1] : beforeFirst;
            var after = i + 2 < points.Length ? points[i + 2] : afterLast;
            var (from, to) = (points[i], points[i + 1]);

            AddCurve(from + (to - before) / 6, to - (after - from) / 6, to);
        }
    }

    private void AddCurve(Vector3 firstControl, Vector3 secondControl, Vector3 end)
    {
        var start = _corners[^1];

        for (var piece = 1; piece <= PiecesPerCurve; piece++)
        {
            var t = (float)piece / PiecesPerCurve;
            var u = 1 - t;
            AddCorner(u * u * u * start + 3 * u * t * (u * firstControl + t * secondControl) + t * t * t * end);
        }
    }

    private void AddCorner(Vector3 point)
    {
        // Must come before the corner is added, while the last corner is still the previous one.
        _distances.Add(_distances[^1] + Vector3.Distance(_corners[^1], point));
        _corners.Add(point);
    }
}
