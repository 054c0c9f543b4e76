using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>One of a pair of buttons that choose between steering by buttons and by tilt.</summary>
public sealed class KR_UI_Controller_Type : Component
{
    public enum ControllerType
    {
        keypad = TouchControlTypes.Buttons,
        accelerometer = TouchControlTypes.Gyro,
    }

    private static readonly Colour Chosen = new(0.667f, 1, 0, 1);

    public ControllerType _controllerType;
    public Button? sprite;
    public Colour defCol;

    public void OnClick()
    {
        Preferences.SetInt(GameAPI.ControllerTypeKey, (int)_controllerType);
        VehicleKit.SetTouchControlType((int)_controllerType);

        foreach (var button in Scenes.FindAll<KR_UI_Controller_Type>())
            button.Check();
    }

    /// <summary>
    /// Lights this button when its type is the one in use. A wheel or a stick chosen in Settings has no button here,
    /// so then neither lights, rather than one the player is not steering with.
    /// </summary>
    public void Check()
    {
        var stored = (ControllerType)Preferences.GetInt(GameAPI.ControllerTypeKey);
        sprite?.Find<Image>()?.Colour = stored == _controllerType ? Chosen : defCol;
    }

    // Settings can change the type while this button is hidden, so it looks again each time it shows.
    protected override void OnEnabled() => Check();

    protected override void OnStarted()
    {
        sprite = Find<Button>();
        defCol = Find<Image>()?.Colour ?? Colour.White;
        if (!Preferences.Has(GameAPI.ControllerTypeKey))
            Preferences.SetInt(GameAPI.ControllerTypeKey, (int)ControllerType.keypad);

        Check();
    }
}
