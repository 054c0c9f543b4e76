using Brenn;
using KerbRush.Platform;
using static KerbRush.Game.KR_CartItem;

namespace KerbRush.Game;

/// <summary>Shows the chosen car on the turntable, and carries out what the player buys for it.</summary>
public sealed partial class KR_MainMenuManager : Component
{
    private const string SpawnLocationName = "KR_SpawnLocation";
    private const int CarSelectionView = 5;

    /// <summary>The view that the mode screen's back button returns to.</summary>
    public static string viewPrevious = "MenuMainUI";

    public Transform? carSpawnLocation;
    public bool headlightsOn;
    public ParticleEmitter? vfxUpgradeCar;

    /// <summary>The car on show, which may be one that is still locked. Set once the manager has started.</summary>
    public KR_Player currentCar = null!;

    public VehicleController? carSpawn;
    public int carIndexSelect;
    public CarInfo carInfoSelect = null!;

    public static KR_MainMenuManager Instance { get; private set; } = null!;

    public void StartMain()
    {
        carIndexSelect = GameData.CurrentVehicleIndex;
        carInfoSelect = GameData.CarInfoSelect;
        SpawnCar(carInfoSelect);
    }

    /// <summary>Shows a car from the list. It becomes the car to race only when the player may use it.</summary>
    public void OnSelectIndexCar(CarInfo info)
    {
        carInfoSelect = info;
        carIndexSelect = info.id - 1;
        if (GameData.IsUnlockedCar(carIndexSelect))
            GameData.CurrentVehicleIndex = carIndexSelect;

        SpawnCar(info);
        Main.UI.Get<MenuMainUI>()?.UpdateButtonUI(carIndexSelect, info.buyType, info.numberBuy);
        KR_SceneManager.Instance.ShowroomCamera?.SetCamera(CarSelectionView);
    }

    public void NextCarIndex() => StepCar(1);

    public void PreCarIndex() => StepCar(-1);

    public void SpawnCar(CarInfo info)
    {
        var place = carSpawnLocation = carSpawnLocation.IfAlive() ?? RecoverSpawnLocation();
        if (DataGame.CarData.cars[carIndexSelect].buyType == EBuyType.Free)
            GameData.UnlockVehicle(carIndexSelect);

        RemoveCar();
        var entry = GlobalAsset.Instance.cars.ElementAtOrDefault(carIndexSelect);
        if (entry?.carPlayer.Find<VehicleController>() is not { } template)
        {
            Log.Error("Failed to spawn car!");
            return;
        }

        carSpawn = VehicleKit.SpawnVehicle(
            template, place.Position, place.Rotation, registerAsPlayer: false, controllable: false,
            engineRunning: false);
        VehicleKit.AssignPlayerVehicle(carSpawn, controllable: false, engineRunning: false);

        currentCar = carSpawn.Find<KR_Player>()!;
        currentCar.carInfo = info;
        if (currentCar.isCustomSpoiler && carSpawn.Customizer?.SpoilerManager is { } spoilers)
            spoilers.spoilerIndex = GameData.GetCurrentIDSelectComponent(info.carName, CartItemType.SpoilerTab);

        ApplyCustomization();
        KR_Events.Event_OnVehicleChanged(carIndexSelect);
    }

    public void LoadCustomization() => CustomizerOnShow()?.Load();

    public void ApplyCustomization() => CustomizerOnShow()?.Initialize();

    public void SaveCustomization() => CustomizerOnShow()?.Save();

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => StartMain();

    private static Transform RecoverSpawnLocation()
    {
        Log.Warning("carSpawnLocation is null, resetting...");
        if (Scenes.FindByName(SpawnLocationName) is { } existing)
        {
            Log.Info("Found existing KR_SpawnLocation.");
            return existing.Transform;
        }

        Log.Info("KR_SpawnLocation not found, creating a new one.");
        return SceneObject.Create(SpawnLocationName).Transform;
    }

    private void StepCar(int step)
    {
        var count = GlobalAsset.Instance.cars.Length;
        carIndexSelect = (carIndexSelect + step + count) % count;
        SpawnCar(DataGame.CarData.cars[carIndexSelect]);
    }

    private void RemoveCar()
    {
        if (!carSpawn.IsAlive())
            return;

        // Hidden at once: it lasts until the frame ends, and would collide with the car that takes its place.
        carSpawn.Owner.SetActive(false);
        carSpawn.Owner.Destroy();
        carSpawn = null;
    }

    private Vaxel_Customizer? CustomizerOnShow() => currentCar.IfAlive()?.RequireCustomizer();
}
