using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The rival of a dual. Its origin is on the road, and it glides at that height.</summary>
public static class RivalTemplate
{
    /// <summary>A little under the first car's top speed, so that a clean run wins.</summary>
    private const float CruisingKmh = 148;

    /// <summary>What it aims at when its start ramp ends, in m/s.</summary>
    private const float SpeedAfterStart = 35;

    private const float NameMetresPerUnit = 0.01f;

    /// <summary>Its rays start at its front corners, just outside its flanks, so that it passes with a gap.</summary>
    private static readonly Vector3 RightFeeler = new(1, 1, 2);

    public static CarDual Build()
    {
        var model = CarModels.Rival;
        var car = new SceneObject("Rival");
        var rig = model.AddTo(car, CarModels.RivalPaint);

        CarMechanics.AddHull(car, model.Size, originHeight: 0);
        var body = car.Add<Body>(body =>
        {
            body.Mass = 1350;
            body.UsesGravity = false;
            body.IsContinuous = true;
            body.Frozen = FrozenAxes.MoveY | FrozenAxes.Turn;
        });

        car.Add<RollingWheels>(rolling =>
            (rolling.body, rolling.wheels, rolling.radius) = (body, rig.Wheels, model.WheelRadius));

        return car.Add<CarDual>(rival =>
        {
            rival.speed = SpeedAfterStart;
            rival.maxSpeed = CruisingKmh / Units.KmhPerMetrePerSecond;
            rival.detectionDistance = 20;
            rival.sideCheckDistance = 3;
            rival.obstacleLayer = RaceLayers.TrafficOnly.With(RaceLayers.Barrier);
            rival.pointsCheck =
            [
                car.AddChild("Left feeler", RightFeeler with { X = -RightFeeler.X }).Transform,
                car.AddChild("Right feeler", RightFeeler).Transform,
            ];
            rival.name = AddName(car, model.Size.Y + 0.6f);
        });
    }

    private static Label AddName(SceneObject car, float height)
    {
        var board = UiRect.Create("Name");
        car.AddChild(board.Owner).Add<Canvas>().Mode = CanvasMode.World;
        board.Size = new Vector2(400, 70);
        board.LocalPosition = Vector3.UnitY * height;
        board.LocalScale = new Vector3(NameMetresPerUnit);

        var text = board.AddChild("Text").Stretch().Owner;
        var label = text.Add<Label>(label => (label.Font, label.FontSize) = (Font.Heading, 46));
        text.Add<DropShadow>();
        return label;
    }
}
