/*
 * Starts real races in the different modes, opens the HUD or waits for a result screen, and
 * compares its texts with the run's own figures. The result tests share an order: end the run,
 * overwrite the player's distance, points or time, note the balance, and then let AwaitOpen run
 * the race until the screen is up. The screen works out its pay as it opens, so figures set later
 * would not count. Notice raises a real notification, so that its place can be measured.
 */
using Brenn;
using KerbRush.Game;
using Nuvik;

namespace KerbRush.Content.Tests;

/// <summary>The HUD and the result screens, in a real race.</summary>
public sealed class RaceScreenTests
{
    private static int Coins => GameData.GetCurrency(EResourceType.Coin);

    /// <summary>
    /// The expected text lists the visible readouts in the order of the parts array, joined by
    /// spaces. Missions differ by level: level 0 shows the progress bar, and level 4 shows coins in
    /// its place.
    /// </summary>
    [Theory]
    [InlineData(EModeGame.Mission, 0, "bar")]
    [InlineData(EModeGame.Mission, 4, "coins")]
    [InlineData(EModeGame.Endless, 0, "coins")]
    [InlineData(EModeGame.Dual, 0, "bar rival")]
    [InlineData(EModeGame.Challenge, 0, "targets")]
    public void EachModeShowsItsOwnReadoutsAndSaysGoAsControlComes(EModeGame mode, int level, string expected)
    {
        using var race = new TestRace(mode, () => GameData.SetLevel(mode, level));
        var hud = Main.UI.Open<GameplayUI>()!;
        List<string> counted = [];

        // The condition runs on each poll, so it also records the countdown and checks that "GO!"
        // and the start of control fall on the same frame.
        race.Host.RunUntil(() =>
        {
            counted.Add(hud.countDown.number.Text);
            Assert.Equal(race.Run.gameStarted, counted[^1] == "GO!");
            return race.Run.gameStarted;
        });

        (string Name, SceneItem Part)[] parts =
        [
            ("bar", hud.fillDistance),
            ("rival", hud.AIPoint),
            ("coins", hud.topLeftUI.coinTxt),
            ("targets", hud.topLeftUI.pointTxt.Transform.Parent!.Parent!),
        ];
        // Repeated readings collapse, so this checks the sequence and not how long each number
        // stays.
        Assert.Equal(["", "3", "2", "1", "GO!"], counted.Distinct());
        Assert.Equal(expected, string.Join(' ', parts.Where(p => p.Part.Transform.Owner.IsActive).Select(p => p.Name)));
    }

    [Fact]
    public void ANitroPickupUnderTheBannerDoesNotLockTheButton()
    {
        using var race = new TestRace(EModeGame.Challenge, () => GameData.NumberNitro = 1);
        var nitro = Main.UI.Open<GameplayUI>()!.nitroButton;
        // The button is still hidden at this point, and the boost below begins while it is.
        Assert.False(nitro.Owner.IsActive);

        nitro.UseNitro();
        // Waits until the button has appeared and the first boost has run out, so the boost seen
        // at the end can only come from the click.
        race.StartOnEmptyRoad().Host.RunUntil(() => nitro.Owner.IsActive && !race.Player.isNitroBoost);
        nitro.OnClick();

        Assert.True(race.Player.isNitroBoost);
    }

    /// <summary>
    /// A points target stands alone. Otherwise a target of zero is left out, and "and" joins the
    /// two others when both are set.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 0, "Get <color=#FFD340>40 points</color>")]
    [InlineData(0, 2, 5, "Get <color=#FFD340>2 Destroy</color> and <color=#00D99A>5 Nearmiss</color>")]
    [InlineData(0, 0, 5, "Get <color=#00D99A>5 Nearmiss</color>")]
    [InlineData(0, 2, 0, "Get <color=#FFD340>2 Destroy</color>")]
    public void TheBannerStatesAChallengesTargets(int points, int destroy, int nearmiss, string goal)
    {
        using var race = new TestRace(EModeGame.Challenge);
        // Put in place before the HUD opens, because the banner takes its text from the
        // requirement that it finds then.
        race.Player.gameRequire = new LvChallengeConfig
        {
            challengeStats = new() { points = points, destroy = destroy, nearmiss = nearmiss, timeRequire = 60 },
        };
        race.Player.timeLeft = 60;

        var banner = Main.UI.Open<GameplayUI>()!.challengeUI!;

        Assert.Equal($"{goal} within <color=#FFD340>60</color> seconds", banner.desTxt.Text);
    }

