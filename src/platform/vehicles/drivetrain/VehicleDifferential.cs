namespace KerbRush.Platform;

/// <summary>Gears the drive down once more and shares it between the driven wheels.</summary>
public sealed class VehicleDifferential : VehicleComponent
{
    /// <summary>A lower ratio pulls less hard and reaches a higher speed.</summary>
    public float finalDriveRatio = 3.7f;

    /// <summary>The share of the engine's torque that reaches the wheels.</summary>
    public float efficiency = 0.85f;

    /// <summary>How fast the driven wheels turn the shaft from the gearbox.</summary>
    public float ShaftRpm
    {
        get
        {
            float wheelRpm = 0;
            foreach (var axle in CarController.AxleSet)
                wheelRpm += axle.driveShare * (axle.leftWheel.Rpm + axle.rightWheel.Rpm) / 2;

            return wheelRpm * finalDriveRatio;
        }
    }

    internal void Distribute(float shaftTorque)
    {
        float torque = shaftTorque * finalDriveRatio * efficiency;
        foreach (var axle in CarController.AxleSet)
            axle.leftWheel.DriveTorque = axle.rightWheel.DriveTorque = torque * axle.driveShare / 2;
    }
}
