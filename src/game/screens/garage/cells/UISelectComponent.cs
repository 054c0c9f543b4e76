using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

/// <summary>A cell with a picture, a lock mark and a selected mark.</summary>
public class UISelectComponent : UISelectBase
{
    public Image[] _iconImages = [];
    public SceneObject _iconSelected = null!;
    public SceneObject _iconLock = null!;

    /// <summary>Says what kind of part the cell holds. A car's cell has none.</summary>
    public PurchaseGameItem purchaseItem = null!;

    protected CartItemType ItemType => purchaseItem.item.itemType;

    public virtual void Select(bool isSelected) => _iconLock.SetActive(!isSelected);

    public virtual void UppdateUI(bool isUnlock, bool isSelect) => ShowMarks(isUnlock, isSelect);

    /// <summary>Tries the part on the player's car, without saving it.</summary>
    public void OnSelectType()
    {
        if (ActiveCar.Customizer is not { } customizer)
            return;

        switch (ItemType)
        {
            case CartItemType.PaintTab:
                var car = DataGame.CarData.cars[KR_MainMenuManager.Instance.carIndexSelect];
                customizer.PaintManager?.Preview(car.color[index]);
                break;
            case CartItemType.RimTab:
                customizer.WheelManager?.RimPreview(index);
                break;
            case CartItemType.TireTab:
                customizer.WheelManager?.TirePreview(index);
                break;
            case CartItemType.PlateTab:
                customizer.PlateManager?.Preview(index);
                break;
            case CartItemType.SpoilerTab:
                customizer.SpoilerManager?.Preview(index);
                break;
        }
    }

    /// <summary>Writes a cell's place in its list, counted from 1.</summary>
    protected static void ShowNumber(Label[] labels, int place)
    {
        foreach (var label in labels)
            label.Set($"{place + 1:D2}");
    }

    /// <summary>Shows the first of a cell's two looks when it is unlocked, else the second.</summary>
    protected static void ShowLook(SceneObject[] looks, bool isUnlocked)
    {
        looks[0].SetActive(isUnlocked);
        looks[1].SetActive(!isUnlocked);
    }

    protected void ShowMarks(bool isUnlocked, bool isSelected)
    {
        _iconLock.SetActive(!isUnlocked);
        _iconSelected.SetActive(isSelected);
    }

    protected void ShowPicture(Sprite? sprite)
    {
        foreach (var image in _iconImages)
            image.Sprite = sprite;
    }
}