    /// <summary>
    /// The streak runs from losses to wins. The expected time is read from the player's clock, so
    /// the test holds whatever allowance a streak brings, as long as the banner and the clock
    /// agree.
    /// </summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(0)]
    [InlineData(4)]
    public void TheMissionBannerPromisesTheTimeThatTheClockStartsWith(int streak)
    {
        using var race = new TestRace(EModeGame.Mission, () => GameData.CountPlayMissionWin = streak);

        var banner = Main.UI.Open<GameplayUI>()!.challengeUI!;

        Assert.EndsWith($" within <color=#FFD340>{race.Player.timeLeft:0}</color> seconds", banner.desTxt.Text);
    }

    /// <summary>
    /// At level 7 a win fills half the bar, so starting from 50 the same win completes it and shows
    /// level 8 at 0. At level 1 one win is a whole level, and at level 12 it is a third of one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "2", 0)]
    [InlineData(7, 0, "7", 0.5f)]
    [InlineData(7, 50, "8", 0)]
    [InlineData(12, 0, "12", 0.33f)]
    public void TheWinScreenShowsTheLevelThatTheWinLeavesThePlayerAt(int level, float exp, string shown, float fill)
    {
        using var race = new TestRace(EModeGame.Mission, () => (GameData.Level, GameData.Exp) = (level, exp));
        race.StartOnEmptyRoad().Run.GameWin();

        var win = AwaitOpen<WinUI>(race);

        // Rounded to two places, so that a third compares equal to 0.33.
        Assert.Equal((shown, fill), (win.levelText.Text, MathF.Round(win.leverSlider.Value, 2)));
    }

    [Fact]
    public void TheHudReadsTheRunWithoutMakingGarbage()
    {
        using var race = new TestRace();
        var hud = Main.UI.Open<GameplayUI>()!;
        race.StartOnEmptyRoad().Drive(0, 120);
        race.Host.Run(2);

        race.Player.timeLeft = 125.7f;
        race.Host.Step();

        // 125 whole seconds are 2 times 60 and 5 over, and the fraction is dropped rather than
        // rounded up.
        Assert.Equal("2m 5s", hud.timeLeft!.Text);
        Assert.Matches(@"^0\.\d\dKM$", hud.distance!.Text);
        // An average over 300 steps, which must stay below 256 bytes. Opening the HUD and the
        // first two seconds of driving lie outside the measurement.
        Assert.InRange(race.Host.BytesAllocatedOver(300) / 300, 0, 255);
    }

    [Fact]
    public void ADestroyPopupIsNotReplacedUntilItHasFaded()
    {
        using var race = new TestRace();
        var popup = Main.UI.Open<GameplayUI>()!.FindInChildren<KR_UI_DynamicScoreDisplayer>()!;

        popup.KR_PlayerHandler_OnNearMiss(isDestroy: true);
        race.Host.Run(1);
        // One second in, the destroy popup is still up, so this near miss is dropped. It isn't
        // queued either: the later text comes from the third call, 2.1 seconds after the first.
        popup.KR_PlayerHandler_OnNearMiss(isDestroy: false);
        Assert.Equal("DESTROY +5", popup.scoreText.Text);

        race.Host.Run(1.1);
        popup.KR_PlayerHandler_OnNearMiss(isDestroy: false);
        Assert.Equal("NEAR MISS +1", popup.scoreText.Text);
    }

