using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The game's own ads. They take turns through the cars and the tips, leaving the dice to the game.</summary>
public sealed class HouseCards : IHouseCards
{
    private int _carsShown;
    private int _tipsShown;

    public SceneObject BuildFullScreen(FullScreenCard card) => FullScreenCardLayout.Build(card, NextCar(), NextTip());

    public SceneObject BuildView(HouseView view) => view.Format == AdFormat.Rectangle
        ? HouseViewLayout.BuildRectangle(view, NextCar())
        : HouseViewLayout.BuildBanner(view, NextTip());

    private CarInfo NextCar()
    {
        // From the finest down, leaving out the first, which every player has already.
        var cars = Tables.Cars.cars;

        return cars[^(1 + _carsShown++ % Math.Max(1, cars.Count - 1))];
    }

    private DrivingTip NextTip() => DrivingTip.All[_tipsShown++ % DrivingTip.All.Length];
}
