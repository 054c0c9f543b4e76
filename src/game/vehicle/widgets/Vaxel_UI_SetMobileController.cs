using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Chooses between steering by buttons, by tilt, by the wheel and by the stick.</summary>
public sealed class Vaxel_UI_SetMobileController : SettingDropdown
{
    protected override int? Current => Settings.TouchControlType;

    public void SetMobileController(int index)
    {
        if (index is >= TouchControlTypes.Buttons and <= TouchControlTypes.Joystick)
            VehicleKit.SetTouchControlType(index);
    }

    protected override void Choose(Dropdown source) => SetMobileController(source.Value);
}
