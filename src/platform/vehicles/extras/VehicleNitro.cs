namespace KerbRush.Platform;

/// <summary>A bottle that multiplies the engine's torque while the nitro input is held, and slowly refills.</summary>
public sealed class VehicleNitro : VehicleComponent
{
    public float torqueMultiplier = 2;
    public float burnSeconds = 4;
    public float refillSeconds = 20;

    /// <summary>From 0, empty, to 1, full.</summary>
    public float Amount { get; private set; } = 1;

    public bool InUse { get; private set; }

    /// <returns>The factor on the engine's torque for this step.</returns>
    internal float Burn(float input)
    {
        bool isAsked = input > 0.5f;
        InUse = isAsked && Amount > 0;
        Amount = Maths.Clamp01(Amount + Clock.PhysicsStep / (isAsked ? -burnSeconds : refillSeconds));
        return InUse ? torqueMultiplier : 1;
    }
}
