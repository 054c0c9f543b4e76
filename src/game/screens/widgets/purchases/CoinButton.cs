/*
 * Holds the price label and the payment for buttons that sell for coins, while subclasses decide
 * what a click does. They call ShowPrice to refresh the label and TryPay to charge, and hand over
 * the goods only when TryPay returns true.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>A button that sells something for coins, and says how many are missing when it cannot.</summary>
public abstract class CoinButton : Component, IPointerClick
{
    private const float AlertSeconds = 2;

    public int price = 1000;
    public bool canPurchase = true;
    public Label? priceText;
    public SoundClip? unlockAudioclip;

    private static int Coins => GameData.GetCurrency(EResourceType.Coin);

    public abstract void OnPointerClick(PointerEvent pointer);

    protected void ShowPrice(bool isForSale)
    {
        // True only of the moment the price was shown; TryPay counts the coins again.
        canPurchase = Coins >= price;
        if (isForSale)
            priceText?.Set($"{price}");
        else
            priceText?.Text = "";
    }

    protected bool TryPay()
    {
        if (Coins < price)
        {
            // With 700 coins and a price of 1000, the alert says 300 and nothing is taken.
            var message = $"{price - Coins} More Money Needed To Purchase This Item!";
            Main.UI.OpenAlert<NotificationUI>(new AlertSetup { message = message, timeHide = AlertSeconds });
            return false;
        }

        // The coins are gone before true is returned, so a caller must not charge again.
        Main.Service.Get<CurrencyService>()!.ConsumeCurrency(EResourceType.Coin, price);
        if (unlockAudioclip is { } clip)
        {
            Vaxel_AudioSource.NewAudioSource(
                Owner, clip.Name, 0, 0, volume: 1, clip, loop: false, playNow: true, destroyAfterFinished: true);
        }

        return true;
    }
}
