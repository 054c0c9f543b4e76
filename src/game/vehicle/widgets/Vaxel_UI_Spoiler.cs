namespace KerbRush.Game;

/// <summary>Fits one spoiler.</summary>
public sealed class Vaxel_UI_Spoiler : CustomizationButton
{
    public int index;

    public void OnClick() => ActiveCar.Customizer?.SpoilerManager?.BuySpoiler(index);

    protected override void Apply() => OnClick();
}
