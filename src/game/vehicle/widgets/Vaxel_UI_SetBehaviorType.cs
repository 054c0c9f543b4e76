using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Chooses the driving behaviour that is laid over every car.</summary>
public sealed class Vaxel_UI_SetBehaviorType : SettingDropdown
{
    protected override int? Current => Settings.OverridesBehavior ? Settings.SelectedBehaviorIndex : 0;

    public void SetBehaviorType(int index) => VehicleKit.SetDrivingBehavior(index);

    protected override void Choose(Dropdown source) => SetBehaviorType(source.Value);
}
