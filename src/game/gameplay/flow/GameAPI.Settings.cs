/*
 * Each setter raises the options-changed event last, so that listeners such as the camera's far
 * clip read the new value. The control type and shadows also live outside the preferences, in the
 * vehicle kit and Quality, so RestoreSettings copies them there when the component is created.
 */
using Brenn;
using KerbRush.Platform;

namespace KerbRush.Game;

// The player's graphics and control settings.
public sealed partial class GameAPI
{
    private const string DrawDistanceKey = "DrawDistance";
    internal const string ControllerTypeKey = "ControllerType";
    private const string ShadowsKey = "Shadows";

    /// <summary>In metres.</summary>
    public float GetDrawDistance() => Preferences.GetFloat(DrawDistanceKey, DataGame.SettingsData.defaultDrawDistance);

    public void SetDrawDistance(float metres)
    {
        Preferences.SetFloat(DrawDistanceKey, metres);
        KR_Events.Event_OnOptionsChanged();
    }

    /// <summary>One of <see cref="TouchControlTypes"/>.</summary>
    public int GetControllerType() => OrButtons(VehicleKit.Settings.TouchControlType);

    public void SetControllerType(int index)
    {
        // OrButtons returns a known type unchanged, so equality means the index is valid. Any
        // other index is not stored, but the event is still raised.
        if (OrButtons(index) == index)
        {
            Preferences.SetInt(ControllerTypeKey, index);
            VehicleKit.SetTouchControlType(index);
        }

        KR_Events.Event_OnOptionsChanged();
    }

    public int GetQuality() => (int)Quality.Level;

    public void SetQuality(int level)
    {
        Quality.Level = (QualityLevel)level;
        KR_Events.Event_OnOptionsChanged();
    }

    public bool GetShadows() => PrefUtils.GetBool(ShadowsKey, DataGame.SettingsData.defaultShadows);

    /// <summary>Flips the switch.</summary>
    public void SetShadows()
    {
        // The flip starts from the saved value, and the result goes to both Quality and the
        // preferences to keep them equal.
        Quality.Shadows = !GetShadows();
        PrefUtils.SetBool(ShadowsKey, Quality.Shadows);
        KR_Events.Event_OnOptionsChanged();
    }

    private static int OrButtons(int type) =>
        type is > TouchControlTypes.Buttons and <= TouchControlTypes.Joystick ? type : TouchControlTypes.Buttons;

    private void RestoreSettings()
    {
        // A saved number outside the known types becomes Buttons here, before it reaches the kit.
        VehicleKit.SetTouchControlType(OrButtons(Preferences.GetInt(ControllerTypeKey)));
        Quality.Shadows = GetShadows();
    }
}
