using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The lever of an automatic gearbox, as a slider from 0 to 3.</summary>
public sealed class Vaxel_UI_DashboardSlider : Vaxel_UIComponent
{
    public ButtonType buttonType;

    /// <summary>When left empty, the one on this object.</summary>
    public Slider? slider;

    public int sliderValue;
    public int sliderValueOld;

    /// <summary>The lever's positions, in the order of <see cref="GearSelector"/>.</summary>
    public enum ButtonType
    {
        AutomaticGear_D,
        AutomaticGear_N,
        AutomaticGear_R,
        AutomaticGear_P,
    }

    public void OnValueChanged()
    {
        if (Enum.IsDefined((GearSelector)sliderValue))
            KitInputManager.SelectAutomaticGear((GearSelector)sliderValue);
    }

    protected override void OnCreated() => slider ??= Find<Slider>();

    protected override void OnFrame()
    {
        if (slider is null)
            return;

        sliderValue = (int)slider.Value;
        if (sliderValue != sliderValueOld)
            OnValueChanged();

        sliderValueOld = sliderValue;
    }
}
