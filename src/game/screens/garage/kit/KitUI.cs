using Brenn;

namespace KerbRush.Game;

/// <summary>The garage's kit panel: sirens, decals, paints and neon for coins, framed by the showroom camera.</summary>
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

    [NotCopied] private int _side = Front;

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

    protected override void OnInitialized()
    {
        _backButton.BindButton(ClickBackOnClicked);
        _tabCtrl.onTabChange = OnShelfChanged;
        foreach (var side in _sides)
            side.Find<Button>().BindButton(() => FaceSide(side.location));

        _resetButton.Find<Button>().BindButton(() => GameAudio.Play(SoundID.ui_confirm));
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        Camera?.ToggleAutoRotation(false);
        _tabCtrl.TabClick(0);
        _sides[Front].Upgrade();
        FaceSide(Front);
        OnShelfChanged();
    }

    public override void Hide()
    {
        base.Hide();
        Camera?.ToggleAutoRotation(true);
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
        foreach (var cell in _paints)
            cell.fitted.SetActive(cell.Find<Vaxel_UI_Color>()?.Paint == loadout.paint);
    }

    private static void MarkFitted(KitCell[] cells, int fitted)
    {
        // A stored index that no cell shows marks the cell that takes the part off.
        fitted = fitted >= 0 && fitted < cells.Length ? fitted : 0;
        for (var i = 0; i < cells.Length; i++)
            cells[i].fitted.SetActive(i == fitted);
    }

    private void OnShelfChanged()
    {
        _sidePad.SetActive(OpenShelf == Shelf.Decals);
        Frame(OpenShelf switch
        {
            Shelf.Sirens => RoofView,
            Shelf.Decals => SideViews[_side],
            Shelf.Paints => PaintView,
            Shelf.Neon => GlowView,
        });
    }

    private void FaceSide(int location)
    {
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
