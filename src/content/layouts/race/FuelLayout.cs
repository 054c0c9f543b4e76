using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The fuel left, as a short bar in the gap at the foot of the speedometer.</summary>
internal static class FuelLayout
{
    public static FuelGauge AddFuelGauge(this SceneItem dial)
    {
        dial.AddHeading("Fuel", 18, Palette.Mist).At(Anchor.Bottom, 0, 28, 110, 20);
        var gauge = dial.AddGroup("Fuel").At(Anchor.Bottom, 0, 12, 110, 14);
        var fill = gauge.AddBar(Palette.Green);
        return gauge.Owner.Add<FuelGauge>(fuel =>
            (fuel.fill, fuel.usualColour, fuel.reserveColour) = (fill, Palette.Green, Palette.Pink));
    }
}
