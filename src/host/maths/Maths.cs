namespace KerbRush.Host;

/// <summary>Blending, wrapping and easing of numbers and vectors.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws on crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends with <paramref name="t"/> held within 0 to 1. For no limit, use the value's own Lerp.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, within 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return float.Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1, target - current) * maxStep;

    /// <summary>Wraps a value into 0 (included) to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, in degrees within -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilingToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>The vector at length 1, or zero when it has next to no length.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : default;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : default;

    public static Vector3 LimitedTo(this Vector3 vector, float length) =>
        vector.Length() > length ? vector.Unit() * length : vector;

    public static Vector2 LimitedTo(this Vector2 vector, float length) =>
        vector.Length() > length ? vector.Unit() * length : vector;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The angle between two directions in degrees, within 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * DegreesPerRadian;

    /// <summary>The angle between two directions, negative when the turn about <paramref name="axis"/> is.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>
    /// Turns one vector part of the way to another while its length blends, so that it cuts no corner.
    /// </summary>
    public static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var (start, end) = (from.Unit(), to.Unit());
        if (start == default || end == default || MathF.Abs(Vector3.Dot(start, end)) > 0.9999f)
            return Lerp(from, to, t);

        var turn = Rotations.Blend(Quaternion.Identity, Rotations.Between(start, end), t);
        return turn.Rotate(start) * Lerp(from.Length(), to.Length(), t);
    }
}