    [Fact]
    public void AFinishedRunCannotBePaused()
    {
        using var race = new TestRace(EModeGame.Mission);
        var hud = Main.UI.Open<GameplayUI>()!;
        race.StartOnEmptyRoad().Run.GameWin();

        hud.PauseGameOnClicked();

        // A scale of 1 is time running normally. A pause that took hold here would stop the clock
        // under the result screen.
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// The sums are the row's reward of 500, then 1.5 of distance at 1000, 12 points at 100 and,
    /// for a mission, 10 whole seconds at 100. A dual pays no time bonus.
    /// </summary>
    [Theory]
    [InlineData(EModeGame.Mission, 500 + 1500 + 1200 + 1000)]
    [InlineData(EModeGame.Dual, 500 + 1500 + 1200)]
    public void AWinIsCreditedAtOnceAndCountedUpLater(EModeGame mode, int total)
    {
        using var race = new TestRace(mode);
        race.StartOnEmptyRoad().Run.GameWin();
        (race.Player.distance, race.Player.points, race.Player.timeLeft) = (1.5f, 12, 10.6f);
        race.Player.gameRequire = new LvMissionConfig { reward = 500 };
        var before = Coins;

        var win = AwaitOpen<WinUI>(race);
        // The balance has already grown by the full total while the screen's counter still stands
        // at 0, so leaving during the count loses nothing.
        Assert.Equal((total, "0", "00:10"), (Coins - before, win.totalScoreText.Text, win.timeBonusText.Text));

        race.Host.Run(3.2);
        Assert.Equal($"{total}", win.totalScoreText.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void ADualTakesNothingAsItStartsAndAWinPaysItsRowFromAnyBalance(int coins)
    {
        // Adds the difference from the present balance, so the race starts with exactly the coins
        // of the case.
        using var race = new TestRace(EModeGame.Dual, () => GameData.AddCurrency(EResourceType.Coin, coins - Coins));
        race.StartOnEmptyRoad();
        Assert.Equal(coins, Coins);

        race.Run.GameWin();
        (race.Player.distance, race.Player.points) = (0, 0);
        // With distance and points set to zero, the row's reward is all that the win can pay.
        var reward = race.Player.gameRequire!.GetReward();
        var win = AwaitOpen<WinUI>(race);

        // A reward of zero would let the comparison below pass without any payment.
        Assert.True(reward > 0);
        Assert.Equal((reward, coins + reward), (win.totalGold, Coins));
    }

    [Fact]
    public void ACrashedEndlessRunIsPaidByTheWinScreen()
    {
        using var race = new TestRace();
        race.StartOnEmptyRoad().Host.Step(5);
        race.Run.GameLose(isCrash: true);
        (race.Player.distance, race.Player.points, race.Player.gold, race.Player.gem) = (1.25f, 7, 9, 3);
        // Noted after the crash and before either screen, so both are measured from the same
        // balance.
        var (coins, gems) = (Coins, GameData.GetCurrency(EResourceType.Gem));

        AwaitOpen<LoseUI>(race);
        Assert.Equal(coins, Coins);

        // The win screen follows the lose screen without a press. Its 2400 are 1250 for the
        // distance, 700 for the points and 450 for the nine gold.
        AwaitOpen<WinUI>(race);
        Assert.Equal((2400, 3), (Coins - coins, GameData.GetCurrency(EResourceType.Gem) - gems));
        Assert.Equal(1, GameData.GetLevel(EModeGame.Endless));
    }

    [Fact]
    public void OnceTheLoseScreenIsLeavingNothingElseStarts()
    {
        using var race = new TestRace(EModeGame.Mission, () => GameData.SetLevel(EModeGame.Mission, 4));
        race.StartOnEmptyRoad().Run.GameLose(isCrash: true);
        var lose = AwaitOpen<LoseUI>(race);
        race.Host.Run(2.8);

        // Three ways out are pressed within one frame, and the first must shut out the others: the
        // race is gone, no win screen follows and the mission level stays at 4.
        lose.OnClickHome();
        lose.OnClickRetry();
        lose.ReviveOnClicked();
        race.Host.Run(5);

        Assert.Null(KR_GamePlayManager.Instance);
        Assert.Null(Scenes.FindFirst<WinUI>());
        Assert.Equal(4, GameData.GetLevel(EModeGame.Mission));
    }

    [Fact]
    public void WhereTheLoseScreenOffersARetryOnlyTheRetryNamesEnter()
    {
        using var race = new TestRace(EModeGame.Mission);
        race.StartOnEmptyRoad().Run.GameLose(isCrash: true);
        var lose = AwaitOpen<LoseUI>(race);
        race.Host.Run(3);

        static bool NamesItsKey(Component control) => control.Transform.FindChild("Key")!.Owner.IsActiveSelf;
        // The revive button can be used, so its hidden key name isn't just the look of a disabled
        // button.
        Assert.True(lose._reviveBtn.Interactable);
        Assert.True(NamesItsKey(lose._retryButton));
        Assert.False(NamesItsKey(lose._reviveBtn));
    }

    [Fact]
    public void ANoticeDropsInUnderTheTopBarUnlessItWouldCoverAResultScreensTitle()
    {
        using var race = new TestRace(EModeGame.Mission);
        race.StartOnEmptyRoad();
        var spot = Notice(race);
        // The usual resting place under the top bar, which the second notice has to leave.
        Assert.Equal(-170, spot.AnchoredPosition.Y);

        race.Run.GameWin();
        var title = AwaitOpen<WinUI>(race).tileWinText.UiRect;
        race.Host.Run(1);

        spot = Notice(race);
        Assert.NotEqual(-170, spot.AnchoredPosition.Y);
        // Compared in world space, because the two rectangles belong to different screens and
        // their anchored positions can't be set against each other.
        Assert.False(spot.WorldRect.Overlaps(title.WorldRect));
    }

    private static UiRect Notice(TestRace race)
    {
        // A failed ad is simply a handy way to raise a notice. The four frames let it open and
        // take its place.
        GlobalManager.ShowNotiRewardAdFailed(AdShowStatus.ShowFailed);
        race.Host.Step(4);
        return (UiRect)Scenes.FindFirst<NotificationUI>()!.Transform.FindChild("Spot")!;
    }

    private static T AwaitOpen<T>(TestRace race) where T : View
    {
        // Waits for the screen to be showing and not merely present, since a view can exist before
        // it is shown.
        race.Host.RunUntil(() => Scenes.FindFirst<T>() is { IsShowing: true });
        return Main.UI.Get<T>()!;
    }
}
