using Brenn;

namespace KerbRush.Game;

/// <summary>A balance that counts toward each new value, with a button to its page of the shop.</summary>
public abstract class CurrencyCounter(EResourceType currency, int shopTab) : Component
{
    private const float CountSeconds = 0.25f;

    public Button _shopButton = null!;

    private Routine? fillRoutine;

    /// <summary>What the counter stands for. While it counts, its text lags behind.</summary>
    protected int Amount { get; private set; }

    protected abstract Label Text { get; }

    public void Initialize()
    {
        _shopButton.BindButton(() => Main.UI.Open<ShopUI>()?.OpenTab(shopTab));
        Amount = GameData.GetCurrency(currency);
    }

    public void UpdateUI() => Show(GameData.GetCurrency(currency));

    /// <param name="value">The signed change.</param>
    public void UpdateUI(int value, bool isFill)
    {
        var target = int.CreateSaturating((long)Amount + value);
        if (!isFill)
        {
            Show(target);
            return;
        }

        fillRoutine?.Stop();
        var before = Amount;
        Amount = target;
        if (!Owner.IsActive)
            return;

        // The count runs in whole thousands, so it ends by showing the balance as it reads at rest.
        fillRoutine =
            StartRoutine(
                CurrencyUtils.FillCurrencyText(Text, before, target, "0", 0, CountSeconds, () => Show(target)));
    }

    protected void Show(int amount)
    {
        fillRoutine?.Stop();
        Amount = amount;
        Text.Text = CurrencyUtils.FormatCurrency(amount);
    }

    protected override void OnDisabled() => StopAllRoutines();
}
