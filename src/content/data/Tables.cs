using KerbRush.Game;
using Nuvik;

namespace KerbRush.Content;

/// <summary>The game's tables, each read and checked on first use.</summary>
public static class Tables
{
    private const string ShopFile = "shop.json";
    private const string ModesFile = "modes.json";

    public static CarData Cars => field ??= CarTables.ReadCars(DataFile.Open("cars.json"));

    public static BuyComponentSO PartPrices => field ??= CarTables.ReadPartPrices(DataFile.Open("part-prices.json"));

    /// <summary>The tabs whose items all cost the same: paints and plates.</summary>
    public static ShopData Shop => field ??= CarTables.ReadShop(DataFile.Open(ShopFile));

    /// <summary>The sirens, decals and neon colours of the kit panel.</summary>
    public static KitTable Kit => field ??= KitTable.Read(DataFile.Open("kit.json"));

    public static KR_Settings Tuning => field ??= LevelTables.ReadTuning(DataFile.Open("tuning.json"));

    public static ModeSelectData Modes => field ??= LevelTables.ReadModes(DataFile.Open(ModesFile));

    public static MissionModeData Missions => field ??= LevelTables.ReadMissions(DataFile.Open("missions.json"));

    public static MissionModeData ClassicMissions =>
        field ??= LevelTables.ReadMissions(DataFile.Open("missions-classic.json"));

    public static DualModeData Duals => field ??= LevelTables.ReadDuals(DataFile.Open("duals.json"));

    public static ChallengeModeData Challenges =>
        field ??= LevelTables.ReadChallenges(DataFile.Open("challenges.json"));

    public static RewardTable Rewards => field ??= RewardTable.Read(DataFile.Open("rewards.json"), Cars.cars.Count);

    public static SdkSettings Sdk => field ??= SdkTables.ReadSettings(DataFile.Open("sdk-settings.json"));

    public static RemoteConfigDefaultSettings RemoteDefaults =>
        field ??= SdkTables.ReadRemoteDefaults(DataFile.Open("remote-defaults.json"));

    private static Task? _reading;

    /// <summary>Starts reading every table on workers, so that a launch can open its window meanwhile.</summary>
    /// <remarks>Two halves are read side by side; no table of one half reads a table of the other.</remarks>
    public static void ReadAhead() => _reading ??= Task.WhenAll(Workers.Run(ReadCarTables), Workers.Run(ReadRest));

    /// <summary>Reads every table now, or waits for the reading ahead, so that a bad one stops the start rather
    /// than a race an hour later.</summary>
    /// <exception cref="BadTableException">A table is malformed or breaks a rule.</exception>
    public static void Register()
    {
        // The tables are only touched here once all are read, so they are never read on two threads at once.
        if (_reading is null)
            ReadAll();
        else
            _reading.GetAwaiter().GetResult();

        Assets.Register(MissionModeData.NewPath, () => Missions);
        Assets.Register(MissionModeData.OldPath, () => ClassicMissions);
        Assets.Register(DualModeData.Path, () => Duals);
        Assets.Register(ChallengeModeData.Path, () => Challenges);
    }

    private static void ReadAll() => _ = (ReadCarTables(), ReadRest());

    private static bool ReadCarTables()
    {
        _ = (Cars, PartPrices, Shop, Rewards);
        return true;
    }

    private static bool ReadRest()
    {
        _ = (Kit, Tuning, Sdk, RemoteDefaults, Modes, Missions, ClassicMissions, Duals, Challenges);
        return true;
    }

    public static void Fill(DataGame holder)
    {
        holder.carData = Cars;
        holder.buyComponentData = PartPrices;
        holder.shopData = Shop;
        holder.modeSelectData = Modes;

        holder.settingsData = Tuning;
        Tuning.buttonClickAudioClip = GameSounds.Clip(SoundID.ui_click);
        Tuning.nearMissAudioClip = GameSounds.NearMiss;
        Tuning.labelSlideAudioClip = GameSounds.Clip(SoundID.ui_transition_slide);
        Tuning.countingPointsAudioClip = GameSounds.Clip(SoundID.ui_finish_coin_count);
        Tuning.hornClip = VehicleSounds.Horn;
        Tuning.sirenAudioClip = VehicleSounds.Siren;
    }

    /// <summary>The player level from which a mode can be played.</summary>
    /// <exception cref="BadTableException">The mode is not one that a player can choose.</exception>
    public static int LevelFor(EModeGame mode) => Modes.levels.Find(row => row.unlockMode == $"{mode}")?.level
        ?? throw new BadTableException(ModesFile, "levels", $"never opens {mode}");

    /// <summary>What any paint or any plate costs.</summary>
    /// <exception cref="BadTableException">The tab's items are not all of one price.</exception>
    public static ItemData PriceOf(KR_CartItem.CartItemType tab) =>
        Array.Find(Shop.items, row => row.componentType == tab)?.items[0]
        ?? throw new BadTableException(ShopFile, "items", $"has no row for {tab}");
}
