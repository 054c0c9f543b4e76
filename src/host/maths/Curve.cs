namespace KerbRush.Host;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time, through cubic pieces between keys. Beyond its ends it holds the end values.</summary>
[Shared]
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A smooth line through points given in order of time.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;

        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var fromSlopes = span * t * (1 - t) * ((1 - t) * from.SlopeOut - t * to.SlopeIn);
        return Maths.SmoothStep(from.Value, to.Value, t) + fromSlopes;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
