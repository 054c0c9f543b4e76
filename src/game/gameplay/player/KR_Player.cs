using Brenn;
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Makes a car the player of a run: keeps the run's record and applies the rules of its mode.</summary>
public sealed partial class KR_Player : Component
{
    private const float ComboSeconds = 2;
    private const float ScorePerKmhSecond = 0.05f;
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

    // The run's record, which the HUD and the result screens read.
    public int score;
    public int points;
    public int combo;
    public int maxCombo;
    public int nearMisses;
    public int numDestroy;
    public int gold;
    public int gem;
    public int booster;

    /// <summary>Seconds since the last near miss.</summary>
    public float comboTime;

    // Seconds at high speed, and of those against the traffic: in the current stretch and in the whole run.
    public float highSpeedCurrent;
    public float highSpeedTotal;
    public float opposideDirectionCurrent;
    public float opposideDirectionTotal;

    /// <summary>Kilometres driven in this run.</summary>
    public float distance;

    /// <summary>The kilometres that origin shifts have taken off the car's position.</summary>
    public float distanceSave;

    [NotCopied] private VehicleController? carController;

    public VehicleController CarController => carController ??= Find<VehicleController>()!;

    public Body Rigid => CarController.Body;

    /// <summary>Null in the showroom.</summary>
    public KR_GamePlayManager? GameplayManager => KR_GamePlayManager.Instance;

    public KR_PathManager PathManager => KR_PathManager.Instance;

    public KR_LaneManager? LaneManager => KR_LaneManager.Instance;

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

        comboTime += Clock.Delta;
        if (comboTime >= ComboSeconds)
            combo = 0;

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
        if (speed >= MinimumSpeedToScore)
            score += (int)(CarController.Speed * Clock.Delta * ScorePerKmhSecond);

        var isFast = speed >= MinimumSpeedToHighSpeed;
        var isFastAgainstTraffic = isFast && oppositeDirection && GameData.Streets == EStreetWays.TwoWay;
        CountStretch(isFast, ref highSpeedCurrent, ref highSpeedTotal);
        CountStretch(isFastAgainstTraffic, ref opposideDirectionCurrent, ref opposideDirectionTotal);
    }

    private static void CountStretch(bool holds, ref float current, ref float total)
    {
        current = holds ? current + Clock.Delta : 0;
        total += holds ? Clock.Delta : 0;
    }

    private void ResetStreaks()
    {
        speed = 0;
        highSpeedCurrent = 0;
        opposideDirectionCurrent = 0;
        combo = 0;
        comboTime = ComboSeconds;
    }
}
