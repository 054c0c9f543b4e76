/*
 * Passes its index to the active car's spoiler manager, which buys on a click or shows a preview.
 */
namespace KerbRush.Game;

/// <summary>Fits one spoiler.</summary>
public sealed class Vaxel_UI_Spoiler : PartButton
{
    public int index;

    public void OnClick() => ActiveCar.Customizer?.SpoilerManager?.BuySpoiler(index);

    public override void Preview() => ActiveCar.Customizer?.SpoilerManager?.Preview(index);

    protected override void Apply() => OnClick();
}
