using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

/// <summary>Puts the car's looks back as they left the factory, keeping the upgrades that were paid for.</summary>
public sealed class Vaxel_UI_DeleteCustomization : CustomizationButton
{
    private static readonly CartItemType[] GarageTabs =
    [
        CartItemType.PaintTab, CartItemType.RimTab, CartItemType.TireTab,
        CartItemType.PlateTab, CartItemType.SpoilerTab,
    ];

    public void OnClick()
    {
        if (ActiveCar.Customizer is not { } customizer)
            return;

        // Deleting the stored loadout alone would also take back every upgrade level bought with coins.
        var bought = customizer.GetLoadout();
        customizer.Delete();
        var fresh = customizer.GetLoadout();
        (fresh.engineLevel, fresh.handlingLevel, fresh.brakeLevel, fresh.speedLevel, fresh.nosLevel) =
            (bought.engineLevel, bought.handlingLevel, bought.brakeLevel, bought.speedLevel, bought.nosLevel);
        customizer.UpgradeManager?.Initialize();
        customizer.Save();

        // The garage marks the part it thinks is fitted; after a reset that is the first of each list.
        if (customizer.Find<KR_Player>()?.carInfo?.carName is { } carName)
        {
            foreach (var tab in GarageTabs)
                GameData.SetCurrentIDSelectComponent(carName, tab, 0);
        }
    }

    protected override void Apply() => OnClick();
}
