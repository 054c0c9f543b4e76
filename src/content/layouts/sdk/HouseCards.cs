using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The game's own ads. They take turns through the cars and the tips, leaving the dice to the game.</summary>
/// <remarks>The poster of the next full-screen card is drawn ahead, so that it is there when the card opens.</remarks>
public sealed class HouseCards : IHouseCards
{
    private int _carsShown;
    private int _postersShown;
    private int _tipsShown;

    public SceneObject BuildFullScreen(FullScreenCard card)
    {
        var built = FullScreenCardLayout.Build(card, CarAt(_postersShown++), NextTip());
        OrderNextPoster();
        return built;
    }

    public SceneObject BuildView(HouseView view)
    {
        if (_carsShown == 0)
            OrderNextPoster();

        return view.Format == AdFormat.Rectangle
            ? HouseViewLayout.BuildRectangle(view, CarAt(_carsShown++))
            : HouseViewLayout.BuildBanner(view, NextTip());
    }

    private static CarInfo CarAt(int turn)
    {
        // From the finest down, leaving out the first, which every player has already.
        var cars = Tables.Cars.cars;

        return cars[^(1 + turn % Math.Max(1, cars.Count - 1))];
    }

    private void OrderNextPoster()
    {
        if (Screen.HasDisplay)
            ModelPictures.Poster(CarAt(_postersShown).id);
    }

    private DrivingTip NextTip() => DrivingTip.All[_tipsShown++ % DrivingTip.All.Length];
}
