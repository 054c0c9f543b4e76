using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The result of a failed run: offers a way back into it or, after a dual, pays a consolation.</summary>
public sealed class LoseUI : ResultView
{
    private const float SecondsToWinScreen = 3;
    private const float ExtraSeconds = 30;

    public Button _retryButton = null!;
    public Button _reviveBtn = null!;
    public Button _moreTimeBtn = null!;
    public SceneObject DualFail = null!;

    /// <summary>Its parent is the panel that it shares with <see cref="TimeUpContent"/>.</summary>
    public SceneObject CrashContent = null!;

    public SceneObject TimeUpContent = null!;

    /// <summary>A rewarded ad of this screen has paid out.</summary>
    public bool isClickAds;

    protected override string ExitPlacement => "lose_ui";

    public override void Open(object?[]? data = null)
    {
        AdsManager.ShowMRec("loseui", GlobalManager.AdMrecLeftName);
        base.Open(data);
        isClickAds = false;
        CallLater(() => GameAudio.Play(SoundID.ui_lose), SoundDelay, inRealTime: true);

        if (IsCollectingRun)
            StartRoutine(ShowWinShortly());
    }

    public void OnClickRetry() => Leave(_gamePlayManager.RestartGame);

    public void RestartOnClicked()
    {
        Hide();
        _gamePlayManager.RestartGame();
        GameAudio.Play(SoundID.ui_confirm);
    }

    public void ReviveOnClicked() => WatchAd(_reviveBtn, "lose_revive", ReturnToRun);

    public void MoreTimeClick()
    {
        if (IsBusy)
            return;

        WatchAd(_moreTimeBtn, "lose_more_time", () =>
        {
            // Only time that is paid for resets the streak: a skipped video leaves the next mission as it was.
            GameData.CountPlayMissionWin = 0;
            Player.timeLeft = ExtraSeconds;
            ReturnToRun();
        });
    }

    /// <summary>Pays once, as a win's does: a second video would triple the tripled total, without end.</summary>
    public override void OnClickX3Reward() => WatchAd(_x3RewardButton, "lose_x3", () =>
    {
        isClickAds = true;
        _x3RewardButton.Interactable = false;
        TripleReward();
        totalScoreText.Set($"{totalGold}");
    });

    /// <summary>A run for gold and gems has no other end than a crash, so it is paid like a win.</summary>
    public void ShowWin()
    {
        if (isClickAds || IsBusy || !IsShowing)
            return;

        FadeOutThen(() =>
        {
            Main.UI.Open<WinUI>([true]);
            GameData.SetLevel(Mode, GameData.GetLevel(Mode) + 1);
        });
    }

    protected override void BindOwnButtons()
    {
        _retryButton.BindButton(OnClickRetry);
        _reviveBtn.BindButton(ReviveOnClicked);
        _moreTimeBtn.BindButton(MoreTimeClick);
    }

    protected override void SetUp()
    {
        var isFinal = Rules.Traits.LossIsFinal;
        var hasCrashed = Player.timeLeft > 0;

        _homeButton.Owner.SetActive(Rules.Traits.HomeAfterLoss);
        _retryButton.Owner.SetActive(!IsCollectingRun);
        _x3RewardButton.Owner.SetActive(isFinal);
        _reviveBtn.Owner.SetActive(!isFinal && hasCrashed);
        _moreTimeBtn.Owner.SetActive(!isFinal && !hasCrashed);

        DualFail.SetActive(isFinal);
        CrashContent.Transform.Parent!.Owner.SetActive(!isFinal);
        CrashContent.SetActive(hasCrashed);
        TimeUpContent.SetActive(!hasCrashed);

        if (isFinal)
            PayConsolation();
    }

    private void PayConsolation()
    {
        _x3RewardButton.Interactable = true;
        missionScoreText.Text = "0";
        totalGold = ShowDriving();
        totalScoreText.Set($"{totalGold}");
        _currencyService.AddCurrency(EResourceType.Coin, totalGold);
    }

    private void ReturnToRun()
    {
        isClickAds = true;
        Hide();
        Main.UI.Open<GameplayUI>();
        _gamePlayManager.Revive();
    }

    private IEnumerator<Wait> ShowWinShortly()
    {
        yield return Wait.RealSeconds(SecondsToWinScreen);

        // An ad that has been asked for may yet revive the run. Leaving the screen ends this routine.
        while (IsBusy)
            yield return Wait.Frame;

        ShowWin();
    }
}
