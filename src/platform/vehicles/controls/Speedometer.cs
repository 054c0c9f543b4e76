namespace KerbRush.Platform;

/// <summary>A dial whose needle sweeps with the engine's revolutions.</summary>
public sealed class Speedometer : Component
{
    /// <summary>The revolutions at the dial's end while there is no player's car to take them from.</summary>
    private const float UsualRpmLimit = 8000;

    public Transform? needle;

    /// <summary>An optional filled image that grows with the needle.</summary>
    public Image? arc;

    /// <summary>The needle's degrees, anticlockwise, at rest and at the engine's limit.</summary>
    public float startAngle = 135;

    public float endAngle = -135;

    /// <summary>The arc's fill at the engine's limit.</summary>
    public float fullFill = 0.75f;

    public void UpdateSpeedNeedle(float rpm)
    {
        float limit = VehicleSceneManager.Current?.activePlayerVehicle?.RpmLimit ?? UsualRpmLimit;
        float share = Maths.InverseLerp(0, limit, rpm);

        needle?.LocalRotation = Rotations.About(Vector3.UnitZ, Maths.Lerp(startAngle, endAngle, share));
        arc?.FillAmount = share * fullFill;
    }
}
