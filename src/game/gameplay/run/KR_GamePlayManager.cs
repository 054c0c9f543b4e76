using Brenn;
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Runs a race scene: spawns the player, counts down, and is the one place where a run ends.</summary>
public sealed partial class KR_GamePlayManager : Component
{
    public enum DayOrNight
    {
        Day = 0,
        Night = 1,
    }

    public const string GoalPath = "Other/Goal";

    private const string SpawnLocationName = "KR_SpawnLocation";

    private static readonly Vector3 UsualSpawnPosition = new(1.8f, 1, 10);
    private static KR_GamePlayManager? _instance;

    /// <summary>True from the end of the count-down until the run ends, and again once a revive is complete.</summary>
    public bool gameStarted;

    public BentWorld bentWorldController = null!;
    public KR_CurvedRoadManager curvedRoadManager = null!;
    public KR_Player? player;
    public DayOrNight dayOrNight;
    public Transform? goal;

    /// <summary>In metres.</summary>
    public float requireDistance = 1000;

    public Transform spawnLocation = null!;
    public bool paused;

    /// <summary>In km/h.</summary>
    public float minimumSpeedAtStart = 60;

    /// <summary>Null outside a race.</summary>
    public static KR_GamePlayManager? Instance => _instance.IsAlive() ? _instance : null;

    /// <summary>The game time at which the count-down, or a revive, hands over control; infinite until known.</summary>
    public float ControlTime { get; set; } = float.PositiveInfinity;

    public bool IsNight => dayOrNight == DayOrNight.Night;

    private static Vaxel_SceneManager Run => Vaxel_SceneManager.Instance;

    private Vector3 StartVelocity => Vector3.UnitZ * (minimumSpeedAtStart / Units.KmhPerMetrePerSecond);

    /// <summary>For authoring: takes the scene's spawn point, or makes one in the third lane.</summary>
    public void UseDefaultSpawnLocation(Scene scene)
    {
        if (spawnLocation is not null)
            return;

        var marker = scene.Roots.FirstOrDefault(root => root.Name == SpawnLocationName);
        if (marker is null)
        {
            marker = scene.Add(SpawnLocationName);
            marker.Transform.Position = UsualSpawnPosition;
        }

        spawnLocation = marker.Transform;
    }

    public void LoadGame()
    {
        gameStarted = false;
        Run.gameState = GameState.Playing;
        Run.gameMode = GameData.Mode;

        var car = SpawnPlayer();
        curvedRoadManager.ShowItems(Run.Rules.IsCollecting(car.isBonus));
        StartRoutine(StartRaceDelayed(car));
        KR_TrafficManager.Existing?.CreateTraffic();
    }

    public KR_Player SpawnPlayer()
    {
        var template = GlobalAsset.Instance.cars[GameData.CurrentVehicleIndex].carPlayer;
        var car = VehicleKit.SpawnVehicle(
            template.CarController, spawnLocation.Position, spawnLocation.Rotation, true, false, true);

        player = car.Find<KR_Player>()!;
        car.Body.Velocity = StartVelocity;
        bentWorldController.Pivot = car.Transform;
        KR_Events.Event_OnPlayerSpawned(player);

        StartRoutine(CheckDayTime(car));
        LoadCustomization();
        ApplyCustomization();
        player.LoadRequire();
        return player;
    }

    public void LoadCustomization() => player?.RequireCustomizer()?.Load();

    public void ApplyCustomization() => player?.RequireCustomizer()?.Initialize();

    public void SaveCustomization() => player?.RequireCustomizer()?.Save();

    public void RestartGame() => GameAPI.Instance.StartGame();

    public void MainMenu() => GameAPI.Instance.StartMainMenu();

    public void Paused()
    {
        paused = !paused;
        if (paused)
            KR_Events.Event_OnPaused();
        else
            KR_Events.Event_OnResumed();
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted() => LoadGame();

    private IEnumerator<Wait> StartRaceDelayed(KR_Player car)
    {
        KR_Events.Event_OnCountDownStarted();

        // A run that loaded behind the splash gives back the splash's memory as the splash ends, rather than in the
        // middle of the race. Otherwise the window gives back the last scene's, a frame after the race came in.
        if (!GlobalManager.IsSplashEnded)
        {
            yield return Wait.For(HoldBehindSplash(car));
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        var seconds = Run.Rules.Traits.CountDownSeconds;
        ControlTime = Clock.Time + seconds;
        yield return Wait.Seconds(seconds);

        gameStarted = true;
        if (Run.Rules.HasGoal(car.isBonus))
            goal ??= PlaceGoal();

        VehicleKit.SetVehicleControllable(car.CarController, true);
        KR_Events.Event_OnRaceStarted();
        TrackingData.ResetLevel();
        TrackingData.LogLevelStart();
    }

    /// <summary>However long the splash lasts, the run behind it starts like any other.</summary>
    private IEnumerator<Wait> HoldBehindSplash(KR_Player car)
    {
        GameAudio.SceneSounds.Volume = 0;
        while (!GlobalManager.IsSplashEnded)
        {
            yield return Wait.Frame;

            car.Transform.Position = spawnLocation.Position with { Y = car.Transform.Position.Y };
            car.Rigid.Velocity = StartVelocity;
            KR_TrafficManager.Existing?.HoldAtStart();
        }

        GameAudio.ApplyEffectsSwitch();
        KR_TrafficManager.Existing?.Populate();
    }

    private Transform PlaceGoal()
    {
        var place = Vector3.UnitZ * requireDistance;
        var marker = Template.Copy(Assets.Load<SceneObject>(GoalPath)!, place, Quaternion.Identity);
        marker.SetActive(true);
        return marker.Transform;
    }

    private IEnumerator<Wait> CheckDayTime(VehicleController car)
    {
        if (car.LightSet is not { } lights)
            yield break;

        yield return Wait.PhysicsStep;
        lights.lowBeams = IsNight;
    }
}
