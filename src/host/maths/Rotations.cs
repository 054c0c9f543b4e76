namespace KerbRush.Host;

/// <summary>
/// Rotations in the host's terms: degrees, applied about z, then x, then y. In <c>a * b</c>, b comes first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = degrees * Maths.RadiansPerDegree;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Maths.RadiansPerDegree);

    /// <summary>The rotation that points z along a direction; none for a direction without length.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit(), to.Unit()).Unit();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Unit().X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);

        return About(axis, Maths.Angle(from, to));
    }

    /// <summary>Blends along the shortest arc, with <paramref name="t"/> held within 0 to 1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles in degrees, each within 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn; it is all given to yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
    }

    private static float ToDegrees(float radians)
    {
        // Rounding just below zero must not read as a full turn.
        var degrees = radians * Maths.DegreesPerRadian;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(0, degrees);
    }
}
