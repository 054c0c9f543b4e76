namespace KerbRush.Platform;

/// <summary>Follows the player's car, and swings back behind it when nobody holds its orbit.</summary>
public sealed class KitPlayerCamera : OrbitCamera
{
    private const float ReturnResponse = 3;

    public bool HoldsOrbit { get; set; }

    protected override void OnFrame()
    {
        if (!HoldsOrbit)
            orbit.X = Maths.Lerp(orbit.X, 0, ReturnResponse * Clock.Delta);
    }
}
