using System.Globalization;
using Brenn;
using Nuvik;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

// Buying cars and their parts.
public sealed partial class KR_MainMenuManager
{
    private const float NoticeSeconds = 1;

    /// <summary>Buys the car on show. False when it stays locked for now; an ad may still unlock it later.</summary>
    /// <param name="onDone">Called after each ad that was watched to its end.</param>
    public bool BuyCar(EBuyType buyType, int cost, Action? onDone = null)
    {
        var index = carIndexSelect;
        return Buy(buyType, cost, new Purchase
        {
            Texts = PurchaseTexts.Car,
            AdsWatched = () => GameData.GetNumWatchAdsBuyCar(index),
            SetAdsWatched = count => GameData.SetNumWatchAdsBuyCar(index, count),
            Grant = () =>
            {
                GameData.CurrentVehicleIndex = index;
                GameData.UnlockVehicle(index);
            },
            AfterAd = onDone,
        });
    }

    /// <summary>Buys and fits a part for the car on show. False when it stays locked for now.</summary>
    /// <param name="onAdWatched">Called after each ad that was watched to its end.</param>
    public bool BuyTypeComponent(CartItemType type, EBuyType buyType, int cost, int index, Action? onAdWatched = null)
    {
        var car = currentCar.carInfo;
        return Buy(buyType, cost, new Purchase
        {
            Texts = PurchaseTexts.Part,
            AdsWatched = () => GameData.GetNumWatchAdsBuyComponent(type, index),
            SetAdsWatched = count => GameData.SetNumWatchAdsBuyComponent(type, index, count),
            Grant = () =>
            {
                GameData.SetUnlockComponent(car.carName, type, index);

                // While an ad was loading, another car may have taken this one's place.
                if (!currentCar.IsAlive() || currentCar.carInfo != car)
                    return;

                BuyComponentType(type, index);
                GameData.SetCurrentIDSelectComponent(car.carName, type, index);
            },
            AfterAd = onAdWatched,
        });
    }

    /// <summary>Fits a part to the player's vehicle and saves its loadout.</summary>
    public void BuyComponentType(CartItemType type, int index)
    {
        if (ActiveCar.Customizer is not { } customizer)
            return;

        switch (type)
        {
            case CartItemType.PaintTab:
                customizer.PaintManager?.BuyPaint(DataGame.CarData.cars[carIndexSelect].color[index]);
                break;
            case CartItemType.RimTab:
                customizer.WheelManager?.BuyRims(index);
                break;
            case CartItemType.TireTab:
                customizer.WheelManager?.BuyTire(index);
                break;
            case CartItemType.PlateTab:
                customizer.PlateManager?.BuyPlate(index);
                break;
            case CartItemType.SpoilerTab:
                customizer.SpoilerManager?.BuySpoiler(index);
                break;
        }
    }

    private static bool Buy(EBuyType buyType, int cost, Purchase purchase)
    {
        var isEarned = buyType switch
        {
            EBuyType.Coin => Pay(EResourceType.Coin, cost, purchase.Texts.TooFewCoins),
            EBuyType.Gem => Pay(EResourceType.Gem, cost, purchase.Texts.TooFewGems),
            EBuyType.LevelUnlock => HasReached(GameData.Level, cost, purchase.Texts.LevelTooLow),
            EBuyType.DayUnlock => HasReached(GameData.Day, cost, purchase.Texts.TooEarly),
            EBuyType.RewardAds => HasWatched(cost, purchase),
            _ => false,
        };

        if (buyType == EBuyType.Free)
            Logg.Log("Free");

        if (isEarned)
            purchase.Grant();

        return isEarned;
    }

    private static bool Pay(EResourceType currency, int cost, string notice)
    {
        if (GameData.GetCurrency(currency) < cost)
            return Refuse(notice);

        Main.Service.Get<CurrencyService>()!.ConsumeCurrency(currency, cost, isFill: true);
        return true;
    }

    private static bool HasReached(int reached, int needed, string notice) =>
        reached >= needed || Refuse(string.Format(CultureInfo.InvariantCulture, notice, needed));

    /// <summary>Whether enough ads have been watched already. If not, it starts the next one.</summary>
    private static bool HasWatched(int needed, Purchase purchase)
    {
        if (purchase.AdsWatched() >= needed)
            return true;

        AdsManager.ShowRewarded(purchase.Texts.AdPlacement, (status, isRewarded) =>
        {
            if (status != AdShowStatus.ShowOk || !isRewarded)
            {
                GlobalManager.ShowNotiRewardAdFailed(status);
                return;
            }

            var watched = purchase.AdsWatched() + 1;
            purchase.SetAdsWatched(watched);
            if (watched >= needed)
                purchase.Grant();

            purchase.AfterAd?.Invoke();
        });

        return false;
    }

    private static bool Refuse(string notice)
    {
        Main.UI.OpenAlert<NotificationUI>(new AlertSetup { message = notice, timeHide = NoticeSeconds });
        return false;
    }

    /// <summary>What sets the buying of one thing apart from another.</summary>
    private sealed class Purchase
    {
        public required PurchaseTexts Texts { get; init; }

        public required Func<int> AdsWatched { get; init; }

        public required Action<int> SetAdsWatched { get; init; }

        public required Action Grant { get; init; }

        public required Action? AfterAd { get; init; }
    }
}
