namespace KerbRush.Platform;

/// <summary>What a game asks of the vehicle package: spawning cars and choosing who drives them how.</summary>
public static class VehicleKit
{
    /// <summary>Raised with the car that has just become the player's.</summary>
    public static event Action<VehicleController>? VehicleChanged;

    public static KitSettings Settings { get; set; } = new();

    public static VehicleController SpawnVehicle(
        VehicleController template,
        Vector3 position,
        Quaternion rotation,
        bool registerAsPlayer,
        bool controllable,
        bool engineRunning)
    {
        var car = Template.Copy(template, position, rotation);
        car.Owner.SetActive(true);
        car.Controllable = controllable;
        car.EngineOn = engineRunning;

        if (registerAsPlayer)
            AssignPlayerVehicle(car, controllable, engineRunning);

        return car;
    }

    public static void AssignPlayerVehicle(VehicleController car, bool controllable, bool engineRunning)
    {
        car.Controllable = controllable;
        car.EngineOn = engineRunning;
        VehicleSceneManager.Current?.activePlayerVehicle = car;
        VehicleChanged?.Invoke(car);
    }

    public static void SetVehicleControllable(VehicleController car, bool controllable) =>
        car.Controllable = controllable;

    /// <param name="type">One of <see cref="TouchControlTypes"/>.</param>
    public static void SetTouchControlType(int type) => Settings.TouchControlType = type;

    /// <summary>Has every car drive by one of the settings' behaviours. An index outside the list is refused.</summary>
    public static void SetDrivingBehavior(int index)
    {
        if (index < 0 || index >= Settings.Behaviors.Count)
        {
            Log.Warning($"There is no driving behavior numbered {index}.");
            return;
        }

        Settings.OverridesBehavior = true;
        Settings.SelectedBehaviorIndex = index;
    }
}
