namespace KerbRush.Game;

/// <summary>Fits one siren.</summary>
public sealed class Vaxel_UI_Siren : CustomizationButton
{
    public int index;

    public void Upgrade() => ActiveCar.Customizer?.SirenManager?.Upgrade(index);

    protected override void Apply() => Upgrade();
}
