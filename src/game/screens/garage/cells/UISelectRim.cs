using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

/// <summary>The numbered cell of a rim, a tire or a spoiler, whose price rises with the car's class.</summary>
public sealed class UISelectRim : PicturedPartCell
{
    public Label[] _sttText = [];

    /// <summary>The unlocked look, then the locked one.</summary>
    public SceneObject[] _statusGo = [];

    public int unlockValue => ItemType switch
    {
        CartItemType.RimTab => PriceIn("Rim"),
        CartItemType.TireTab => PriceIn("Tire"),
        CartItemType.SpoilerTab => PriceIn("Spoiler"),
        _ => base.Cost,
    };

    public override int Cost => unlockValue;

    public override void Initialize(int place, Sprite sprite, bool isUnlocked)
    {
        base.Initialize(place, sprite, isUnlocked);
        ShowNumber(_sttText, place);
    }

    public override void UppdateUI(bool isUnlock, bool isSelect)
    {
        base.UppdateUI(isUnlock, isSelect);
        ShowLook(_statusGo, isUnlock);
    }

    private int PriceIn(string priceList) => DataGame.BuyComponentData.GetPrice(priceList, CarOnShow.Grade, index);
}
