namespace KerbRush.Platform;

/// <summary>A component on a car or on one of its parts, which knows the car's controller.</summary>
public abstract class VehicleComponent : Component
{
    [NotCopied] private VehicleController? _controller;

    /// <exception cref="InvalidOperationException">The component is not on a car.</exception>
    public VehicleController CarController => _controller ??= FindInParents<VehicleController>()
        ?? throw new InvalidOperationException($"{this} is not part of a vehicle.");

    /// <summary>Ties the component to a car other than the one it hangs from.</summary>
    public void Initialize(VehicleController controller) => _controller = controller;
}
