/*
 * Builds one cell per car at initialisation, then keeps cells, buttons and figures in step with
 * two indexes: GameData.CurrentVehicleIndex and the showroom's carIndexSelect, the car on show.
 * Open copies the first into the second and refreshes. The refreshes go through ShowCar, which
 * looks the car up, to UpdateButtonUI, which writes the screen. UpdateButtonUI also stores the
 * price that the buy button will use, so it has to run before a purchase.
 */
using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The home screen over the showroom: the list of cars, and the ways to drive, change or buy one.</summary>
public sealed partial class MenuMainUI : View
{
    private const float AppearSoundDelay = 0.5f;
    private const float TopbarDelay = 0.8f;
    private const float FadeOutSeconds = 0.5f;

    // The carousel shows a little over five cells. Near either end of the list it goes all the way to that end:
    // from the start for the first five cars, and from three cells short of the end, which it scrolls no further
    // than, for the last five.
    private const int FirstCentredCar = 5;
    private const int CentredCarsShortOfEnd = 6;
    private const int EndCellShortOfEnd = 3;

    private static readonly Colour PriceIconGrey = Colour.White.Shaded(0.1320755f);

    public Button _driveButton = null!;
    public Button _customizeButton = null!;
    public Button _upgradeButton = null!;
    public Button _luckWheelButton = null!;
    public Button _bestOffersBtn = null!;
    public BuyButton buyButton = null!;
    public Transform _contentSpawnCarSelectUI = null!;
    public UISelectCar _selectCarUITemplate = null!;
    public InfoVehicleMainUI _statsVehicleUI = null!;
    public ScrollViewToID _scrollViewToID = null!;

    private readonly List<UISelectCar> _listSelectCarUI = [];
    /// <summary>
    /// The terms last written by UpdateButtonUI. OnBuyButtonClicked passes them on without looking
    /// the car up again.
    /// </summary>
    private EBuyType _buyType;
    private int _cost;

    private static KR_MainMenuManager Showroom => KR_MainMenuManager.Instance;

    /// <summary>
    /// Looked up on the view's first child at each use, so the order of the children matters.
    /// </summary>
    private AnimationPlayer Player => Transform.Children[0].Find<AnimationPlayer>()!;

    protected override void OnInitialized()
    {
        _statsVehicleUI.Initialize();
        _driveButton.BindButton(OnDriveButtonClicked);
        _customizeButton.BindButton(OnCustomizeButtonClicked);
        _upgradeButton.BindButton(OnUpgradeButtonClicked);
        buyButton.Button.BindButton(OnBuyButtonClicked);
        _luckWheelButton.BindButton(SpinClick);
        _bestOffersBtn.BindButton(() => Main.UI.Open<ShopUI>()?.OpenTab(ShopUI.OffersTab));
        SpawnCarSelectUI();
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        // Set before the refresh, because UpdateButtonUI reads the showroom's index for the
        // highlighted cell, the paint and the count of watched ads.
        var index = Showroom.carIndexSelect = GameData.CurrentVehicleIndex;
        UpdateCarSelectUI();
        FrameCar();
        Tween.AfterReal(AppearSoundDelay, () => GameAudio.Play(SoundID.ui_garage_appear));

        var cells = _listSelectCarUI.Count;
        // With 20 cars, car 4 scrolls to 0, car 14 to 14, and car 15 to 17, since 15 > 20 - 6. The
        // first case wins in a short list, where both ends could match.
        _scrollViewToID.ScrollToID(index switch
        {
            < FirstCentredCar => 0,
            _ when index > cells - CentredCarsShortOfEnd => cells - EndCellShortOfEnd,
            _ => index,
        });
    }

    /// <param name="isFirt">False on the way back from the garage, where the top bar never left.</param>
    public void PlayAnim(bool isFirt)
    {
        if (isFirt)
            Main.UI.Open<TopbarUI>()?.PlayAnim(TopbarDelay);

        Player.Play(isFirt ? AnimationStates.FadeIn : AnimationStates.MainBack);
    }

    /// <summary>
    /// A cell's place in the list is its car's index, which the refresh and the scrolling rely on.
    /// The icons are read by the same index, so there must be one for each car.
    /// </summary>
    public void SpawnCarSelectUI()
    {
        _listSelectCarUI.Clear();
        foreach (var (index, car) in DataGame.CarData.cars.Index())
        {
            var cell = Template.Copy(_selectCarUITemplate, _contentSpawnCarSelectUI);
            cell.Initialize(car, index, GlobalAsset.Instance.carComponents.icon[index], car.buyType == EBuyType.Free);
            _listSelectCarUI.Add(cell);
        }
    }

