/*
 * Opens the wheel, the calendar, the prize popup and the shop over a running race and checks that
 * each pays what it shows, and no more than once. Balances are noted before an action and compared
 * afterwards, so the starting amounts don't matter. Draws are steered by weights, and waits by
 * reset times, and the host then runs the screens in game time.
 */
using Brenn;
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

/// <summary>The reward screens in the running game, opened over an empty road.</summary>
public sealed class RewardTests : IDisposable
{
    private readonly TestRace _game = new TestRace().StartOnEmptyRoad();

    private static int Coins => GameData.GetCurrency(EResourceType.Coin);

    /// <summary>
    /// Adds up amounts of three kinds, so a wheel prize raises it by its own amount whichever of
    /// them it pays.
    /// </summary>
    private static int Wealth => Coins + GameData.GetCurrency(EResourceType.Gem) + GameData.NumberNitro;

    private TestHost Host => _game.Host;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheReelStopsOnThePrizeThatIsPaidOnceForEverySlotAndOnRepeatedSpins()
    {
        var wheel = Main.UI.Open<SpinUI>()!;
        var slots = Enumerable.Range(0, SpinUI.SlotCount).ToArray();
        // Up, down and then mixed, so the reel starts from many resting places. Where the runs
        // meet, the last slot and slot 0 are each drawn twice in a row.
        int[] targets = [.. slots, .. slots.Reverse(), 0, 4, 1, 6];

        foreach (var target in targets)
        {
            // The target holds the whole weight, which makes the draw certain.
            wheel.rates = [.. slots.Select(slot => slot == target ? SpinUI.TotalWeight : 0)];
            // Grants the free spin before each round. The check after the loop confirms that no ad
            // card was opened instead.
            wheel.isCheckDailySpin = true;
            var before = Wealth;

            wheel.RunSpin();
            // A second call while the reel turns must neither restart it nor pay twice.
            wheel.RunSpin();
            Host.RunUntil(() => wheel.spinBtn.Interactable, withinSeconds: 8);

            var marker = wheel.content.Transform.Parent!.UiRect.WorldRect.Centre;
            Assert.Equal(marker.X, wheel.items[target].WorldRect.Centre.X, tolerance: 0.5f);
            Assert.Equal(before + Tables.Rewards.Wheel[target].Prize.Amount, Wealth);
            Main.UI.Get<ReceiveUI>()!.Hide();
        }

        Assert.Null(Scenes.FindFirst<FullScreenCard>());
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// The second row adds up to 30, so the missing 70 go to the last slot, which gets 90. The zero
    /// slot must not be drawn at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 30, 20 }, new[] { 50, 30, 20 })]
    [InlineData(new[] { 10, 0, 20 }, new[] { 10, 0, 90 })]
    public void SlotsAreDrawnByWeightAndTheLastTakesWhatIsMissing(int[] weights, int[] percents)
    {
        const int Draws = 20_000;
        var wheel = Main.UI.Open<SpinUI>()!;
        wheel.rates = weights;

        var drawn = Enumerable.Range(0, Draws).Select(_ => wheel.GetIdRatio()).ToArray();

        // At 20,000 draws the spread of an even chance is about 0.35 points, so a margin of 2
        // leaves chance little room to fail the test.
        foreach (var (slot, percent) in percents.Index())
            Assert.Equal(percent, 100.0 * drawn.Count(slot.Equals) / Draws, tolerance: percent == 0 ? 0 : 2);
    }

    [Fact]
    public void TheCalendarPaysOnceADayAndStartsAgainAfterItsLastDay()
    {
        GameData.NumDailyLogin = RewardTable.DaysInWeek;
        // Any text other than today's entry makes the reward due.
        GameData.LastDailyLogin = "last Tuesday";
        var (coins, day) = (Coins, GameData.Day);
        var calendar = Main.UI.Open<DailyRewardsUI>()!;
        calendar.CheckReceive(GameData.NumDailyLogin, isClaim: false);
        Assert.True(calendar.dailyRewardItems[0].bgSelect.IsActive);
        Assert.DoesNotContain(calendar.dailyRewardItems, item => item.tickImg.IsActive);

        calendar.ClaimReward();
        calendar.CheckReceive(GameData.NumDailyLogin, isClaim: false);
        // The second claim on the same day must add nothing, so the balance grows by the first
        // day's prize alone.
        calendar.ClaimReward();

        Assert.Equal(coins + Tables.Rewards.Days[0][0].Amount, Coins);
        // The login count runs on past the week instead of going back to 1, and the calendar wraps
        // it round for display.
        Assert.Equal((RewardTable.DaysInWeek + 1, day + 1), (GameData.NumDailyLogin, GameData.Day));
        Assert.False(GameData.IsDailyRewardDue);
    }

    [Fact]
    public void ThePopupPaysOnlyWhatItShowsAndOnlyWhenAsked()
    {
        // One reward more than the popup has room for; the surplus one isn't shown and must not be
        // paid.
        var rewards = Enumerable.Range(0, RewardTable.MostPrizes + 1)
            .Select(_ => new ReceiveInfor { rewardType = ERewardType.Coin, numReward = 10 }).ToArray();
        var (coins, hides) = (Coins, 0);
        var popup = Main.UI.Open<ReceiveUI>()!;

        popup.ShowInfor(rewards, saveData: false);
        Assert.Equal(coins, Coins);
        Assert.Equal(("Coins", Icons.CoinPile), (popup.itemReceives[0].text.Text, popup.itemReceives[0].icon.Sprite));

        popup.ShowInfor(rewards, saveData: true, () => hides++);
        popup.claimBtn.Invoke();
        // The second press finds the popup already claimed: the coins are added once and the
        // callback runs once.
        popup.claimBtn.Invoke();
        Assert.Equal((coins + 10 * RewardTable.MostPrizes, 1), (Coins, hides));
    }

    [Fact]
    public void FreeRewardsThatAreUsedUpCountDownAndThenComeBack()
    {
        // However far off the stored reset is, the countdown starts just under eight hours, so a
        // distant date can't lock the reward for longer.
        GameData.FreeGemRewardResetTime = DateTime.MaxValue;
        GameData.FreeGemRewardNumClaimed = 3;
        var shop = Main.UI.Open<ShopUI>()!;
        shop.OpenTab(ShopUI.GemTab);
        var free = shop.FindInChildren<FreeRewardAdButton>()!;

        Assert.Equal(("10 GEM", "07:59:59"), (free._valueText.Text, free._countdownText.Text));
        Assert.False(free._activeAd.IsActive);
        Host.Run(2.5);
        Assert.Equal("07:59:57", free._countdownText.Text);

        GameData.FreeGemRewardResetTime = Clock.Now.AddSeconds(2);
        // Makes the button take up the new reset time. Once its two seconds have passed, the ad
        // returns and the claimed count goes back to 0.
        free.UpdateUI();
        Host.Run(3.5);
        Assert.True(free._activeAd.IsActive);
        Assert.Equal(0, GameData.FreeGemRewardNumClaimed);
    }
}
