/*
 * Passes its material to the active car's neon manager, saving on a click but not on a preview.
 */
namespace KerbRush.Game;

/// <summary>Fits one neon light.</summary>
public sealed class Vaxel_UI_Neon : PartButton
{
    public Material? material;

    public void Upgrade() => ActiveCar.Customizer?.NeonManager?.Upgrade(material);

    public override void Preview() => ActiveCar.Customizer?.NeonManager?.UpgradeWithoutSave(material);

    protected override void Apply() => Upgrade();
}
