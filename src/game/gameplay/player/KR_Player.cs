using Brenn;
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Makes a car the player of a run: keeps the run's record and applies the rules of its mode.</summary>
public sealed partial class KR_Player : Component
{
    private const float BrakeLightsFrom = 0.1f;

    public CarInfo carInfo = new();

    /// <summary>Hits never end the run.</summary>
    public bool isImmortal;

    /// <summary>The run is over for this car, whether it was won or lost.</summary>
    public bool crashed;

    /// <summary>In km/h; negative in reverse.</summary>
    public float speed;

    /// <summary>The speed, in km/h, at which the camera's effects are at their quickest.</summary>
    public float maxSpeed = 200;

    public float distanceToNextPlayer = -9999;

    /// <summary>The car counts as driving against the traffic.</summary>
    public bool oppositeDirection;

    // Which of the garage's customizations the car accepts.
    public bool isCustomPaint = true;
    public bool isCustomPlate = true;
    public bool isNonePlateFirst;
    public bool isCustomRim = true;
    public bool isCustomTire = true;
    public bool isCustomSpoiler = true;

    [NotCopied] private VehicleController? carController;

    public VehicleController CarController => carController ??= Find<VehicleController>()!;

    public Body Rigid => CarController.Body;

    /// <summary>Null in the showroom.</summary>
    public KR_GamePlayManager? GameplayManager => KR_GamePlayManager.Instance;

    public KR_PathManager PathManager => KR_PathManager.Instance;

    public KR_LaneManager? LaneManager => KR_LaneManager.Existing;

    public TopLeftUI? TopLeftUI => Hud?.topLeftUI;

    /// <summary>The garage's rating of the car as it is now, upgrades included.</summary>
    public int Point => carInfo.id
        + (int)((CarController.TopSpeed
            + (CarController.EngineUnit?.peakTorque ?? 0)
            + (CarController.StabilityUnit?.steerHelperStrength ?? 0)) / 10);

    public int MinimumSpeedToScore => DataGame.SettingsData.minimumSpeedForGainScore;

    public int MinimumSpeedToHighSpeed => DataGame.SettingsData.minimumSpeedForHighSpeed;

    public int TotalDistanceMoneyMP => DataGame.SettingsData.totalDistanceMoneyMP;

    public int TotalNearMissMoneyMP => DataGame.SettingsData.totalNearMissMoneyMP;

    public int TotalOverspeedMoneyMP => DataGame.SettingsData.totalOverspeedMoneyMP;

    public int TotalOppositeDirectionMP => DataGame.SettingsData.totalOppositeDirectionMP;

    private static Vaxel_SceneManager Run => Vaxel_SceneManager.Instance;

    private static GameplayUI? Hud => Main.UI.Get<GameplayUI>();

    private bool IsRacing => !crashed && GameplayManager is { gameStarted: true };

    public void Init(CarInfo info) => carInfo = info;

    /// <summary>The car's customizer; null, with a warning, when its template has none.</summary>
    public Vaxel_Customizer? RequireCustomizer()
    {
        var customizer = CarController.Customizer;
        if (customizer is null)
        {
            Log.Warning($"Customizer couldn't found on this player vehicle named {Name}, "
                + "please add customizer component through the Vaxel_CarController!");
        }

        return customizer;
    }

    protected override void OnCreated() => CreateHorn();

    protected override void OnEnabled()
    {
        CheckGroundGap();
        foreach (var wheel in FindAllInChildren<VehicleWheel>())
            wheel.forcePointDistance = WheelForcePointDistance;

        ResetLooks();
    }

    protected override void OnFrame()
    {
        if (!IsRacing)
        {
            ResetStreaks();
            if (GameplayManager is { } race)
                ShowIdle(race.IsNight);

            return;
        }

        distance = distanceSave + Transform.Position.Z / Units.MetresPerKilometre;
        CountSpeed();
        CheckFinishGame();
        runRecord.CountComboTime();
        ShowDriving();
    }

    protected override void OnPhysicsStep()
    {
        if (GameplayManager is null)
            return;

        speed = CarController.Speed;
        if (IsRacing && Run.gameState == GameState.Playing)
        {
            CheckNearMiss();
            CheckOutOfRoad();
            Stability();
        }

        RememberMotion();
        ActiveBrakeLight(crashed || CarController.BrakeOutput > BrakeLightsFrom);
    }

    private void CountSpeed()
    {
        var isFast = speed >= MinimumSpeedToHighSpeed;
        var isFastAgainstTraffic = isFast && oppositeDirection && GameData.Streets == EStreetWays.TwoWay;
        runRecord.CountSpeed(CarController.Speed, speed >= MinimumSpeedToScore, isFast, isFastAgainstTraffic);
    }

    private void ResetStreaks()
    {
        speed = 0;
        runRecord.ResetStreaks();
    }
}
