using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>A tank that a running engine drains in step with its revolutions.</summary>
public sealed class Vaxel_FuelTank : VehicleComponent
{
    private const float ConsumptionPerRpm = 0.05f;
    private const float FuelPerConsumption = 0.00001f;

    /// <summary>The fuel that is left.</summary>
    public float fuelTankCapacity = 60;

    /// <summary>From 0, empty, to 1, full.</summary>
    public float fuelTankFillAmount = 1;

    public float fuelConsumption = 20;
    public float currentFuelConsumption;
    public float fuelTankCapacityDefault = 60;

    /// <summary>Whether an empty tank stops the engine.</summary>
    public bool stopEngine = true;

    public void Refill() => fuelTankCapacity = fuelTankCapacityDefault;

    /// <summary>Adds this frame's or this step's share of a steady flow.</summary>
    public void Refill(float amountPerSecond) =>
        fuelTankCapacity = MathF.Min(fuelTankCapacity + amountPerSecond * Clock.Delta, fuelTankCapacityDefault);

    protected override void OnStarted() => fuelTankCapacityDefault = fuelTankCapacity;

    protected override void OnFrame()
    {
        fuelTankFillAmount = Maths.InverseLerp(0, fuelTankCapacityDefault, fuelTankCapacity);
        if (!CarController.EngineOn)
            return;

        currentFuelConsumption = Clock.Delta * CarController.CurrentRpm * fuelConsumption * ConsumptionPerRpm;
        fuelTankCapacity -= currentFuelConsumption * FuelPerConsumption;
        if (fuelTankCapacity >= 0)
            return;

        fuelTankCapacity = 0;
        CarController.EngineOn = !stopEngine;
    }
}
