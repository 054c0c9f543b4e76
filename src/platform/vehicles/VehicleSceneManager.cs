namespace KerbRush.Platform;

/// <summary>Knows the player's car and the camera of one scene.</summary>
[CreationPriority(-50)]
public class VehicleSceneManager : Component
{
    public VehicleController? activePlayerVehicle;

    /// <summary>Whether heavy work, such as building skidmarks, may go to a worker.</summary>
    public bool mutlithreadingSupported = Environment.ProcessorCount > 1;

    public static VehicleSceneManager? Current
    {
        get => field.IfAlive();
        private set;
    }

    public Camera? ActiveMainCamera => Camera.Main;

    protected override void OnCreated() => Current = this;
}
