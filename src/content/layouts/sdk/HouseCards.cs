using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The game's own ads. They take turns through the cars and the tips, leaving the dice to the game.</summary>
public sealed class HouseCards : IHouseCards
{
    /// <summary>Shares no factor with the number of cars, so that all come round, and neighbours look different.</summary>
    private const int CarStride = 8;

    private int _carsShown;
    private int _tipsShown;

    public SceneObject BuildFullScreen(FullScreenCard card) => FullScreenCardLayout.Build(card, NextCar(), NextTip());

    public SceneObject BuildView(HouseView view) => view.Format == AdFormat.Rectangle
        ? HouseViewLayout.BuildRectangle(view, NextCar())
        : HouseViewLayout.BuildBanner(view, NextTip());

    private CarInfo NextCar()
    {
        // The first car is every player's already.
        var cars = Tables.Cars.cars;
        var index = ++_carsShown * CarStride % cars.Count;

        return cars[index == 0 ? ^1 : index];
    }

    private DrivingTip NextTip() => DrivingTip.All[_tipsShown++ % DrivingTip.All.Length];
}
