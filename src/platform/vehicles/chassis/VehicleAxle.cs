namespace KerbRush.Platform;

/// <summary>A pair of wheels that steer, brake and drive together.</summary>
public sealed class VehicleAxle : VehicleComponent
{
    public VehicleWheel leftWheel = null!;
    public VehicleWheel rightWheel = null!;

    /// <summary>In degrees; 0 for an axle that does not steer.</summary>
    public float maxSteerAngle;

    /// <summary>In newton metres on each wheel.</summary>
    public float maxBrakeTorque = 1400;

    /// <summary>In newton metres on each wheel; 0 for an axle without a handbrake.</summary>
    public float handbrakeTorque;

    /// <summary>Its share of the engine's torque. A car's shares add up to 1.</summary>
    public float driveShare;

    /// <summary>The mean of its wheels' <see cref="VehicleWheel.SidewaysSlip"/>.</summary>
    public float SidewaysSlip => (leftWheel.SidewaysSlip + rightWheel.SidewaysSlip) / 2;

    internal void Apply(float steer, float brake, float handbrake)
    {
        leftWheel.SteerAngle = rightWheel.SteerAngle = steer * maxSteerAngle;
        leftWheel.BrakeTorque = rightWheel.BrakeTorque = MathF.Max(brake * maxBrakeTorque, handbrake * handbrakeTorque);
    }
}
