namespace KerbRush.Platform;

/// <summary>Circles the car on show slowly, and wherever it is dragged.</summary>
public sealed class KitShowroomCamera : OrbitCamera
{
    public float degreesPerSecond = 8;

    protected override void OnFrame() => orbit.X += degreesPerSecond * Clock.Delta;
}
