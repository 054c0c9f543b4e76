/*
 * Opens menu screens in a test garage and calls their handlers directly, to reach cases such as a
 * start-up run from the loading view, two clicks in one frame, a reward that is already owned or
 * an unreadable saved date. Each test has its own TestGarage, whose host moves time on. Results
 * are read from the screens found in the scene, the saved game data and the host's list of errors.
 */
using Brenn;
using KerbRush.Game;
using Nuvik;

namespace KerbRush.Content.Tests;

/// <summary>What the menus do that a playtest script cannot set off.</summary>
public sealed class MenuTests
{
    [Fact]
    public void The_loading_view_can_run_a_start_up_of_its_own()
    {
        using var game = new TestGarage();

        Main.UI.Open<LoadingUI>()!.SplashLoading(GameAPI.LevelType.MainMenu);
        // Start-up passes through the age screen with the loading bar full, and the back-open ad
        // stays barred until the main menu shows. Nothing is pressed, so the age screen has to
        // give way by itself.
        game.Host.RunUntil(() => Scenes.FindFirst<AgeUI>() is { IsShowing: true });
        Assert.False(AdsManager.IsCanShowBackOpenAd);
        Assert.Equal(1, Main.UI.Get<LoadingUI>()!.loadingBar.FillAmount, precision: 3);

        game.Host.RunUntil(() => Scenes.FindFirst<MenuMainUI>() is { IsShowing: true });
        Assert.False(Main.UI.Get<AgeUI>()!.IsShowing);
        Assert.False(Main.UI.Get<LoadingUI>()!.IsShowing);
        Assert.True(AdsManager.IsCanShowBackOpenAd);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_claim_button_shows_its_key_only_while_a_day_is_left_to_claim()
    {
        using var game = new TestGarage();
        var calendar = Main.UI.Open<DailyRewardsUI>()!;
        var key = calendar.claimBtn.Transform.FindChild("Key")!.Owner;
        // Days are counted from zero, so this is the first day, not yet claimed.
        calendar.CheckReceive(numDay: 0, isClaim: false);
        game.Host.Step();
        Assert.True(key.IsActive);

        calendar.ClaimReward();
        game.Host.Step();
        Assert.False(key.IsActive);

        // The day after, there is something to claim again.
        calendar.CheckReceive(numDay: 1, isClaim: false);
        game.Host.Step();
        Assert.True(key.IsActive);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_notice_over_the_menu_leaves_the_cars_card_readable(int width, int height)
    {
        using var game = new TestGarage();
        var menu = Main.UI.Open<MenuMainUI>()!;
        try
        {
            Screen.Resize(width, height);
            game.Host.Run(1);

            // No balance can cover this price, so the purchase is refused, and the refusal is what
            // raises the notice.
            Assert.False(game.Menu.BuyCar(EBuyType.Coin, int.MaxValue));
            game.Host.Step(4);

            var spot = (UiRect)Scenes.FindFirst<NotificationUI>()!.Transform.FindChild("Spot")!;
            Assert.False(spot.WorldRect.Overlaps(menu._statsVehicleUI.UiRect.WorldRect));
        }
        finally
        {
            Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        }
    }

    [Fact]
    public void Screens_reach_the_translator_after_the_scenes_have_changed()
    {
        using var game = new TestGarage();

        Assert.True(GoogleTranslate.Instance.Owner.IsActive);
        // The translator has to sit on the root that the current scene uses, not on one left from
        // an earlier scene.
        Assert.Same(Scenes.FindFirst<RootUI>()!.Owner, GoogleTranslate.Instance.Owner);
    }

    [Fact]
    public void A_showroom_screen_is_left_by_the_first_of_two_keys_alone()
    {
        using var game = new TestGarage();
        var garage = Main.UI.Open<GarageUI>()!;
        game.Host.Run(0.5);

        // Both handlers run without a step between them, as when two keys fall in one frame. The
        // first starts the way back to the menu, and the second must then do nothing.
        garage.ClickBackOnClicked();
        garage.DriveButtonOnClicked();

        Assert.True(Main.UI.Get<MenuMainUI>()!.IsShowing);
        Assert.False(Scenes.FindFirst<SelectModeUI>() is { IsShowing: true });
    }

    [Theory]
    [InlineData(false, "Rally Imp", 15000)]
    [InlineData(true, "115,000 coins", 15000 + 115000)]
    public void A_weekly_car_that_is_owned_gives_way_to_the_next_car_or_once_all_are_owned_to_coins(
        bool ownsEveryCar, string given, int coins)
    {
        using var game = new TestGarage();
        // Car 11 is the one this day would give. Owning it alone passes the gift on to car 12;
        // owning them all turns it into 115,000 coins on top of the day's 15,000.
        foreach (var index in ownsEveryCar ? Enumerable.Range(0, Tables.Cars.cars.Count) : [11])
            GameData.UnlockVehicle(index);

        var before = GameData.GetCurrency(EResourceType.Coin);
        var calendar = Main.UI.Open<DailyRewardsUI>()!;
        // Day 13, counted from zero, is the last of the second week, hence item 13 - 7 = 6.
        calendar.CheckReceive(numDay: 13, isClaim: false);
        Assert.Equal(given, calendar.dailyRewardItems[6].starCaption!.Text);
        calendar.ClaimReward();

        Assert.Equal(given, Main.UI.Get<ReceiveUI>()!.itemReceives[2].text.Text);
        Assert.Equal(coins, GameData.GetCurrency(EResourceType.Coin) - before);
        Assert.True(GameData.IsUnlockedCar(12));
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData("not a date", true)]
    [InlineData("2001-01-01", true)]
    [InlineData("9000-01-01", false)]
    public void The_daily_reward_is_offered_unless_a_readable_date_says_it_was_claimed(string stored, bool isOffered)
    {
        using var game = new TestGarage();
        // Text that is no date must count as unclaimed and log no error, while a date far ahead
        // counts as claimed.
        GameData.LastDailyLogin = stored;

        Main.UI.Open<MenuMainUI>();
        game.Host.Run(1.5);

        Assert.Equal(isOffered, Scenes.FindFirst<DailyRewardsUI>() is { IsShowing: true });
        Assert.Empty(game.Host.Errors);
    }
}
