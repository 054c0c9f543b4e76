/*
 * Holds the game's tables in one component and hands them out through static shortcuts, which go
 * through Instance, so the component has to exist before they are used.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>Where the game finds its tables.</summary>
public sealed class DataGame : SingletonComponent<DataGame>
{
    /// <summary>
    /// These start as objects, not null: until data is filled in, the lists are empty and the
    /// settings hold their defaults.
    /// </summary>
    public ShopData shopData = new();
    public CarData carData = new();
    public CarUpgradeData carUpgradeData = new();
    public ModeSelectData modeSelectData = new();
    public KR_Settings settingsData = new();
    public BuyComponentSO buyComponentData = new();

    public static ShopData ShopData => Instance.shopData;

    public static CarData CarData => Instance.carData;

    public static CarUpgradeData CarUpgradeData => Instance.carUpgradeData;

    public static ModeSelectData ModeSelectData => Instance.modeSelectData;

    public static KR_Settings SettingsData => Instance.settingsData;

    public static BuyComponentSO BuyComponentData => Instance.buyComponentData;
}
