using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The six kinds of traffic, with their speeds and their shares of the road.</summary>
public static class TrafficTemplates
{
    /// <summary>A clear road gives half of the maximum speed, and the body's drag takes a quarter of that.</summary>
    private const float MaximumPerCruisingSpeed = 2 / 0.75f;

    /// <summary>The collider's floor: clear of the road's friction, yet below the player's near-miss rays.</summary>
    private const float Clearance = 0.12f;

    // Cruising speeds run from 60 to 84 km/h, and nearly half of the cars placed drive under 70, so that a player who
    // holds back still catches cars up instead of watching them all pull away.
    private static readonly Breed[] Breeds =
    [
        new(TrafficKind.Taxi, ECarType.Taxi, CruisingKmh: 76, Amount: 2),
        new(TrafficKind.Saloon, ECarType.Taxi, CruisingKmh: 76, Amount: 4),
        new(TrafficKind.Hatchback, ECarType.Taxi, CruisingKmh: 84, Amount: 4),
        new(TrafficKind.Van, ECarType.Van, CruisingKmh: 72, Amount: 2),
        new(TrafficKind.Lorry, ECarType.Bus, CruisingKmh: 71, Amount: 1),
        new(TrafficKind.Bus, ECarType.Bus, CruisingKmh: 71, Amount: 1),
    ];

    /// <summary>Builds the model of every kind in the mix, on any thread, so that <see cref="Mix"/> finds them.</summary>
    public static void BuildModels()
    {
        foreach (var breed in Breeds)
            CarModels.Traffic(breed.Kind);
    }

    /// <summary>One template for each car of the usual traffic, in a colour drawn afresh for every race.</summary>
    public static KR_TrafficManager.TrafficCars[] Mix() =>
    [
        .. from breed in Breeds
           from _ in Enumerable.Range(0, breed.Amount)
           select new KR_TrafficManager.TrafficCars { trafficCar = Build(breed) },
    ];

    private static KR_TrafficCar Build(Breed breed)
    {
        var model = CarModels.Traffic(breed.Kind);
        var root = new SceneObject(breed.Kind.ToString());
        KR_TrafficCar.SetUpBody(root.Add<Body>());

        var rig = model.AddTo(root, Dice.Pick(TrafficPaints.For(breed.Kind)));
        var hull = root.AddChild("Hull");
        hull.Add<BoxCollider>(box =>
        {
            box.Size = model.Size - Vector3.UnitY * Clearance;
            box.Centre = Vector3.UnitY * (model.Size.Y + Clearance) / 2;
            box.Friction = 0.1f;
        });

        var car = root.Add<KR_TrafficCar>();
        car.carType = breed.Weight;
        car.maximumSpeed = breed.CruisingKmh * MaximumPerCruisingSpeed;
        car.collisionLayer = LayerSet.None.With(RaceLayers.Racer);
        car.detectionLayer = RaceLayers.TrafficOnly.With(RaceLayers.Racer);
        car.engineSound = VehicleSounds.TrafficEngine;

        car.carModel = hull;
        car.shadow = rig.Shadow;
        car.wheelModels = rig.Wheels;
        car.headLights = [rig.Headlights];
        RoadLight.AddTo(rig);
        RoadLight.AddFlaresTo(rig);
        car.brakeLights = [rig.BrakeLights];
        car.signalLights = [OnItsSide(rig.LeftIndicators, -1), OnItsSide(rig.RightIndicators, 1)];

        root.Add<RoadPlate>().plates = rig.Plates;

        // The shadow is wider than the car, and must not count when the car measures itself.
        rig.Shadow.Layer = RaceLayers.LookAhead;
        if (breed.Kind == TrafficKind.Van)
            RepaintAtRandom(root, rig);

        return car;
    }

    /// <summary>
    /// A traffic car tells its indicators apart by where they hang, and the model's hang in its middle.
    /// </summary>
    private static SceneObject OnItsSide(SceneObject lamps, int side)
    {
        var holder = lamps.Transform.Parent!.Owner.AddChild($"{lamps.Name} switch", Vector3.UnitX * side);
        lamps.Transform.SetParent(holder.Transform);
        lamps.SetActive(true);
        holder.SetActive(false);
        return holder;
    }

    private static void RepaintAtRandom(SceneObject root, CarRig rig) =>
        root.Add<KR_RandomizeColorOnEnable>().paintableRenderers =
        [
            .. from renderer in root.FindAllInChildren<MeshRenderer>()
               where renderer.Material == rig.Paint
               select new KR_RandomizeColorOnEnable.PaintableRenderer
               {
                   meshRenderer = renderer,
                   shaderKeyword = "_Custom_color",
               },
        ];

    private sealed record Breed(TrafficKind Kind, ECarType Weight, float CruisingKmh, int Amount);
}
