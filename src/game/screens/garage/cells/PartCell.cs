using Brenn;

namespace KerbRush.Game;

/// <summary>A cell of the garage. A tap fits its part if the car owns it, and else tries it on.</summary>
public abstract class PartCell : UISelectComponent
{
    /// <summary>What the buy button asks for this part.</summary>
    public virtual int Cost => purchaseItem.item.price;

    protected static CarInfo CarOnShow => KR_MainMenuManager.Instance.currentCar.carInfo;

    private bool IsUnlocked => GameData.IsComponentUnlocked(CarOnShow.carName, ItemType, index);

    public override void Select(bool isSelected)
    {
        status = isSelected ? EStatus.Selected : EStatus.None;
        ShowMarks(IsUnlocked, isSelected);
    }

    protected void SetUp(int place, bool isUnlocked)
    {
        index = place;
        ShowMarks(isUnlocked, isSelected: isUnlocked);
        Find<Button>().BindButton(OnClicked);
    }

    private void OnClicked()
    {
        if (IsUnlocked)
            KR_MainMenuManager.Instance.BuyComponentType(ItemType, index);
        else
            OnSelectType();

        Main.UI.Get<GarageUI>()?.SelectComponent(unlockType, ItemType, index, Cost);
        GameAudio.Play(SoundID.ui_click);
    }
}
