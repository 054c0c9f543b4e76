/*
 * Sells upgrades for the car on show and hands out nitro for a watched ad. Initialising wires the
 * three buttons; each opening then rereads the nitro count, opens the upgrade buttons, points the
 * showroom camera at the upgrade tab and refreshes the stats. Back and play both leave through
 * ShowroomExits, which is given this screen.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>The screen where the car on show is upgraded for coins, and nitro is earned with an ad.</summary>
public sealed class UpgradeUI : Vaxel_UIComponent
{
    private const int NitrosPerAd = 2;

    public Button _playButton = null!;
    public Button _backButton = null!;
    public Button _nitroButton = null!;
    public StatsVehicleUI _statsVehicleUI = null!;
    public RichLabel _numberOfNitro = null!;
    public KR_UI_PurchaseUpgrade[] _upgradesButons = [];

    protected override void OnInitialized()
    {
        _backButton.BindButton(BackButtonOnClicked);
        _playButton.BindButton(PlayGameButtonOnClicked);
        _nitroButton.BindButton(OnNitroButtonClicked);
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        ShowNitroCount();

        foreach (var button in _upgradesButons)
            button.Open();

        KR_SceneManager.Instance.ShowroomCamera?.SetCamera((int)KR_CartItem.CartItemType.UpgradeTab);
        UpdateStatsVehicleUI();
    }

    public void UpdateStatsVehicleUI() => _statsVehicleUI.UpdateUI();

    private void BackButtonOnClicked() => ShowroomExits.Back(this);

    private void PlayGameButtonOnClicked() => ShowroomExits.Race(this, returnTo: "UpgradeUI", position: "upgrade");

    private void OnNitroButtonClicked()
    {
        GameAudio.Play(SoundID.ui_confirm);
        // Nitro is added inside the callback, so nothing changes until ScreenAds runs it. The
        // label holds a copy of the count, so it is rewritten after the sum: 3 becomes 5.
        ScreenAds.OfferReward(_nitroButton, "nitro_in_upgrade", () =>
        {
            GameData.NumberNitro += NitrosPerAd;
            ShowNitroCount();
        });
    }

    private void ShowNitroCount() => _numberOfNitro.Set($"{GameData.NumberNitro}");
}
