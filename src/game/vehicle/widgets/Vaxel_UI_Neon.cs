namespace KerbRush.Game;

/// <summary>Fits one neon light.</summary>
public sealed class Vaxel_UI_Neon : CustomizationButton
{
    public Material? material;

    public void Upgrade() => ActiveCar.Customizer?.NeonManager?.Upgrade(material);

    protected override void Apply() => Upgrade();
}
