namespace KerbRush.Platform;

/// <summary>When a slipping tyre counts as skidding.</summary>
internal static class Skid
{
    private const float SidewaysStart = 0.16f;
    private const float SidewaysFull = 0.5f;
    private const float SlowestKmh = 5;

    /// <summary>From 0, gripping, to 1, leaving its blackest mark.</summary>
    public static float StrengthOf(VehicleWheel wheel)
    {
        if (!wheel.IsGrounded || wheel.CarController.AbsoluteSpeed < SlowestKmh)
            return 0;

        float sideways = Maths.InverseLerp(SidewaysStart, SidewaysFull, MathF.Abs(wheel.SidewaysSlip));
        return MathF.Max(sideways, MathF.Abs(wheel.ForwardSlip));
    }
}
