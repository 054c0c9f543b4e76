using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The result of a finished run: credits its coins and gems, and shows how they came about.</summary>
public sealed partial class WinUI : ResultView
{
    private const float WinnerSoundDelay = 0.6f;
    private const float CountUpDelay = 2;
    private const float SecondsPerTick = 0.1f;
    private const float ExpPerLevel = 100;

    public Label tileWinText = null!;
    public Slider leverSlider = null!;

    /// <summary>Its first child is the coin icon, its second the gem icon.</summary>
    public SceneObject iconGoldGem = null!;

    public Label missionTittleTxt = null!;

    /// <summary>Its grandparent is the time row.</summary>
    public Label timeTittleTxt = null!;

    public Button _nextButton = null!;

    protected override string ExitPlacement => "win_ui";

    /// <param name="data">True as its first element puts the panel on the right.</param>
    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        CallLater(() => GameAudio.Play(SoundID.ui_finish_appear), SoundDelay, inRealTime: true);
        CallLater(() => GameAudio.Play(SoundID.ui_finish_winner), WinnerSoundDelay, inRealTime: true);

        var isRight = data is [true, ..];
        AdsManager.ShowMRec("winui", isRight ? GlobalManager.AdMrecLeftName : GlobalManager.AdMrecRightName);
        SetRightContent(isRight);
        LogEndOfLostRun();
    }

    public void OnClickNext() => Leave(_gamePlayManager.RestartGame);

    public override void OnClickX3Reward() => WatchAd(_x3RewardButton, "win_x3", () =>
    {
        _x3RewardButton.Interactable = false;
        TripleReward();
        StartRoutine(FillTextTo(delay: 0));
    });

    protected override void BindOwnButtons() => _nextButton.BindButton(OnClickNext);

    protected override void SetUp()
    {
        _x3RewardButton.Interactable = true;
        tileWinText.Text = Rules.Traits.WinTitle;

        timeTittleTxt.Transform.Parent!.Parent!.Owner.SetActive(Rules.Traits.PaysTime);
        iconGoldGem.Transform.Children[0].Owner.SetActive(!IsCollectingRun);
        iconGoldGem.Transform.Children[1].Owner.SetActive(IsCollectingRun);

        totalGold = ShowDriving();
        totalGold += IsCollectingRun ? ShowPickups() : ShowLevelReward();
        ShowExperience();
        totalScoreText.Text = "0";
        StartRoutine(FillTextTo(CountUpDelay));

        _currencyService.AddCurrency(EResourceType.Coin, totalGold);
        _currencyService.AddCurrency(EResourceType.Gem, Player.gem);
    }

    /// <summary>Shows the player's level as it stands after the win, with the bar towards the next.</summary>
    private void ShowExperience()
    {
        levelText.Set($"{_expService.CurrentLevel}");
        leverSlider.Value = _expService.CurrentExp / ExpPerLevel;
    }

    /// <returns>The coins that the gold is worth.</returns>
    private int ShowPickups()
    {
        var goldCoins = Player.gold * RewardSerivce.CoinsPerGold;
        missionTittleTxt.Text = "Diamond:";
        missionScoreText.Set($"{Player.gem}");
        timeTittleTxt.Text = "Gold:";
        timeBonusText.Set($"{Player.gold}");
        timeToGoldTxt.Set($"{goldCoins}");
        return goldCoins;
    }

    /// <returns>The coins for the level itself and for the time left over.</returns>
    private int ShowLevelReward()
    {
        var reward = Rules.LevelReward(Player);
        var timeCoins = Rules.TimeCoins(Player);
        missionTittleTxt.Text = Rules.Traits.RewardTitle;
        missionScoreText.Set($"{reward}");
        timeTittleTxt.Text = "Time Remaining:";
        timeToGoldTxt.Set($"{timeCoins}");
        return reward + timeCoins + Player.gold;
    }

    /// <summary>Counts up to the total, whatever that is by then, in one second.</summary>
    private IEnumerator<Wait> FillTextTo(float delay)
    {
        yield return Wait.RealSeconds(delay);

        var (elapsed, nextTick) = (0f, SecondsPerTick);
        while (true)
        {
            totalScoreText.Set($"{(int)Math.Round((double)Maths.Clamp01(elapsed) * totalGold)}");
            if (elapsed >= 1)
                yield break;

            elapsed += Clock.RealDelta;
            if (elapsed >= nextTick)
            {
                GameAudio.Play(SoundID.ui_finish_coin_count);
                nextTick += SecondsPerTick;
            }

            yield return Wait.Frame;
        }
    }
}
