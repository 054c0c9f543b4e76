namespace KerbRush.Game;

/// <summary>Turns a difference in heading into a steering input.</summary>
public static class KR_CalculateAngle
{
    /// <summary>The yaw from one rotation to the other, in (-180, 180] degrees, divided by the steering lock.</summary>
    public static float CalculateAngle(Quaternion from, Quaternion to, float steer)
    {
        var turn = Maths.Wrap(YawOf(to) - YawOf(from), 360);
        return (turn > 180 ? turn - 360 : turn) / steer;
    }

    private static float YawOf(Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        return MathF.Atan2(forward.X, forward.Z) * Maths.DegreesPerRadian;
    }
}
