using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The four race scenes. They share one outline, and differ in how their theme dresses it.</summary>
public static class RaceScenes
{
    private const float OriginShiftMetres = 1000;

    // Beyond the draw distance when placed, yet within the five pieces of road.
    private const float NearestTraffic = 220;
    private const float FarthestTraffic = 420;

    // Faster than any traffic, so that the first cars, placed at the count-down's start, are met in the first seconds.
    private const float StartKmh = 90;

    public static void Register()
    {
        foreach (var theme in Enum.GetValues<EThemeScenes>())
            Scenes.Register(SceneNames.RaceIn(theme), scene => Build(scene, theme), () => Prepare(theme));

        Assets.Register(KR_GamePlayManager.GoalPath, GoalArch.Build);
        Assets.Register(KR_CurvedRoadManager.ItemsPath, PickupField.Build);
    }

    /// <summary>
    /// Builds on a worker the meshes that the scene would otherwise build in the frame that it loads: the traffic's
    /// models, and the theme's scenery, which only a window shows.
    /// </summary>
    private static void Prepare(EThemeScenes theme)
    {
        TrafficTemplates.BuildModels();
        if (!Screen.HasDisplay)
            return;

        var looks = Theme.For(theme);
        looks.BuildScenery();
        looks.SettlePictures();
    }

    private static void Build(Scene scene, EThemeScenes theme)
    {
        SeparateLayers();
        RaceLooks.DressScene(scene, theme);

        var managers = scene.Add("Managers");
        var bend = managers.Add<BentWorld>();
        managers.Add<KR_SceneManager>();
        managers.Add<Vaxel_SceneManager>();
        managers.Add<KR_FixFloatingOrigin>().zLimit = OriginShiftMetres;

        scene.Add(nameof(KR_PathManager)).Add<KR_PathManager>();
        scene.Add(nameof(KR_PathDirection)).Add<KR_PathDirection>();
        scene.Add(nameof(KR_LaneManager)).Add<KR_LaneManager>().UseDefaultLanes();
        scene.Add(ChaseCameraRig.Build(theme));

        var road = managers.Add<KR_CurvedRoadManager>();
        road.bentWorldController = bend;
        road.roads = RoadPieces.Build(theme);

        var traffic = managers.Add<KR_TrafficManager>();
        traffic.trafficCars = TrafficTemplates.Mix();
        traffic.minDistance = NearestTraffic;
        traffic.maxDistance = FarthestTraffic;
        if (RaceModes.Of(GameData.Mode).Traits.HasRival)
            traffic.carDual = RivalTemplate.Build().Transform;

        var run = managers.Add<KR_GamePlayManager>();
        run.bentWorldController = bend;
        run.curvedRoadManager = road;
        run.minimumSpeedAtStart = StartKmh;
        run.dayOrNight = Theme.For(theme).IsNight
            ? KR_GamePlayManager.DayOrNight.Night
            : KR_GamePlayManager.DayOrNight.Day;
        run.UseDefaultSpawnLocation(scene);
    }

    private static void SeparateLayers()
    {
        // A wreck flies off through everything but the ground, so it cannot hit the player twice.
        foreach (var layer in (int[])[RaceLayers.Racer, RaceLayers.Traffic, RaceLayers.Barrier, RaceLayers.Wreck])
            Physics.SetLayersCollide(RaceLayers.Wreck, layer, false);

        // Traffic looks out for cars only; testing its long boxes against the road as well would be wasted work.
        var cars = RaceLayers.TrafficOnly.With(RaceLayers.Racer);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.SetLayersCollide(RaceLayers.LookAhead, layer, cars.Contains(layer));
    }
}
