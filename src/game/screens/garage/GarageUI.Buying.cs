/*
 * Keeps the selected part's buy type, tab, index and cost, and decides from them whether the
 * garage shows its buy button or its drive button. A tapped cell comes in through SelectComponent,
 * an opened tab through StartFromStoredSelection; both call SetData before UpdateButtonBuyUI,
 * which takes the ad count from the stored index. BuyButtonOnClicked buys from the same fields,
 * and a watched ad reports back through OnAdWatched.
 */
using Brenn;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

// The selected part, and the button that buys it.
public sealed partial class GarageUI
{
    private const float AdCooldownSeconds = 2;

    private CartItemType _currentType;
    private EBuyType _buyType;
    private int _cost;
    private int _indexComponent;

    public void SetData(EBuyType buyType, CartItemType type, int index, int cost) =>
        (_buyType, _currentType, _indexComponent, _cost) = (buyType, type, index, cost);

    public void SelectComponent(EBuyType unlockType, CartItemType type, int index, int cost)
    {
        Logg.Log($"SelectComponent: {unlockType}, {type}, {index}, {cost}");
        SetData(unlockType, type, index, cost);
        UpdateButtonBuyUI(unlockType, cost, index);

        foreach (var (place, cell) in (ListOf(type)?.Cells ?? []).Index())
            cell.Select(place == index);
    }

    /// <summary>Offers a locked part of the open tab for sale; any other becomes the stored selection.</summary>
    public void UpdateButtonBuyUI(EBuyType buyType, int cost, int index)
    {
        (_buyType, _cost) = (buyType, cost);

        // A Free part counts as owned even with no unlock on record, so it is stored as the
        // selection at once.
        var isOwned = buyType == EBuyType.Free || GameData.IsComponentUnlocked(CarName, SelectedTab, index);
        ShowMainButton(isOwned);
        if (isOwned)
            GameData.SetCurrentIDSelectComponent(CarName, SelectedTab, index);
        else
            _buyButton.ShowPrice(buyType, cost, GameData.GetNumWatchAdsBuyComponent(SelectedTab, _indexComponent));
    }

    public void CheckCurrentVehicle(int carIndex)
    {
        var isOwned = GameData.IsVehicleUnlocked(carIndex);
        _buyButton.plainLabel?.Text = isOwned ? "" : $"$ {DataGame.CarData.cars[carIndex].numberBuy:F0}";
        ShowMainButton(isOwned);
    }

    public void BuyButtonOnClicked()
    {
        if (_buyType == EBuyType.RewardAds)
        {
            _buyButton.Button.Interactable = false;
            Tween.AfterReal(AdCooldownSeconds, () => _buyButton.Button.Interactable = true);
        }

        // Copied because the ad's callback may run after another tap has changed the fields.
        var (type, index) = (_currentType, _indexComponent);
        var isBought = Showroom.BuyTypeComponent(type, _buyType, _cost, index, () => OnAdWatched(type, index));

        // Reads ownership again, so a purchase that unlocked nothing leaves the price on show.
        UpdateButtonBuyUI(_buyType, _cost, _indexComponent);
        if (isBought)
            UpdateButtonType(_currentType);

        GameAudio.Play(SoundID.ui_confirm);
    }

    /// <summary>While the ad was loading, the player may have gone on to another part, tab or screen.</summary>
    private void OnAdWatched(CartItemType type, int index)
    {
        if (!IsShowing || type != SelectedTab)
            return;

        // While the part is still locked, only the button is refreshed, for whichever part is
        // selected now.
        if (GameData.IsComponentUnlocked(CarName, type, index))
            StartFromStoredSelection(type);
        else
            UpdateButtonBuyUI(_buyType, _cost, _indexComponent);
    }

    /// <summary>Selects what the car wears, so that nothing of an earlier selection is stored or sold.</summary>
    private void StartFromStoredSelection(CartItemType type)
    {
        // Goes first because it may fit the gift spoiler, which changes the stored index that
        // WornIndex reads next.
        UpdateButtonType(type);

        var index = WornIndex(type);
        // A kit paint outside the car's list gives index -1, which finds no cell and so counts as
        // Free at cost 0.
        var cell = ListOf(type)?.Cells.ElementAtOrDefault(index);
        SetData(cell?.unlockType ?? EBuyType.Free, type, index, cell?.Cost ?? 0);
        UpdateButtonBuyUI(_buyType, _cost, _indexComponent);
    }

    private void ShowMainButton(bool isOwned)
    {
        _buyButton.Owner.SetActive(!isOwned);
        _driveButton.Owner.SetActive(isOwned);
    }
}
