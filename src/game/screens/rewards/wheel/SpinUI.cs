using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The lucky wheel: one free spin a day, and any number more for a rewarded ad each.</summary>
public sealed partial class SpinUI : View
{
    public const string RunState = "SpinRun";
    public const string DoneState = "SpinDone";

    /// <summary>What the slots' weights add up to.</summary>
    public const int TotalWeight = 100;

    private const float BlendSeconds = 0.1f;
    private const float PrizePauseSeconds = 0.9f;
    private const float MusicShare = 0.5f;

    /// <summary>Its first child is its look for the free spin, its second the look for an ad.</summary>
    public Button spinBtn = null!;

    public Button closeBtn = null!;
    public Button inforBtn = null!;
    public AnimationPlayer animCtrl = null!;
    public int[] rates = [];

    /// <summary>Whether today's free spin is still to be had.</summary>
    public bool isCheckDailySpin;

    private bool _isBusy;

    protected override void OnInitialized()
    {
        items = [.. content.Transform.Children.Select(slot => slot.UiRect)];
        rates = [.. items.Select(slot => slot.Find<SpinItem>()!.ratio)];

        spinBtn.BindButton(RunSpin);
        closeBtn.BindButton(Hide);
        inforBtn.BindButton(ShowInfor);
        CheckDailySpin();
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        animCtrl.FadeTo(RunState, BlendSeconds);
        Main.Sound.SetAllVolume(SoundType.MUSIC, GameData.MusicVolume * MusicShare);
    }

    public override void Hide()
    {
        base.Hide();
        Main.Sound.SetAllVolume(SoundType.MUSIC, GameData.MusicVolume);
        GameAudio.Play(SoundID.ui_click);
    }

    public void ShowInfor() => Main.UI.Open<ShowRewardSpin>();

    public void CheckDailySpin()
    {
        isCheckDailySpin = GameData.IsFreeSpinDue;
        CheckShowAdsIcon();
    }

    public void CheckShowAdsIcon()
    {
        var looks = spinBtn.Transform.Children;
        looks[0].Owner.SetActive(isCheckDailySpin);
        looks[1].Owner.SetActive(!isCheckDailySpin);
    }

    public void RunSpin()
    {
        // A spin begun while the view fades out would be cut short, and its prize lost.
        if (_isBusy || !IsShowing)
            return;

        SetBusy(true);
        if (isCheckDailySpin)
            SpinForFree();
        else
            AdsManager.ShowRewarded("spin", OnAdDone);

        GameAudio.Play(SoundID.ui_spin_spin);
    }

    /// <summary>Draws a slot by weight. Any weight that is missing from the total goes to the last slot.</summary>
    public int GetIdRatio()
    {
        var draw = Dice.Range(0, TotalWeight);
        var sum = 0;
        for (var slot = 0; slot < rates.Length; slot++)
        {
            sum += rates[slot];
            if (sum > draw)
                return slot;
        }

        return rates.Length - 1;
    }

    protected override void OnDisabled() => SetBusy(false);

    private void SpinForFree()
    {
        StartRoutine(Spin());
        isCheckDailySpin = false;
        CheckShowAdsIcon();
        GameData.LastSpin = GameData.TodayText;
        TrackingData.LogSpin("free");
    }

    private void OnAdDone(AdShowStatus status, bool isEarned)
    {
        if (status != AdShowStatus.ShowOk || !isEarned)
        {
            SetBusy(false);
            GlobalManager.ShowNotiRewardAdFailed(status);
            return;
        }

        StartRoutine(Spin());
        TrackingData.LogSpin("ad");
    }

    private IEnumerator<Wait> Spin()
    {
        var target = GetIdRatio();
        animCtrl.FadeTo(RunState, BlendSeconds);
        yield return Wait.For(TurnReelTo(target));

        animCtrl.FadeTo(DoneState, BlendSeconds);
        GameAudio.Play(SoundID.ui_spin_flash);
        yield return Wait.Seconds(PrizePauseSeconds);

        animCtrl.FadeTo(RunState, BlendSeconds);
        ReceiveUI.Grant(items[target].Find<SpinItem>()!.receiveInfors);
        SetBusy(false);
    }

    private void SetBusy(bool isBusy)
    {
        _isBusy = isBusy;
        spinBtn.Interactable = !isBusy;
        closeBtn.Interactable = !isBusy;
        inforBtn.Interactable = !isBusy;
    }
}
