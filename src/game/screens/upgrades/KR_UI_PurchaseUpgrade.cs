/*
 * Sells one upgrade level at a time for the kind set in item.itemType. Open reloads the car's
 * customization and takes the level from its loadout, and UpdateUI derives the price panel, the
 * bar and canUpgraded from it. A tap checks the level and the coins, pays, raises the level on the
 * car, saves, and then refreshes the stats and this button. LevelIn reads the saved loadout, while
 * Line reads and raises the live upgrade on the car.
 */
using Brenn;
using Nuvik;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

/// <summary>Buys the next level of one kind of upgrade.</summary>
public sealed class KR_UI_PurchaseUpgrade : PurchaseGameItem
{
    private const float NoticeSeconds = 1;

    public SceneObject pricePanel = null!;
    public RichLabel priceText = null!;
    public Image fillImage = null!;
    public int UpgradeLevel;
    public int maximumLevel = UpgradePart.HighestLevel;
    public bool canUpgraded;

    public override void Open()
    {
        base.Open();
        // Read after base.Open, which loads the customization. Without a loadout, or for a kind
        // that is no upgrade, the previous level stays.
        if (ActiveCar.Customizer?.GetLoadout() is { } loadout)
            UpgradeLevel = LevelIn(loadout) ?? UpgradeLevel;

        UpdateUI();
    }

    /// <summary>
    /// The price depends only on the current car: it is the same for each kind and does not grow
    /// with the level.
    /// </summary>
    public int GetPriceUpgrade() => DataGame.CarData.CurrentCar.numberUpgrade;

    public void UpdateUI()
    {
        // OnClickButton relies on this flag, so UpdateUI has to run after each change of
        // UpgradeLevel or the button would sell past the maximum.
        canUpgraded = UpgradeLevel < maximumLevel;
        pricePanel.SetActive(canUpgraded);
        priceText.Set($"{GetPriceUpgrade():F0}");

        // The bar follows the car's live level, not UpgradeLevel, and keeps its last fill when
        // there is none. Without the cast, integer division would give 0 for each level below the
        // highest.
        if (Line() is var (level, _))
            fillImage.FillAmount = (float)level / UpgradePart.HighestLevel;
    }

    public override void OnClickButton()
    {
        if (!canUpgraded)
            return;

        var (coins, price) = (GameData.GetCurrency(EResourceType.Coin), GetPriceUpgrade());
        Log.Info($"coin: {coins} / {price}");
        // Coins equal to the price are enough; one fewer brings up the notice for a second and
        // changes nothing.
        if (coins < price)
        {
            Main.UI.OpenAlert<NotificationUI>(
                new AlertSetup { message = "Not enough coins to upgrade.", timeHide = NoticeSeconds });
            return;
        }

        GameAudio.Play(SoundID.ui_confirm);
        Main.Service.Get<CurrencyService>()!.ConsumeCurrency(EResourceType.Coin, price, isFill: true);
        KR_MainMenuManager.Instance.vfxUpgradeCar?.Play();

        // The car and the button's own count are both raised before saving, so that the save, the
        // stats bars and the report see the new level.
        Line()?.Raise();
        UpgradeLevel++;
        SaveCustomization();

        Main.UI.Get<UpgradeUI>()?.UpdateStatsVehicleUI();
        UpdateUI();
        ReportPurchase();
    }

    /// <summary>
    /// Null means that the item is a shop tab and not an upgrade.
    /// </summary>
    private int? LevelIn(Vaxel_CustomizationLoadout loadout) => item.itemType switch
    {
        CartItemType.UpgradeEngine => loadout.engineLevel,
        CartItemType.UpgradeHandling => loadout.handlingLevel,
        CartItemType.UpgradeSpeed => loadout.speedLevel,
        CartItemType.UpgradeBrake => loadout.brakeLevel,
        CartItemType.UpgradeNitro => loadout.nosLevel,
        CartItemType.PaintTab or CartItemType.RimTab or CartItemType.TireTab or CartItemType.PlateTab
            or CartItemType.SpoilerTab or CartItemType.SelectCarTab or CartItemType.UpgradeTab => null,
    };

    /// <summary>The car's level in this button's kind of upgrade, and the call that raises it.</summary>
    private (int Level, Action Raise)? Line()
    {
        if (ActiveCar.Customizer?.UpgradeManager is not { } upgrades)
            return null;

        // The second value is the method itself, not yet called: reading the level for the bar
        // raises nothing, and only OnClickButton invokes it.
        return item.itemType switch
        {
            CartItemType.UpgradeEngine => (upgrades.EngineLevel, upgrades.UpgradeEngine),
            CartItemType.UpgradeHandling => (upgrades.HandlingLevel, upgrades.UpgradeHandling),
            CartItemType.UpgradeSpeed => (upgrades.SpeedLevel, upgrades.UpgradeSpeed),
            CartItemType.UpgradeBrake => (upgrades.BrakeLevel, upgrades.UpgradeBrake),
            CartItemType.UpgradeNitro => (upgrades.NOSLevel, upgrades.UpgradeNOS),
            CartItemType.PaintTab or CartItemType.RimTab or CartItemType.TireTab or CartItemType.PlateTab
                or CartItemType.SpoilerTab or CartItemType.SelectCarTab or CartItemType.UpgradeTab => null,
        };
    }

    /// <summary>
    /// Has to run after UpgradeLevel has gone up, as the name carries the level just bought: a
    /// brake upgrade from 2 to 3 reports "upgradebrake_03".
    /// </summary>
    private void ReportPurchase()
    {
        var car = DataGame.CarData.CurrentCar;
        AnalyticsManager.LogEvent(TrackingData.Events.UpgradeDone, new Dictionary<string, object?>
        {
            [TrackingData.Params.Name] = $"{item.itemType.ToString().ToLowerInvariant()}_{UpgradeLevel:D2}",
            [TrackingData.Params.CarId] = TrackingData.GetCarId(car.id, car.carName),
        });
    }
}
