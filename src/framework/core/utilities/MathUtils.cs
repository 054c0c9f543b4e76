using System.Globalization;

namespace Brenn;

/// <summary>Curves, directions, angles in degrees, and numbers as text.</summary>
public static class MathUtils
{
    /// <summary>An arc of that height over the line. Only the way along the line is clamped.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Maths.Lerp(start, end, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(new Vector3(start, 0), new Vector3(end, 0), height, t).XY();

    public static Vector3 CalculateBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        CalculateBezier(p0, p1, p2, p3, t);

    public static Vector3 CalculateQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    /// <summary>A point between p1 and p2 on the curve through all four.</summary>
    public static Vector3 CalculateCatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var linear = p2 - p0;
        var square = 2 * p0 - 5 * p1 + 4 * p2 - p3;
        var cubic = -p0 + 3 * p1 - 3 * p2 + p3;
        return 0.5f * (2 * p1 + linear * t + square * t * t + cubic * t * t * t);
    }

    public static Vector3[] GetBezierCurve(int count, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Sample(count, t => CalculateBezier(p0, p1, p2, p3, t));

    public static Vector3[] GetCatmullRomCurve(int count, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Sample(count, t => CalculateCatmullRom(p0, p1, p2, p3, t));

    public static Vector3 GetDirection(Vector3 start, Vector3 end) => (end - start).Unit();

    public static Vector3 ReverseVector(Vector3 start, Vector3 end) => -GetDirection(end, start);

    public static Vector3 GetVectorFromAngle(float angle) => new(Rotate(Vector2.UnitX, angle), 0);

    /// <summary>From 0 to 360, counter-clockwise from x towards y.</summary>
    public static float GetAngleFromVectorFloat(Vector3 direction)
    {
        var angle = AngleOf(direction.Unit().XY());
        return angle < 0 ? angle + 360 : angle;
    }

    /// <summary>The angle of the way from the end to the start, on the ground.</summary>
    public static float GetAngle(Vector3 start, Vector3 end) => AngleOf(new Vector2(start.X - end.X, start.Z - end.Z));

    public static float GetAngle(Vector2 start, Vector2 end) => AngleOf(start - end);

    /// <summary>Brings angles above 180 down; negative ones only lose their whole turns.</summary>
    public static float WrapAngle(float angle)
    {
        var remainder = angle % 360;
        return remainder > 180 ? remainder - 360 : remainder;
    }

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.RadiansPerDegree));

    /// <summary>The turned point, relative to the centre.</summary>
    public static Vector2 RotateAround(Vector2 centre, Vector2 point, float angle) => Rotate(point - centre, angle);

    /// <summary>The rotation after this frame's share of turning to face the target on the ground.</summary>
    public static Quaternion LookAtToTarget3D(Transform node, Transform target, float speed) =>
        TurnTowards(node, GetDirection(node.Position, target.Position) with { Y = 0 }, speed);

    /// <summary>The rotation after this frame's share of turning to face up or down to the target.</summary>
    public static Quaternion LookAtToTarget2D(Transform node, Transform target, float speed) =>
        TurnTowards(node, GetDirection(node.Position, target.Position) with { X = 0, Z = 0 }, speed);

    /// <summary>Zero counts as positive.</summary>
    public static int Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>For display: it follows the player's locale.</summary>
    public static string FloatToString(float value, int decimals) =>
        value.ToString($"F{decimals}", CultureInfo.CurrentCulture);

    public static string IntToHex(uint value) => $"{value:X}";

    public static uint HexToInt(string text) =>
        uint.Parse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    private static Vector3[] Sample(int count, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, count).Select(i => pointAt((float)i / Math.Max(1, count - 1)))];

    private static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.DegreesPerRadian;

    private static Quaternion TurnTowards(Transform node, Vector3 direction, float speed) =>
        Rotations.Blend(node.Rotation, Rotations.Facing(direction), Clock.Delta * speed);
}
