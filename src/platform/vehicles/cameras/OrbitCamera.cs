namespace KerbRush.Platform;

/// <summary>Circles its object round the player's car, as far as it is dragged.</summary>
public abstract class OrbitCamera : Component
{
    private const float LowestPitch = 2;
    private const float HighestPitch = 70;

    public float distance = 6.5f;
    public float degreesPerPixel = 0.2f;

    /// <summary>In degrees: x round the car from straight behind it, y above the level.</summary>
    public Vector2 orbit = new(0, 15);

    public void OnDrag(PointerEvent pointer)
    {
        orbit.X = Maths.AngleBetween(0, orbit.X + pointer.Delta.X * degreesPerPixel);
        orbit.Y = Math.Clamp(orbit.Y - pointer.Delta.Y * degreesPerPixel, LowestPitch, HighestPitch);
    }

    protected override void OnLateFrame()
    {
        if (VehicleSceneManager.Current?.activePlayerVehicle.IfAlive()?.Transform is not { } car)
            return;

        var rotation = Rotations.FromAngles(orbit.Y, car.Angles.Y + orbit.X, 0);
        Transform.SetPose(car.Position - rotation.Rotate(Vector3.UnitZ) * distance, rotation);
    }
}
