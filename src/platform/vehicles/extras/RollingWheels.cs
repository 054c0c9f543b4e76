namespace KerbRush.Platform;

/// <summary>Spins the wheel models of a car that has a body but no suspension, as fast as it travels.</summary>
public sealed class RollingWheels : Component
{
    public Body body = null!;
    public Transform[] wheels = [];
    public float radius = 0.33f;

    protected override void OnFrame()
    {
        float metres = Vector3.Dot(body.Velocity, Transform.Forward) * Clock.Delta;
        var turn = Rotations.About(Vector3.UnitX, metres / radius * Maths.DegreesPerRadian);

        foreach (var wheel in wheels)
            wheel.LocalRotation = Quaternion.Normalize(turn * wheel.LocalRotation);
    }
}
