namespace KerbRush.Platform;

/// <summary>The optional parts that hang from this object: a nitro bottle and exhausts.</summary>
public sealed class VehicleAddOns : VehicleComponent
{
    [field: NotCopied]
    public VehicleNitro? Nitro { get; private set; }

    [field: NotCopied]
    public VehicleExhaust[] Exhausts { get; private set; } = [];

    protected override void OnCreated()
    {
        Nitro = CarController.FindInChildren<VehicleNitro>(includeInactive: true);
        Exhausts = CarController.FindAllInChildren<VehicleExhaust>(includeInactive: true);
    }
}
