using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The rival of a dual. Its origin is on the road, and it glides at that height.</summary>
public static class RivalTemplate
{
    /// <summary>A little under the first car's top speed, so that a clean run wins.</summary>
    private const float CruisingKmh = 148;

    private const float FeelerHeight = 0.7f;

    /// <summary>Its rays run this far outside its flanks, so that it leaves a gap when it passes.</summary>
    private const float FeelerMargin = 0.15f;

    private static readonly Colour Paint = Colour.Hex(0xEA2B61);

    public static CarDual Build()
    {
        var model = CarModels.Rival;
        var car = new SceneObject("Rival");
        var rig = model.AddTo(car, Paint);

        CarMechanics.AddHull(car, model.Size, originHeight: 0);
        var body = car.Add<Body>(body =>
        {
            body.Mass = 1500;
            body.UsesGravity = false;
            body.IsContinuous = true;
            body.Frozen = FrozenAxes.MoveY | FrozenAxes.Turn;
        });

        car.Add<RollingWheels>(rolling =>
            (rolling.body, rolling.wheels, rolling.radius) = (body, rig.Wheels, model.WheelRadius));

        var corner = new Vector3(model.Size.X / 2 + FeelerMargin, FeelerHeight, 0);
        return car.Add<CarDual>(rival =>
        {
            rival.maxSpeed = rival.speed = CruisingKmh / Units.KmhPerMetrePerSecond;
            rival.detectionDistance = 20;
            rival.sideCheckDistance = 3;
            rival.obstacleLayer = RaceLayers.TrafficOnly.With(RaceLayers.Barrier);
            rival.pointsCheck =
            [
                car.AddChild("Left feeler", corner with { X = -corner.X }).Transform,
                car.AddChild("Right feeler", corner).Transform,
            ];
        });
    }
}
