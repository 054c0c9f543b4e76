using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The player's cars: each is a model, the mechanics of its row in the list, and the kit.</summary>
public static class PlayerCarTemplates
{
    private const float HeadlightHeight = 0.9f;

    /// <summary>One for each car of the list, in its order. Each is built when it is first asked for.</summary>
    public static Cars[] All() => [.. Tables.Cars.cars.Select(info => new Cars(() => Build(info)))];

    private static KR_Player Build(CarInfo info)
    {
        var model = CarModels.Player(info.id);
        var root = new SceneObject(info.carName);
        var car = CarMechanics.Fit(root, info.stats, model.Size, model.WheelCentres);

        var ground = root.AddChild("Model", -Vector3.UnitY * model.WheelRadius);
        ground.Add<LevelOnGround>();

        var rig = model.AddTo(ground, info.color[0]);
        var player = root.Add<KR_Player>(player =>
        {
            player.carInfo = info;
            player.maxSpeed = info.stats.speed;
            player.bodyNitro = rig.BodyRenderer;
            player.indexMaterialNitro = 0;
            player.headlights = [rig.Headlights];
            player.brakeLights = [rig.BrakeLights];
        });

        AddTyres(car, rig, ground, model);
        CarBrakes.AddCalipers(car, rig, model);
        AddLights(root, rig, model);
        AddExhausts(player, rig, model);
        AddCustomizer(root, rig, info);
        root.Add<VehicleDamage>();

        // The tank drains, as the kit has it, but a run ends by its mode's rules alone: an endless one could
        // otherwise end on an empty tank. So nothing on screen shows the fuel, which would promise otherwise.
        root.Add<Vaxel_FuelTank>().stopEngine = false;
        car.FindParts();

        AddTilt(car, rig);
        CarVoices.Fit(car, VoiceOf(info));

        // Seen from afar, as the rival often is, a car leaves off its lamps, then its voice and its finer physics.
        root.Add<Vaxel_Lod>();
        return player;
    }

    private static void AddTyres(VehicleController car, CarRig rig, SceneObject ground, CarModel model)
    {
        foreach (var (wheel, wheelModel) in car.Wheels.Zip(rig.Wheels))
            wheel.model = wheelModel;

        car.Owner.Add<SkidmarkManager>().surfaceTemplate = CarEffects.Skidmarks();
        car.Owner.Add<VehicleParticles>().wheelParticles =
        [
            .. car.Wheels.Zip(model.WheelCentres, (wheel, centre) =>
                new WheelParticles(wheel, [CarEffects.AddTyreSmoke(ground, centre)])),
        ];
    }

    private static void AddLights(SceneObject root, CarRig rig, CarModel model)
    {
        var beam = rig.Body.AddChild("Beam", new Vector3(0, HeadlightHeight, model.Size.Z / 2));
        beam.Transform.LocalAngles = new Vector3(3, 0, 0);
        RoadLight.AddTo(rig);

        root.Add<VehicleLights>(lights =>
        {
            lights.leftIndicators = [rig.LeftIndicators];
            lights.rightIndicators = [rig.RightIndicators];
            lights.reverseLights = [rig.ReverseLights];
            lights.headlights =
            [
                beam.Add<Light>(light =>
                {
                    light.Colour = Colour.Hex(0xFFF1D6);
                    light.Range = 55;
                    light.ConeAngle = 62;
                    light.Enabled = false;
                }),
            ];
        });
    }

    private static void AddExhausts(KR_Player player, CarRig rig, CarModel model)
    {
        var pipes = rig.Body.AddChild("Exhausts");
        pipes.Add<VehicleAddOns>();
        pipes.Add<Vaxel_Exhausts>();

        player.exhausts = [.. model.Exhausts.Select(tip => CarEffects.AddBackfire(pipes, tip))];
        player.nitroGas = [.. model.Exhausts.Select(tip => CarEffects.AddFlicker(pipes, tip).Owner)];
        player.nitroBoosts = [.. model.Exhausts.Select(tip => CarEffects.AddNitroJet(pipes, tip).Owner)];
        player.NitroButton(false);
        CarEffects.AddFumes(pipes, model.Exhausts[0]);

        foreach (var backfire in player.exhausts)
            backfire.Owner.Add<VehicleExhaust>().flame = backfire;
    }

    /// <summary>The preference key under which a car's loadout is kept.</summary>
    public static string SaveNameOf(CarInfo info) => ProgressRules.LoadoutKeyPrefix + info.carName;

    private static void AddCustomizer(SceneObject root, CarRig rig, CarInfo info)
    {
        root.Add<Vaxel_Customizer>(customizer =>
        {
            customizer.saveFileName = SaveNameOf(info);

            // The showroom applies the loadout without loading it, and would save a blank one over the player's.
            customizer.autoLoadLoadout = true;

            // Decals and neon are bought in the kit panel, and must last as the garage's parts do.
            customizer.autoSave = true;
        });

        var managers = root.AddChild("Customization");
        var upgrades = managers.AddChild("Upgrades");
        upgrades.Add<Vaxel_VehicleUpgrade_UpgradeManager>();
        upgrades.AddChild("Handling").Add<Vaxel_VehicleUpgrade_Handling>(handling =>
            handling.efficiency = 1 + StatsVehicleUI.HandlingGain / root.Find<VehicleStability>()!.steerHelperStrength);

        managers.AddChild("Tuning").Add<Vaxel_VehicleUpgrade_CustomizationManager>();
        CarFittings.Fit(managers, rig);
    }

    private static void AddTilt(VehicleController car, CarRig rig)
    {
        var tilt = car.Owner.Add<Vaxel_BodyTilt>();
        tilt.tiltMultiplier = 7;
        tilt.maxTiltAngle = 3;
        rig.Body.Transform.SetParent(tilt.Anchor.Transform);
    }

    /// <summary>Big, blunt cars rumble; the rest climb from a four to a twelve with their speed.</summary>
    private static EngineVoice VoiceOf(CarInfo info) => info.stats switch
    {
        { speed: >= 275 } => EngineVoice.Twelve,
        { handling: < 0.5f } or { speed: >= 245, handling: < 0.7f } => EngineVoice.Eight,
        { speed: >= 200 } => EngineVoice.Six,
        _ => EngineVoice.Four,
    };
}