    /// <summary>
    /// Takes the buttons and price from the current vehicle, whereas UpdateListUIBar takes them
    /// from the car on show. The highlighted cell follows the car on show in both.
    /// </summary>
    public void UpdateCarSelectUI() => ShowCar(GameData.CurrentVehicleIndex);

    public void UpdateListUIBar() => ShowCar(Showroom.carIndexSelect);

    /// <summary>
    /// Ownership is judged by the index passed in, but the highlight, the paint and the ad count by
    /// carIndexSelect, so the two should name the same car.
    /// </summary>
    public void UpdateButtonUI(int index, EBuyType buyType, int cost)
    {
        _cost = cost;
        _buyType = buyType;

        var isOwned = GameData.IsUnlockedCar(index);
        _driveButton.Owner.SetActive(isOwned);
        _upgradeButton.Owner.SetActive(isOwned);
        _customizeButton.Owner.SetActive(isOwned);
        buyButton.Owner.SetActive(!isOwned);
        if (!isOwned)
        {
            buyButton.ShowPrice(buyType, cost, GameData.GetNumWatchAdsBuyCar(Showroom.carIndexSelect));
            buyButton.SetIconColor(buyType == EBuyType.RewardAds ? Colour.White : PriceIconGrey);
        }

        // Goes over the whole list because a new choice changes two cells, the one left and the
        // one taken, and a purchase changes a lock.
        foreach (var (car, cell) in _listSelectCarUI.Index())
            cell.UpdateUI(GameData.IsUnlockedCar(car), car == Showroom.carIndexSelect);

        // The car on show may be back from the garage in a new paint.
        var shown = Showroom.carIndexSelect;
        // An index outside the list yields null, and the painted icon is then not looked up
        // either.
        _listSelectCarUI.ElementAtOrDefault(shown)?.ShowPaint(GlobalAsset.Instance.carComponents.paintedIcon(shown));
        _statsVehicleUI.UpdateUI();
    }

    private static void FrameCar() =>
        KR_SceneManager.Instance.ShowroomCamera?.SetCamera((int)KR_CartItem.CartItemType.SelectCarTab);

    private static void SpinClick()
    {
        Main.UI.Open<SpinUI>();
        GameAudio.Play(SoundID.ui_click);
        AnalyticsManager.LogEvent(TrackingData.Events.LuckySpinClick);
    }

    /// <summary>
    /// The index must lie within the car data, as it is not checked here.
    /// </summary>
    private void ShowCar(int index)
    {
        var car = DataGame.CarData.cars[index];
        UpdateButtonUI(index, car.buyType, car.numberBuy);
    }

    private void OnDriveButtonClicked()
    {
        KR_MainMenuManager.viewPrevious = "MainMenuUI";
        Player.Play(AnimationStates.FadeOut);
        Main.UI.Get<TopbarUI>()?.Hide();
        // The mode screen waits for the half second given to the fade, while the top bar is told
        // to hide at once.
        this.LeaveAfter(FadeOutSeconds, () => Main.UI.Open<SelectModeUI>());

        GameAudio.Play(SoundID.ui_confirm);
        AnalyticsManager.LogEvent(TrackingData.Events.RaceBtnClick, TrackingData.Params.Position, "home");
    }

    private void OnCustomizeButtonClicked() => SwitchTo<GarageUI>(TrackingData.Events.CustomizeClick);

    private void OnUpgradeButtonClicked() => SwitchTo<UpgradeUI>(TrackingData.Events.UpgradeClick);

    /// <summary>
    /// Unlike the drive button, this plays no fade-out: the view is hidden before the next one
    /// opens.
    /// </summary>
    private void SwitchTo<T>(string eventName) where T : View
    {
        Hide();
        Main.UI.Open<T>();
        GameAudio.Play(SoundID.ui_click);
        AnalyticsManager.LogEvent(eventName);
    }

    private void OnBuyButtonClicked()
    {
        // An ad's outcome can come after BuyCar has returned, so for a car paid with ads the
        // refresh is also handed over as a callback. For the other kinds the direct call below is
        // the refresh.
        Showroom.BuyCar(_buyType, _cost, _buyType == EBuyType.RewardAds ? UpdateListUIBar : null);
        UpdateListUIBar();
        FrameCar();
        GameAudio.Play(SoundID.ui_confirm);
    }
}
