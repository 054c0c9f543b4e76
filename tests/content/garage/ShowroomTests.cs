/*
 * Puts cars on the turntable through the menu manager and checks what is shown, what may be
 * selected, and what a purchase costs and unlocks. The purchase tests set the balance, level or
 * day straight in the preferences, call the buying method with a price of their own, and read the
 * result back from the game data. A refusal is recognised by its notice, looked up among the
 * labels on screen. Ads are played through the real ad card, which CloseAd shuts before or after
 * the reward is earned.
 */
using KerbRush.Game;
using KerbRush.Platform;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Content.Tests;

/// <summary>Browsing and buying in the showroom.</summary>
public sealed class ShowroomTests : IDisposable
{
    /// <summary>
    /// The notices for level and day spell this number out, so a change here must reach their texts
    /// too.
    /// </summary>
    private const int Price = 5;

    private readonly TestGarage _garage = new();

    private KR_MainMenuManager Menu => _garage.Menu;

    /// <summary>
    /// The same car serves for gems, levels, days and ads, since BuyCar is told the way of paying.
    /// Ids start at one, so its index is the id less one.
    /// </summary>
    private static CarInfo LockedCar => Tables.Cars.cars.First(car => car.buyType == EBuyType.Coin);

    public void Dispose()
    {
        var errors = _garage.Host.Errors;
        _garage.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Every_car_settles_alone_on_the_turntable_and_only_a_usable_one_is_selected()
    {
        Assert.True(GameData.IsVehicleUnlocked(0));
        foreach (var info in Tables.Cars.cars)
        {
            Menu.OnSelectIndexCar(info);
            _garage.Host.Run(1.5);

            // Inactive cars are counted as well, so a previous car that was merely switched off
            // would fail this.
            var car = Assert.Single(Scenes.FindAll<VehicleController>(includeInactive: true));
            Assert.Same(info, Menu.currentCar.carInfo);
            // Locked cars are shown too, yet the index stored as current must go on naming an
            // unlocked one.
            Assert.True(GameData.IsUnlockedCar(GameData.CurrentVehicleIndex));

            // A car at rest stands one wheel radius above the turntable's origin.
            var resting = Vector3.UnitY * CarModels.Player(info.id).WheelRadius;
            Assert.True(Vector3.Distance(resting, car.Transform.Position) < 0.03f, $"{info.carName} is out of place.");
        }

        // The loop leaves the last car on show, so the next one wraps round to 0 and the one
        // before that wraps back to the last.
        Menu.NextCarIndex();
        Assert.Equal(0, Menu.carIndexSelect);
        Menu.PreCarIndex();
        Assert.Same(Tables.Cars.cars[^1], Menu.currentCar.carInfo);
    }

    [Fact]
    public void A_car_on_the_turntable_with_its_first_tires_shows_the_top_speed_that_the_ads_list_for_it()
    {
        GameData.Level = 99;
        // Mismatches are gathered instead of asserted one by one, so a failure names all the cars
        // concerned.
        List<string> differing = [];
        foreach (var info in Tables.Cars.cars)
        {
            GameData.UnlockVehicle(info.id - 1);
            Menu.OnSelectIndexCar(info);
            _garage.Host.Run(0.5);

            // As the menu and the upgrade screen print it, and as the house ads do.
            var (shown, listed) = ($"{Menu.currentCar.CarController.TopSpeed:F0}", $"{info.stats.speed:0}");
            if (shown != listed)
                differing.Add($"{info.carName} {shown} {listed}");
        }

        Assert.Empty(differing);
    }

    /// <summary>
    /// The number is what remains after the sale: coins and gems are spent down to 0, while a level
    /// or day is a threshold and stays at 5.
    /// </summary>
    [Theory]
    [InlineData(EBuyType.Coin, "Coin", 0, "Not enough coins to buy this car.")]
    [InlineData(EBuyType.Gem, "Gem", 0, "Not enough gems to buy this car.")]
    [InlineData(EBuyType.LevelUnlock, "LevelPlayer", Price, "You need to reach level 5 to unlock this car.")]
    [InlineData(EBuyType.DayUnlock, "Day", Price, "You need to reach day 5 to unlock this car.")]
    public void A_car_is_refused_one_short_of_its_price_and_sold_at_it(
        EBuyType type, string key, int left, string notice)
    {
        var index = LockedCar.id - 1;
        // Clears the coins first, so the gem, level and day cases can't be paid from a coin
        // balance. The coin case sets the same key again below.
        Preferences.SetInt("Coin", 0);
        Menu.OnSelectIndexCar(LockedCar);

        Preferences.SetInt(key, Price - 1);
        Assert.False(Menu.BuyCar(type, Price));
        AssertNotice(notice);
        // A refusal leaves the 4 in place, car 0 current and the wanted car locked.
        Assert.Equal((Price - 1, 0, false), State());

        Preferences.SetInt(key, Price);
        Assert.True(Menu.BuyCar(type, Price));
        Assert.Equal((left, index, true), State());

        (int, int, bool) State() =>
            (Preferences.GetInt(key), GameData.CurrentVehicleIndex, GameData.IsVehicleUnlocked(index));
    }

    [Fact]
    public void A_bought_part_is_paid_for_unlocked_selected_and_fitted()
    {
        var car = GameData.CarInfoSelect;
        // Six coins pay for one part at 5 and leave 1, so the second purchase is refused.
        Preferences.SetInt("Coin", Price + 1);

        Assert.True(Menu.BuyTypeComponent(CartItemType.PaintTab, EBuyType.Coin, Price, index: 3));
        Assert.False(Menu.BuyTypeComponent(CartItemType.PaintTab, EBuyType.Coin, Price, index: 4));

        AssertNotice("Not enough coins to buy this component");
        Assert.Equal(1, GameData.GetCurrency(EResourceType.Coin));
        Assert.Equal([0, 3], GameData.GetUnlockedComponents(car.carName, CartItemType.PaintTab));
        Assert.Equal(3, GameData.GetCurrentIDSelectComponent(car.carName, CartItemType.PaintTab));
        Assert.Equal(car.color[3], _garage.Car.GetLoadout().paint);
    }

    [Fact]
    public void Only_finished_ads_count_and_they_count_for_the_car_that_they_were_started_for()
    {
        var (index, finished) = (LockedCar.id - 1, 0);
        Menu.OnSelectIndexCar(LockedCar);

        // False here means that the car isn't bought yet. The ad plays on after the call, and the
        // callback counts it when it is finished.
        Assert.False(Menu.BuyCar(EBuyType.RewardAds, cost: 2, () => finished++));
        CloseAd(afterReward: false);
        AssertNotice("Watch the full video to claim your reward.");
        Assert.Equal(0, GameData.GetNumWatchAdsBuyCar(index));

        Assert.False(Menu.BuyCar(EBuyType.RewardAds, cost: 2, () => finished++));
        CloseAd(afterReward: true);
        // One finished ad out of the two that the car costs.
        Assert.False(GameData.IsVehicleUnlocked(index));

        Assert.False(Menu.BuyCar(EBuyType.RewardAds, cost: 2, () => finished++));
        // Browsing on while the ad runs must not move its credit to the car now on show.
        Menu.NextCarIndex();
        CloseAd(afterReward: true);
        Assert.Equal(2, finished);
        // Sorted, so that the order in which unlocked cars are stored doesn't matter.
        Assert.Equal([0, index], GameData.GetUnlockedVehicleIDs().Order());
    }

    private static void AssertNotice(string text) =>
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == text);

    private void CloseAd(bool afterReward)
    {
        _garage.Host.RunUntil(() => Scenes.FindFirst<FullScreenCardFace>() is not null);
        var face = Scenes.FindFirst<FullScreenCardFace>()!;
        // Without the wait, the card is closed before its reward is earned, which is the
        // unfinished ad.
        if (afterReward)
            _garage.Host.RunUntil(() => face.card.IsRewardEarned);

        face.card.Close();
        _garage.Host.Run(1);
    }
}
