using Brenn;

namespace KerbRush.Game;

/// <summary>Makes a fixed pool of traffic, and places each car ahead again once it is out of sight.</summary>
public sealed class KR_TrafficManager : SingletonComponent<KR_TrafficManager>
{
    private const string ContainerName = "KR_TrafficContainer";
    private const float PopulateDelay = 0.1f;
    private const float NearestAtStart = 60;
    private const float RecycleBehindMetres = 150;

    private static readonly Vector3 RivalStart = new(5, 0, 5);

    public TrafficCars[] trafficCars = [];

    /// <summary>The template of a dual's rival.</summary>
    public Transform? carDual;

    public CarDual? carBot;

    // How far ahead of the camera a car is placed, in metres.
    public float minDistance = 300;
    public float maxDistance = 600;

    public SceneObject? spawnedTrafficCarsContainer;

    private readonly List<KR_TrafficCar> spawnedTrafficCars = [];

    public IReadOnlyList<KR_TrafficCar> SpawnedTrafficCars => spawnedTrafficCars;

    private int TotalWeight => trafficCars.Sum(entry => entry.amount);

    public void CreateTraffic()
    {
        spawnedTrafficCarsContainer = Transform.FindChild(ContainerName)?.Owner ?? SceneObject.Create(ContainerName);

        var rules = Vaxel_SceneManager.Instance.Rules;
        var plan = rules.PlanTraffic(new TrafficPlan(TotalWeight, minDistance, maxDistance));
        (minDistance, maxDistance) = (plan.MinDistance, plan.MaxDistance);

        SpawnCarsForLevel(plan.Count);
        if (rules.Traits.HasRival && carDual is not null)
        {
            carBot = Template.Copy(carDual, RivalStart, Quaternion.Identity, spawnedTrafficCarsContainer.Transform)
                .Find<CarDual>();
        }

        CallLater(Populate, PopulateDelay);
    }

    public void SpawnCarsForLevel(int count)
    {
        Log.Info($"Spawning {count} traffic cars.");

        for (var i = 0; i < count; i++)
        {
            // A car measures itself at the origin, and then waits well behind the start.
            var car = Template.Copy(GetRandomCarByWeight().trafficCar, Vector3.Zero, Quaternion.Identity);
            car.Owner.SetActive(false);
            car.Transform.SetParent(spawnedTrafficCarsContainer?.Transform);
            car.Transform.Position -= Vector3.UnitZ * Dice.Range(50, 200);
            spawnedTrafficCars.Add(car);
        }
    }

    public TrafficCars GetRandomCarByWeight()
    {
        var draw = Dice.Range(0, TotalWeight);
        foreach (var entry in trafficCars)
        {
            draw -= entry.amount;
            if (draw < 0)
                return entry;
        }

        return trafficCars[0];
    }

    /// <summary>Fills the road in view, which later placements never touch.</summary>
    public void Populate()
    {
        foreach (var car in spawnedTrafficCars)
            ReAlignTraffic(car, ignoreDistanceToRef: true);
    }

    /// <summary>Keeps the road empty and the rival on the grid while the run waits to begin.</summary>
    public void HoldAtStart()
    {
        carBot?.Transform.Position = RivalStart;
        foreach (var car in spawnedTrafficCars)
            car.Owner.SetActive(false);
    }

    public void AnimateTraffic()
    {
        if (Camera.Main?.Transform.Position.Z is not { } cameraZ)
            return;

        foreach (var car in spawnedTrafficCars)
        {
            var ahead = car.Transform.Position.Z - cameraZ;
            if (ahead < -RecycleBehindMetres || ahead > maxDistance)
                ReAlignTraffic(car, ignoreDistanceToRef: false);
        }
    }

    /// <summary>
    /// Places a car on a random lane. One that lands on another, or that would close the road to the player, waits,
    /// inactive, until it is passed.
    /// </summary>
    public void ReAlignTraffic(KR_TrafficCar car, bool ignoreDistanceToRef)
    {
        if (Camera.Main is not { } camera || KR_LaneManager.Existing is not { lanes: [_, ..] lanes })
            return;

        var lane = Dice.Pick(lanes).lane;
        var ahead = ignoreDistanceToRef
            ? Dice.Range(NearestAtStart, minDistance)
            : Dice.Range(minDistance, maxDistance);
        var point = lane.FindClosestPointOnPath(camera.Transform.Position + Vector3.UnitZ * ahead, out var direction);
        var isOncoming = lane.leftSide && GameData.Streets == EStreetWays.TwoWay;
        var rotation = Rotations.Facing(isOncoming ? -direction : direction);

        car.currentLane = lane;
        car.Transform.SetPose(point + rotation.Rotate(Vector3.UnitY) * car.spawnHeight, rotation);
        car.Owner.SetActive(true);
        car.Restart();

        if (CheckIfClipping(car.triggerCollider) || WayThrough.Closes(spawnedTrafficCars, car, lane, point.Z))
            car.Owner.SetActive(false);
    }

    public bool CheckIfClipping(BoxCollider box)
    {
        foreach (var car in spawnedTrafficCars)
        {
            if (car.triggerCollider != box
                && car.Owner.IsActive
                && box.Transform.ContainBounds(box.Bounds, car.triggerCollider.Bounds))
                return true;
        }

        return false;
    }

    protected override void OnFrame()
    {
        if (KR_GamePlayManager.Instance is { gameStarted: true })
            AnimateTraffic();
    }

    /// <summary>A kind of traffic, with its weight in the draw and its share of the usual number of cars.</summary>
    public sealed class TrafficCars
    {
        public KR_TrafficCar trafficCar = null!;
        public int amount = 1;
    }
}
