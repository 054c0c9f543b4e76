using Brenn;

namespace KerbRush.Game;

/// <summary>
/// The garage's kit panel: sirens, decals, paints and neon for coins, framed by the showroom camera. As in the garage, a
/// part that is not bought is first tried on the car, and its purchase button buys it.
/// </summary>
public sealed class KitUI : View
{
    /// <summary>The places of the decal manager, and of the side buttons.</summary>
    public const int Front = 0, Back = 1, Left = 2, Right = 3;

    // From the turntable's car, a yaw of 270 degrees looks at its nose, 90 at its tail, 0 and 180 at its right and
    // left sides. Distances are in metres.
    private static readonly Framing RoofView = new(7, 55, 32);
    private static readonly Framing GlowView = new(7.5f, 35, 5);
    private static readonly Framing PaintView = new(7, 330, 12);
    private static readonly Framing[] SideViews =
        [new(5.5f, 270, 28), new(7, 90, 32), new(6, 180, 10), new(6, 0, 10)];

    public Button _backButton = null!;
    public TabCtrl _tabCtrl = null!;

    /// <summary>The first cell of the sirens, of the decals and of the neon takes the part off.</summary>
    public KitCell[] _sirens = [];

    public KitCell[] _decals = [];

    /// <summary>The kit's fixed paints, in the order of their colours.</summary>
    public KitCell[] _paints = [];

    public KitCell[] _neons = [];

    /// <summary>Front, back, left and right; shown with the decals.</summary>
    public Vaxel_UI_DecalSetLocation[] _sides = [];

    public SceneObject _sidePad = null!;
    public Vaxel_UI_DeleteCustomization _resetButton = null!;

    /// <summary>Sells the part that is being tried on; hidden while there is none.</summary>
    public BuyButton _buyButton = null!;

    [NotCopied] private int _side = Front;

    /// <summary>The cell whose part the car is trying on.</summary>
    [NotCopied] private KitCell? _tried;

    /// <summary>The tabs, in their order.</summary>
    public enum Shelf
    {
        Sirens,
        Decals,
        Paints,
        Neon,
    }

    private Shelf OpenShelf => (Shelf)Math.Max(_tabCtrl.currTab, 0);

    private static KR_Camera_Showroom? Camera => KR_SceneManager.Instance.ShowroomCamera;

    private IEnumerable<KitCell> Cells => _sirens.Concat(_decals).Concat(_paints).Concat(_neons);

    protected override void OnInitialized()
    {
        _backButton.BindButton(ClickBackOnClicked);
        _tabCtrl.onTabChange = OnShelfChanged;
        foreach (var side in _sides)
            side.Find<Button>().BindButton(() => FaceSide(side.location));

        _resetButton.Find<Button>().BindButton(() =>
        {
            _tried = null;
            ShowSale();
            GameAudio.Play(SoundID.ui_confirm);
        });

        _buyButton.Button.BindButton(BuyTriedPart);
        foreach (var cell in Cells)
            cell.onTapped = OnCellTapped;
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        Camera?.ToggleAutoRotation(false);
        _tabCtrl.TabClick(0);
        OfferPlaces();
        _sides[Front].Upgrade();
        FaceSide(Front);
        OnShelfChanged();
    }

    public override void Hide()
    {
        base.Hide();
        TakeOffTriedPart();
        Camera?.ToggleAutoRotation(true);
    }

    /// <summary>Pays for the part that is being tried on, and fits it; too few coins leave it on trial.</summary>
    public void BuyTriedPart()
    {
        if (!IsShowing || _tried is not { } cell || !cell.purchasable.Purchase())
            return;

        _tried = null;
        ShowSale();
        cell.part.Fit();
        GameAudio.Play(SoundID.ui_confirm);
    }

    public void ClickBackOnClicked()
    {
        if (!IsShowing)
            return;

        Hide();
        Main.UI.Open<GarageUI>();
        GameAudio.Play(SoundID.ui_click);
    }

    protected override void OnFrame()
    {
        if (!IsShowing || ActiveCar.Customizer?.GetLoadout() is not { } loadout)
            return;

        var decal = _side switch
        {
            Front => loadout.decalIndexFront,
            Back => loadout.decalIndexBack,
            Left => loadout.decalIndexLeft,
            _ => loadout.decalIndexRight,
        };

        MarkFitted(_sirens, loadout.siren);
        MarkFitted(_decals, decal + 1);
        MarkFitted(_neons, loadout.neonIndex + 1);
        var isTryingPaint = _tried is not null && _paints.Contains(_tried);
        foreach (var cell in _paints)
        {
            cell.fitted.SetActive(
                isTryingPaint ? cell == _tried : cell.Find<Vaxel_UI_Color>()?.Paint == loadout.paint);
        }
    }

    /// <summary>Marks the cell of what the car wears: the part on trial, if it is on this shelf.</summary>
    private void MarkFitted(KitCell[] cells, int fitted)
    {
        // A stored index that no cell shows marks the cell that takes the part off.
        fitted = _tried is not null && Array.IndexOf(cells, _tried) is >= 0 and var tried ? tried
            : fitted >= 0 && fitted < cells.Length ? fitted
            : 0;
        for (var i = 0; i < cells.Length; i++)
            cells[i].fitted.SetActive(i == fitted);
    }

    /// <summary>A bought part has been fitted by the cell's own button; any other is tried on.</summary>
    private void OnCellTapped(KitCell cell)
    {
        TakeOffTriedPart();
        if (cell.purchasable.unlocked)
            return;

        _tried = cell;
        cell.part.Preview();
        ShowSale();
        GameAudio.Play(SoundID.ui_click);
    }

    /// <summary>Puts the car back to what it owns, as the garage's other tabs do when their part is left.</summary>
    private void TakeOffTriedPart()
    {
        if (_tried is null)
            return;

        _tried = null;
        ShowSale();
        ActiveCar.Customizer?.Initialize();
    }

    private void ShowSale()
    {
        _buyButton.Owner.SetActive(_tried is not null);
        if (_tried is not null)
            _buyButton.ShowPrice(EBuyType.Coin, _tried.purchasable.price, adsWatched: 0);
    }

    private void OnShelfChanged()
    {
        TakeOffTriedPart();
        _sidePad.SetActive(OpenShelf == Shelf.Decals);
        Frame(OpenShelf switch
        {
            Shelf.Sirens => RoofView,
            Shelf.Decals => SideViews[_side],
            Shelf.Paints => PaintView,
            Shelf.Neon => GlowView,
        });
    }

    /// <summary>Shows the button of each place that the car on show has room for, and no other.</summary>
    private void OfferPlaces()
    {
        var decals = ActiveCar.Customizer?.DecalManager;
        foreach (var side in _sides)
            side.Owner.SetActive(decals?.HasPlace(side.location) ?? false);
    }

    private void FaceSide(int location)
    {
        TakeOffTriedPart();
        _side = Math.Clamp(location, Front, Right);
        foreach (var side in _sides)
            side.Find<TabBtn>()?.SetUI(side.location == _side);

        if (OpenShelf == Shelf.Decals)
            Frame(SideViews[_side]);
    }

    private static void Frame(Framing view) => Camera?.SetOrbit(view.Distance, view.Yaw, view.Pitch);

    /// <summary>Where the camera looks from: metres away, and the yaw and pitch in degrees.</summary>
    private readonly record struct Framing(float Distance, float Yaw, float Pitch);
}
