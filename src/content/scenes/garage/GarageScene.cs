using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The showroom behind the menus: a workshop, a turntable and the camera that circles it.</summary>
public static class GarageScene
{
    public const string Name = SceneNames.Garage;

    /// <summary>
    /// The camera's views expect the car to face +x: it then sees the plate from -x and the rims from +z.
    /// </summary>
    private const float CarHeading = 90;

    /// <summary>A car's origin is level with its axles; from here every car drops a little and settles.</summary>
    private const float DropHeight = 0.43f;

    public static void Register() => Scenes.Register(SceneNames.Garage, Build, Prepare);

    private static void Prepare()
    {
        Workshop.Prepare();

        // The first car built takes ten times as long as any other, while its code is compiled.
        CarModels.Player(id: 1);
    }

    private static void Build(Scene scene)
    {
        var garage = new SceneObject("Garage");
        Workshop.AddTo(garage);
        AddLighting(garage);

        var spawn = garage.AddChild("KR_SpawnLocation", Vector3.UnitY * DropHeight);
        spawn.Transform.LocalAngles = new Vector3(0, CarHeading, 0);
        AddCamera(garage.AddChild("ShowroomCamera"), spawn.Transform);

        garage.AddChild("Vaxel_SceneManager").Add<Vaxel_SceneManager>();
        garage.AddChild("KR_MainMenuManager").Add<KR_MainMenuManager>(menu =>
        {
            menu.carSpawnLocation = spawn.Transform;
            menu.vfxUpgradeCar = RaceEffects.UpgradeSparkle(garage);
        });

        scene.Add(garage);
    }

    private static void AddCamera(SceneObject rig, Transform target)
    {
        rig.Add<Camera>(camera =>
        {
            camera.FieldOfView = 36;
            camera.FarClip = 60;

            // Lifts the car clear of the lists along the bottom of the screens.
            camera.LensShift = new Vector2(0, 0.025f);
        });

        rig.Add<SoundListener>();
        rig.Add<KR_Camera_Showroom>(orbit =>
        {
            orbit.target = target;
            orbit.distance = 7;
            orbit.offset = Vector3.UnitY * 0.05f;
            orbit.orbitSpeed = 2;
            orbit.maxY = 28;
        });
    }

    private static void AddLighting(SceneObject garage) => garage.Add<Atmosphere>(air =>
    {
        air.Zenith = Colour.Hex(0x2A3142);
        air.LowSky = Colour.Hex(0x4A5670);
        air.Horizon = Colour.Hex(0x8294B4);
        air.Ground = Colour.Hex(0x0D0F14);
        air.SunDirection = new Vector3(0.05f, 0.85f, 0.5f);
        air.Sunlight = new Colour(0.3f, 0.29f, 0.26f);
        air.SkyLight = new Colour(0.92f, 0.93f, 0.98f);
        air.GroundLight = new Colour(0.68f, 0.68f, 0.74f);
        air.StudioLights = new Colour(1.7f, 1.75f, 1.85f);
        air.HazeStart = 100;
    });
}
