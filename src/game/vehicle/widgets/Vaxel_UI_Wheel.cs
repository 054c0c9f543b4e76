namespace KerbRush.Game;

/// <summary>Fits one rim.</summary>
public sealed class Vaxel_UI_Wheel : CustomizationButton
{
    public int wheelIndex;

    public void OnClick() => ActiveCar.Customizer?.WheelManager?.BuyRims(wheelIndex);

    protected override void Apply() => OnClick();
}
