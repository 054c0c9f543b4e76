/*
 * Turns the picked colour into a Colour and hands it to the active car's paint manager, to buy on
 * a click or to show as a preview; with no customizer or paint manager it does nothing.
 */
namespace KerbRush.Game;

/// <summary>Paints the car in one of a few fixed colours.</summary>
public sealed class Vaxel_UI_Color : PartButton
{
    public PickedColor pickedColor;

    /// <summary>The colours on offer.</summary>
    public enum PickedColor
    {
        /// <summary>
        /// Numbered 0 to 8 by position, so inserting or reordering members changes what a stored
        /// number selects.
        /// </summary>
        Orange,
        Red,
        Green,
        Blue,
        Black,
        White,
        Cyan,
        Magenta,
        Pink,
    }

    public Colour Paint => pickedColor switch
    {
        PickedColor.Orange => new Colour(1, 0.5f, 0, 1.5f),
        PickedColor.Red => new Colour(1, 0, 0),
        PickedColor.Green => new Colour(0, 1, 0),
        PickedColor.Blue => new Colour(0, 0, 1),
        PickedColor.Black => new Colour(0, 0, 0),
        PickedColor.White => new Colour(1, 1, 1),
        PickedColor.Cyan => new Colour(0, 1, 1),
        PickedColor.Magenta => new Colour(1, 0, 1),
        PickedColor.Pink => new Colour(1, 0, 0.5f),
        _ => new Colour(0, 0, 0, 0),
    };

    public void OnClick() => ActiveCar.Customizer?.PaintManager?.BuyPaint(Paint);

    public override void Preview() => ActiveCar.Customizer?.PaintManager?.Preview(Paint);

    protected override void Apply() => OnClick();
}
