using System.Globalization;
using Nuvik;

namespace KerbRush.Game;

/// <summary>Free coins or gems for a rewarded ad: a few claims, and then a wait of some hours.</summary>
public sealed class FreeRewardAdButton : Component
{
    public int _numMaxClaim = 3;

    /// <summary>The wait after the last claim, in seconds.</summary>
    public int _maxResetTime = 28800;

    public Button _button = null!;
    public ReceiveInfor _receiveInfor = new();
    public Label _valueText = null!;

    /// <summary>Shown while the reward can be claimed.</summary>
    public SceneObject _activeAd = null!;

    /// <summary>Shown during the wait.</summary>
    public Label _countdownText = null!;

    private bool _isGemReward;
    private Routine? _countdown;

    private int NumClaimed
    {
        get => _isGemReward ? GameData.FreeGemRewardNumClaimed : GameData.FreeCoinRewardNumClaimed;
        set
        {
            if (_isGemReward)
                GameData.FreeGemRewardNumClaimed = value;
            else
                GameData.FreeCoinRewardNumClaimed = value;
        }
    }

    /// <summary>When the wait ends; the latest date there is while no wait runs.</summary>
    private DateTime ResetTime
    {
        get => _isGemReward ? GameData.FreeGemRewardResetTime : GameData.FreeCoinRewardResetTime;
        set
        {
            if (_isGemReward)
                GameData.FreeGemRewardResetTime = value;
            else
                GameData.FreeCoinRewardResetTime = value;
        }
    }

    public void UpdateUI()
    {
        var canClaim = CheckCanClaim();
        _activeAd.SetActive(canClaim);
        _countdownText.Owner.SetActive(!canClaim);

        _countdown?.Stop();
        if (!canClaim && Owner.IsActive)
            _countdown = StartRoutine(CountDown());
    }

    /// <summary>Also begins the wait once the claims are used up, and ends it once it has passed.</summary>
    public bool CheckCanClaim()
    {
        if (ResetTime <= Clock.Now)
        {
            NumClaimed = 0;
            ResetTime = DateTime.MaxValue;
        }
        else if (ResetTime == DateTime.MaxValue && NumClaimed >= _numMaxClaim)
        {
            ResetTime = Clock.Now.AddSeconds(_maxResetTime);
        }

        return NumClaimed < _numMaxClaim;
    }

    public void ReceiveReward()
    {
        if (CheckCanClaim())
            ScreenAds.OfferReward(_button, _isGemReward ? "free_gem" : "free_coin", Claim);
    }

    protected override void OnEnabled()
    {
        _button.Clicked += ReceiveReward;
        _isGemReward = _receiveInfor.rewardType == ERewardType.Gem;
        _valueText.Text =
            _receiveInfor.numReward.ToString("N0", CultureInfo.CurrentCulture) + (_isGemReward ? " GEM" : "");
        UpdateUI();
    }

    protected override void OnDisabled() => _button.Clicked -= ReceiveReward;

    private void Claim()
    {
        NumClaimed++;
        ReceiveUI.Grant(_receiveInfor);
        UpdateUI();
    }

    private IEnumerator<Wait> CountDown()
    {
        // The clock is read anew each second, as no frames run while the game is in the background.
        var end = ResetTime;
        while (Clock.Now < end)
        {
            var secondsLeft = Math.Ceiling((end - Clock.Now).TotalSeconds) - 1;
            var (_, hours, minutes, seconds) = NumberUtils.GetTimeParamsFromSeconds((float)secondsLeft);
            _countdownText.Set($"{hours:D2}:{minutes:D2}:{seconds:D2}");
            yield return Wait.RealSeconds(1);
        }

        UpdateUI();
    }
}
