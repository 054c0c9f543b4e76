using Brenn;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

// The five lists of cells.
public sealed partial class GarageUI
{
    private const int GiftSpoiler = 1;

    /// <summary>How many cells at either end of a list count as that end.</summary>
    private const int EndCells = 6;

    /// <summary>How far before the last cell a list stops when it is scrolled to its end.</summary>
    private const int LastStop = 3;

    private static readonly string[] CarsWithoutGiftSpoiler = ["Blaze Sport", "Crimson Lux", "Retro Vibe"];

    public UISelectColor colorTemplate = null!;
    public UISelecPlates plateTemplate = null!;
    public UISelectRim rimTemplate = null!;
    public UISelectRim spoilerTemplate = null!;
    public UISelectRim tireTemplate = null!;

    public Transform colorContainer = null!;
    public Transform plateContainer = null!;
    public Transform rimContainer = null!;
    public Transform spoilerContainer = null!;
    public Transform tireContainer = null!;

    public ScrollViewToID _scrollViewColorToID = null!;
    public ScrollViewToID _scrollViewPlateToID = null!;
    public ScrollViewToID _scrollViewRimToID = null!;
    public ScrollViewToID _scrollViewSpoilerToID = null!;
    public ScrollViewToID _scrollViewTireToID = null!;

    public List<UISelectColor> uiSelectColors = [];
    public List<UISelecPlates> uiSelectPlates = [];
    public List<UISelectRim> uiSelectRims = [];
    public List<UISelectRim> uiSelectSpoilers = [];
    public List<UISelectRim> uiSelectTires = [];

    /// <summary>The cell that a list of that length scrolls to, to show the selected one.</summary>
    public static int ScrollTarget(int selected, int count) =>
        selected < EndCells ? 0
        : selected < count - EndCells ? selected
        : count - LastStop;

    /// <summary>Builds the paint list anew, since every car has colours of its own.</summary>
    public void InitColorTab()
    {
        uiSelectColors.Clear();
        colorContainer.DestroyAllChildren();

        var carName = DataGame.CarData.CurrentCar.carName;
        foreach (var (index, colour) in DataGame.CarData.cars[Showroom.carIndexSelect].color.Index())
        {
            var cell = Template.Copy(colorTemplate, colorContainer);
            cell.Initialize(index, colour, GameData.IsComponentUnlocked(carName, CartItemType.PaintTab, index));
            uiSelectColors.Add(cell);
        }
    }

    /// <summary>Marks a list with what the car on show owns and wears, and scrolls to the latter.</summary>
    public void UpdateButtonType(CartItemType type)
    {
        if (ListOf(type) is not var (cells, positioner))
            return;

        if (type == CartItemType.SpoilerTab)
            FitGiftSpoilerOnce();

        var selected = WornIndex(type);
        positioner.ScrollToID(ScrollTarget(selected, cells.Count));
        foreach (var (index, cell) in cells.Index())
            cell.UppdateUI(GameData.IsComponentUnlocked(CarName, type, index), index == selected);
    }

    /// <summary>
    /// The cell of what the car wears: the stored selection, unless the kit has painted the car since. A kit paint
    /// that the car's own list lacks marks no cell.
    /// </summary>
    private static int WornIndex(CartItemType type)
    {
        var stored = GameData.GetCurrentIDSelectComponent(CarName, type);
        if (type != CartItemType.PaintTab
            || Showroom.carSpawn?.Customizer?.GetLoadout().paint is not { } paint
            || Vaxel_CustomizationLoadout.IsUnpainted(paint))
        {
            return stored;
        }

        var colours = DataGame.CarData.cars[Showroom.carIndexSelect].color;
        return colours.ElementAtOrDefault(stored) is var storedColour
            && Vaxel_CustomizationLoadout.IsSameColour(storedColour, paint)
            ? stored
            : Array.FindIndex(colours, colour => Vaxel_CustomizationLoadout.IsSameColour(colour, paint));
    }

    private static void FitGiftSpoilerOnce()
    {
        var givenKey = $"{CarName}_Spoiler_Unlock_ID1";
        if (CarsWithoutGiftSpoiler.Contains(CarName) || Preferences.GetInt(givenKey) == 1)
            return;

        Preferences.SetInt(givenKey, 1);
        GameData.SetUnlockComponent(CarName, CartItemType.SpoilerTab, GiftSpoiler);
        GameData.SetCurrentIDSelectComponent(CarName, CartItemType.SpoilerTab, GiftSpoiler);

        // The list is about to mark it as worn, so the car has to wear it.
        Showroom.BuyComponentType(CartItemType.SpoilerTab, GiftSpoiler);
    }

    private void BuildPartLists()
    {
        var carName = DataGame.CarData.CurrentCar.carName;
        var pictures = GlobalAsset.Instance.carComponents;
        Fill(uiSelectPlates, plateTemplate, plateContainer, CartItemType.PlateTab, pictures.plate);
        Fill(uiSelectRims, rimTemplate, rimContainer, CartItemType.RimTab, pictures.rim);
        Fill(uiSelectTires, tireTemplate, tireContainer, CartItemType.TireTab, pictures.tire);

        if (pictures.spoiler.Length > 0 && !CarsWithoutGiftSpoiler.Contains(carName))
            GameData.SetUnlockComponent(carName, CartItemType.SpoilerTab, GiftSpoiler);

        Fill(uiSelectSpoilers, spoilerTemplate, spoilerContainer, CartItemType.SpoilerTab, pictures.spoiler);

        void Fill<T>(List<T> cells, T template, Transform container, CartItemType type, Sprite[] sprites)
            where T : PicturedPartCell
        {
            foreach (var (index, sprite) in sprites.Index())
            {
                var cell = Template.Copy(template, container);
                cell.Initialize(index, sprite, GameData.IsComponentUnlocked(carName, type, index));
                cells.Add(cell);
            }
        }
    }

    private (IReadOnlyList<PartCell> Cells, ScrollViewToID Positioner)? ListOf(CartItemType type) => type switch
    {
        CartItemType.PaintTab => (uiSelectColors, _scrollViewColorToID),
        CartItemType.RimTab => (uiSelectRims, _scrollViewRimToID),
        CartItemType.TireTab => (uiSelectTires, _scrollViewTireToID),
        CartItemType.PlateTab => (uiSelectPlates, _scrollViewPlateToID),
        CartItemType.SpoilerTab => (uiSelectSpoilers, _scrollViewSpoilerToID),
        CartItemType.SelectCarTab or CartItemType.UpgradeTab or CartItemType.UpgradeEngine
            or CartItemType.UpgradeHandling or CartItemType.UpgradeSpeed or CartItemType.UpgradeBrake
            or CartItemType.UpgradeNitro => null,
    };
}
