using Nuvik;

namespace KerbRush.Game;

/// <summary>Spends a stored nitro on a boost or, when there is none, offers an ad for more.</summary>
public sealed class NitroButton : Component
{
    public const int NUM_NITRO_WITH_ADS = 2;

    private const float BoostDelayAfterAd = 0.25f;
    private const float NoticeSeconds = 2.5f;

    public SceneObject _nitroOn = null!;
    public SceneObject _nitroOff = null!;

    /// <summary>Empties as the boost runs out.</summary>
    public Image _nitroImageOn = null!;

    public Label _numNitroTextOn = null!;
    public Button _button = null!;

    /// <summary>A boost started by this button is running.</summary>
    public bool isUsed;

    [NotCopied] private Routine? _gauge;

    /// <summary>Stands the race still while the notice of a failed ad shows.</summary>
    [NotCopied] private ClockHold? _notice;

    public Button Button => _button;

    public KR_Player? _player => KR_GamePlayManager.Instance?.player;

    public void UpdateUI()
    {
        isUsed = false;
        _nitroImageOn.FillAmount = 1;
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        if (GameData.NumberNitro > 0)
            SetNitroOn();
        else
            SetNitroOff();
    }

    public void SetNitroOn()
    {
        _nitroOn.SetActive(true);
        _nitroOff.SetActive(false);
        _numNitroTextOn.Set($"{GameData.NumberNitro}");
    }

    public void SetNitroOff()
    {
        _nitroOn.SetActive(false);
        _nitroOff.SetActive(true);
    }

    public void OnClick()
    {
        // Under a notice, the race stands still, and another ad would only show another notice.
        if (isUsed || _notice is not null || _player is not { isNitroBoost: false, crashed: false })
            return;

        if (GameData.NumberNitro > 0)
            SpendOne();
        else
            ScreenAds.OfferReward(_button, "gameplay_nitro", Refill, ExplainFailure);
    }

    /// <summary>Boosts without spending anything, as a pickup does.</summary>
    public void UseNitro()
    {
        if (_player is not { } player)
            return;

        SetNitroOn();
        isUsed = true;
        _nitroImageOn.FillAmount = 1;
        player.NitroBoost();

        _gauge?.Stop();
        if (Owner.IsActive)
            _gauge = StartRoutine(ShowBoost(player));
    }

    /// <summary>The gauge cannot run while the HUD is hidden, so nothing else would end a boost begun then.</summary>
    protected override void OnEnabled()
    {
        if (isUsed)
            UpdateUI();
    }

    private void SpendOne()
    {
        GameData.NumberNitro--;
        UseNitro();
    }

    private void Refill()
    {
        GameData.NumberNitro += NUM_NITRO_WITH_ADS;
        _nitroImageOn.FillAmount = 1;
        UpdateStatus();

        Tween.AfterReal(BoostDelayAfterAd, () =>
        {
            // A click in the meantime has already bought the boost, and a crash has no use for it.
            if (_player is { isNitroBoost: false, crashed: false })
                SpendOne();
        });
    }

    private void ExplainFailure(AdShowStatus status)
    {
        var notice = _notice = Clock.Hold("nitro ad notice", this);
        GlobalManager.ShowNotiRewardAdFailed(status, NoticeSeconds);

        Tween.AfterReal(NoticeSeconds, () =>
        {
            notice.Release();
            _notice = null;
        });
    }

    private IEnumerator<Wait> ShowBoost(KR_Player player)
    {
        var seconds = player.NitroSpeedTime;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            _nitroImageOn.FillAmount = player.crashed ? 0 : 1 - elapsed / seconds;
            if (player.crashed)
                break;

            yield return Wait.Frame;
        }

        isUsed = false;
        if (GameData.NumberNitro > 0)
            _nitroImageOn.FillAmount = 1;

        UpdateStatus();
    }
}
