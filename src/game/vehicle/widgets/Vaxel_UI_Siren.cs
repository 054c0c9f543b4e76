/*
 * Passes its index to the active car's siren manager, saving on a click but not on a preview.
 */
namespace KerbRush.Game;

/// <summary>Fits one siren.</summary>
public sealed class Vaxel_UI_Siren : PartButton
{
    public int index;

    public void Upgrade() => ActiveCar.Customizer?.SirenManager?.Upgrade(index);

    public override void Preview() => ActiveCar.Customizer?.SirenManager?.UpgradeWithoutSave(index);

    protected override void Apply() => Upgrade();
}
