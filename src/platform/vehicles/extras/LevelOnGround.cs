namespace KerbRush.Platform;

/// <summary>Keeps its object flat on the road under the car, so that a shadow never dips in as the car leans.</summary>
/// <remarks>It runs before the wheels place their models, which may hang from this object.</remarks>
[CreationPriority(-5)]
public sealed class LevelOnGround : VehicleComponent
{
    private float _groundHeight;

    protected override void OnCreated() => _groundHeight = Transform.Position.Y;

    protected override void OnFrame()
    {
        foreach (var wheel in CarController.Wheels)
        {
            if (wheel.IsGrounded)
                _groundHeight = wheel.GroundPoint.Y;
        }

        var car = CarController.Transform;
        Transform.SetPose(car.Position with { Y = _groundHeight }, Rotations.Facing(car.Forward with { Y = 0 }));
    }
}
