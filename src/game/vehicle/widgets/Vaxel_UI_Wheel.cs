/*
 * Passes its rim index to the active car's wheel manager, to buy on a click or to preview.
 */
namespace KerbRush.Game;

/// <summary>Fits one rim.</summary>
public sealed class Vaxel_UI_Wheel : PartButton
{
    public int wheelIndex;

    public void OnClick() => ActiveCar.Customizer?.WheelManager?.BuyRims(wheelIndex);

    public override void Preview() => ActiveCar.Customizer?.WheelManager?.RimPreview(wheelIndex);

    protected override void Apply() => OnClick();
}
