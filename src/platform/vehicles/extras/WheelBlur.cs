namespace KerbRush.Platform;

/// <summary>Fades a smeared disc in over each rim as it spins too fast to be seen.</summary>
public sealed class WheelBlur : VehicleComponent
{
    /// <summary>One for each of the car's wheels, in the same order.</summary>
    public MeshRenderer[] discs = [];

    public float startRpm = 150;
    public float fullRpm = 600;

    protected override void OnFrame()
    {
        var wheels = CarController.Wheels;
        for (int i = 0; i < discs.Length && i < wheels.Length; i++)
        {
            float blur = Maths.InverseLerp(startRpm, fullRpm, MathF.Abs(wheels[i].Rpm));
            discs[i].Enabled = blur > 0;
            discs[i].Colour = discs[i].Colour.WithAlpha(blur);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var disc in discs)
            disc.Enabled = false;
    }
}
