/*
 * Shows and sets the active car's transmission type, and refreshes the drop-down when the vehicle
 * changes.
 */
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Chooses the active car's kind of gearbox. The options follow <see cref="TransmissionType"/>.</summary>
public sealed class Vaxel_UI_SetGearbox : SettingDropdown
{
    public VehicleController? currentCarController;

    /// <summary>
    /// Null when any link is missing, which leaves the drop-down untouched.
    /// </summary>
    protected override int? Current => (int?)ActiveCar.Controller?.GearboxUnit?.transmissionType;

    public void GetGearbox(int index)
    {
        if (Enum.IsDefined((TransmissionType)index))
            ActiveCar.Controller?.GearboxUnit?.transmissionType = (TransmissionType)index;
    }

    protected override void Choose(Dropdown source) => GetGearbox(source.Value);

    protected override void OnCreated()
    {
        // The base call finds the drop-down and hooks up Choose.
        base.OnCreated();
        VehicleKit.VehicleChanged += OnVehicleChanged;
    }

    /// <summary>
    /// Without this the event would keep calling a destroyed widget.
    /// </summary>
    protected override void OnDestroyed() => VehicleKit.VehicleChanged -= OnVehicleChanged;

    private void OnVehicleChanged(VehicleController car)
    {
        currentCarController = car;
        Refresh();
    }
}
