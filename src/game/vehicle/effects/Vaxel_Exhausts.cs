using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The list of a car's exhausts.</summary>
public sealed class Vaxel_Exhausts : VehicleComponent
{
    private VehicleExhaust[] _exhausts = [];

    /// <summary>The exhausts as they were last collected.</summary>
    public IReadOnlyList<VehicleExhaust> Collected => _exhausts;

    /// <summary>Collects those of the whole car.</summary>
    public VehicleExhaust[] Exhaust =>
        _exhausts = CarController.FindAllInChildren<VehicleExhaust>(includeInactive: true);

    /// <summary>Collects those below this object.</summary>
    public void GetAllExhausts() => _exhausts = FindAllInChildren<VehicleExhaust>(includeInactive: true);
}
