using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>What the win and lose screens share: the run's figures, the ads, and leaving exactly once.</summary>
public abstract class ResultView : View
{
    protected const float SoundDelay = 0.5f;

    private const float FadeOutSeconds = 0.5f;
    private const int SecondsPerMinute = 60;

    public Label levelText = null!;
    public Label timeRemainingText = null!;
    public Label missionScoreText = null!;
    public Label totalDistanceText = null!;
    public Label timeBonusText = null!;
    public Label pointsText = null!;
    public Label totalScoreText = null!;
    public Label distanceToGoldTxt = null!;
    public Label timeToGoldTxt = null!;
    public Label pointsToGoldTxt = null!;
    public Button _homeButton = null!;
    public Button _x3RewardButton = null!;
    public AnimationPlayer _animator = null!;

    /// <summary>The coins that this screen has credited so far.</summary>
    public int totalGold;

    [NotCopied] protected ExpService _expService = null!;
    [NotCopied] protected CurrencyService _currencyService = null!;
    [NotCopied] protected KR_GamePlayManager _gamePlayManager = null!;

    protected static IRaceMode Rules => Vaxel_SceneManager.Instance.Rules;

    protected static EModeGame Mode => Rules.Kind;

    protected KR_Player Player => _gamePlayManager.player!;

    /// <summary>An endless or a bonus run, which is about picking up gold and gems.</summary>
    protected bool IsCollectingRun => Rules.IsCollecting(Player.isBonus);

    /// <summary>The screen is fading out or waiting for an ad's answer; no button may start anything else.</summary>
    protected bool IsBusy { get; private set; }

    /// <summary>The placement of the interstitial that may show on leaving.</summary>
    protected abstract string ExitPlacement { get; }

    protected override void OnInitialized()
    {
        _homeButton.BindButton(OnClickHome);
        _x3RewardButton.BindButton(OnClickX3Reward);
        BindOwnButtons();
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        IsBusy = false;
        _expService = Main.Service.Get<ExpService>()!;
        _currencyService = Main.Service.Get<CurrencyService>()!;
        _gamePlayManager = KR_GamePlayManager.Instance!;

        SetUp();
        CountUpFromZero();
        _animator.Play(AnimationStates.FadeIn);
    }

    public override void Hide()
    {
        // Hiding every view passes here too, and must not take down another screen's ad.
        if (IsShowing)
            AdsManager.HideAllMrec();

        base.Hide();
    }

    public void OnClickHome() => Leave(GameAPI.Instance.StartMainMenu);

    public abstract void OnClickX3Reward();

    protected static void LogEndOfLostRun()
    {
        if (!TrackingData.IngameLevelEndLogged)
            TrackingData.LogLevelEnd(TrackingData.Status.Lose);
    }

    protected abstract void BindOwnButtons();

    protected abstract void SetUp();

    /// <summary>Writes the figures that every result has.</summary>
    /// <returns>The coins that the distance and the points are worth.</returns>
    protected int ShowDriving()
    {
        var seconds = (int)Player.timeLeft;
        var distanceCoins = (int)(Player.distance * Units.MetresPerKilometre);
        var pointCoins = Player.points * RewardSerivce.CoinsPerPoint;

        levelText.Set($"{_expService.CurrentLevel}");
        timeRemainingText.Text = TimeUtils.MinutesToHours(Player.timeLeft);
        timeBonusText.Set($"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}");
        totalDistanceText.Set($"{Player.distance:F2}km");
        distanceToGoldTxt.Set($"{distanceCoins}");
        pointsText.Set($"{Player.points}");
        pointsToGoldTxt.Set($"{pointCoins}");
        return distanceCoins + pointCoins;
    }

    /// <summary>The figures just written are counted up to as their rows slide in.</summary>
    private void CountUpFromZero()
    {
        foreach (var count in FindAllInChildren<KR_UI_CountAnimation>(includeInactive: true))
            count.GetNumber();
    }

    protected void WatchAd(Button button, string placement, Action onEarned)
    {
        if (IsBusy)
            return;

        IsBusy = true;
        ScreenAds.OfferReward(button, placement, Reward, Explain);

        void Reward()
        {
            IsBusy = false;
            onEarned();
            GameAudio.Play(SoundID.ui_confirm);
        }

        void Explain(AdShowStatus status)
        {
            IsBusy = false;
            GlobalManager.ShowNotiRewardAdFailed(status);
        }
    }

    /// <summary>Credits twice what has been credited so far.</summary>
    protected void TripleReward()
    {
        _currencyService.AddCurrency(EResourceType.Coin, int.CreateSaturating(2L * totalGold));
        totalGold = int.CreateSaturating(3L * totalGold);
    }

    protected void Leave(Action next)
    {
        if (IsBusy)
            return;

        LogEndOfLostRun();
        ScreenAds.OfferInterstitial(ExitPlacement, byDefault: true);
        GameAudio.Play(SoundID.ui_click);
        FadeOutThen(next);
    }

    protected void FadeOutThen(Action next)
    {
        IsBusy = true;
        _animator.Play(AnimationStates.FadeOut);
        CallLater(() =>
        {
            Hide();
            next();
        }, FadeOutSeconds, inRealTime: true);
    }
}
