namespace KerbRush.Game;

/// <summary>Puts the car back as it left the factory.</summary>
public sealed class Vaxel_UI_DeleteCustomization : CustomizationButton
{
    public void OnClick() => ActiveCar.Customizer?.Delete();

    protected override void Apply() => OnClick();
}
