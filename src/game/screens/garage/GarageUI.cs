using Brenn;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

/// <summary>The screen where the car on show is painted and given rims, tires, a plate and a spoiler.</summary>
public sealed partial class GarageUI : View
{
    public Button _driveButton = null!;
    public BuyButton _buyButton = null!;
    public Button _closeButton = null!;

    /// <summary>Its children are the tabs' panels, each named after its <see cref="CartItemType"/>.</summary>
    public SceneObject _bottomPanel = null!;

    public TabCtrl _tabCtrl = null!;
    public CustomTypeButton[] _customTypeButtons = [];

    private CustomTypeButton? _selectedButton;

    private static KR_MainMenuManager Showroom => KR_MainMenuManager.Instance;

    private static string CarName => Showroom.currentCar.carInfo.carName;

    private CartItemType SelectedTab => _selectedButton?.type ?? CartItemType.PaintTab;

    protected override void OnInitialized()
    {
        _buyButton.Button.BindButton(BuyButtonOnClicked);
        _driveButton.BindButton(DriveButtonOnClicked);
        _closeButton.BindButton(ClickBackOnClicked);

        foreach (var tab in _customTypeButtons)
            tab.Initialize(this);

        BuildPartLists();
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        _tabCtrl.TabClick(0);
        InitColorTab();

        KR_Events.OnVehicleChanged -= CheckCurrentVehicle;
        KR_Events.OnVehicleChanged += CheckCurrentVehicle;
        CheckCurrentVehicle(GameData.CurrentVehicleIndex);

        CheckButtonTypeEnable();
        SelectType(_customTypeButtons[0]);
    }

    public override void Hide()
    {
        base.Hide();
        SetCamera();

        // Applying the stored loadout takes off whatever was only being tried on.
        Showroom.ApplyCustomization();
        KR_Events.OnVehicleChanged -= CheckCurrentVehicle;
    }

    /// <summary>Shows the tabs of the parts that the car on show can take.</summary>
    public void CheckButtonTypeEnable()
    {
        var car = Showroom.currentCar;
        foreach (var tab in _customTypeButtons)
        {
            tab.Owner.SetActive(tab.type switch
            {
                CartItemType.PaintTab => car.isCustomPaint,
                CartItemType.RimTab => car.isCustomRim,
                CartItemType.TireTab => car.isCustomTire,
                CartItemType.PlateTab => car.isCustomPlate,
                CartItemType.SpoilerTab => car.isCustomSpoiler,
                _ => false,
            });
        }
    }

    public void SelectType(CustomTypeButton button)
    {
        foreach (var tab in _customTypeButtons)
            tab.Deselect();

        // A part tried on belongs to its tab: the next tab shows the car as owned, under its own button.
        if (_selectedButton is not null && _selectedButton != button)
            Showroom.ApplyCustomization();

        _selectedButton = button;
        button.Select();
        Logg.Log($"SelectType: {button.type}");

        OpenPanel(button.type);
        StartFromStoredSelection(button.type);
        SetCamera();
    }

    public void OpenPanel(CartItemType type)
    {
        _bottomPanel.SetActive(true);
        foreach (var panel in _bottomPanel.Transform.Children)
            panel.Owner.SetActive(panel.Name == type.ToString());
    }

    public void SetCamera() => KR_SceneManager.Instance.ShowroomCamera?.SetCamera((int)SelectedTab);

    public void DriveButtonOnClicked() => ShowroomExits.Race(this, returnTo: "ShopSkinUI", position: "customize");

    public void ClickBackOnClicked() => ShowroomExits.Back(this);

    protected override void OnDestroyed() => KR_Events.OnVehicleChanged -= CheckCurrentVehicle;
}
