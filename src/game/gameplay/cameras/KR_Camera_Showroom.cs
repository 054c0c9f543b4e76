/*
 * Callers and drags only change the wanted distance, yaw and pitch; the late frame turns them into
 * a pose. It adds the automatic turn, limits the pitch, blends the rotation towards those angles
 * and then places the camera from the blended rotation. Without a target the pose stays as it is,
 * though the angles can still change.
 */
namespace KerbRush.Game;

/// <summary>Circles the car in the garage, by itself or by dragging, and swings to the menus' views.</summary>
public sealed class KR_Camera_Showroom : Component
{
    private const float DegreesPerDragUnit = 0.04f;
    private const float LargestDragTurn = 10;

    private static readonly (float Distance, float Yaw, float Pitch)[] Presets =
    [
        (7, 178, 10),
        (5, 161, 6.6f),
        (5, 161, 6.6f),
        (5, 97, 8),
        (7, 95, 8.28f),
        (7, 217, 8),
        (7, 218, 7.2f),
    ];

    public Transform? target;
    public float distance = 8;
    public Vector3 offset = new(0, 1.5f, 0);
    public bool orbitingNow = true;

    /// <summary>In degrees per second.</summary>
    public float orbitSpeed = 5;

    public float smoothSpeed = 5;
    public float dragSpeed = 10;

    // Yaw, pitch and the limits of the pitch, in degrees.
    public float orbitX;
    public float orbitY;
    public float minY = 5;
    public float maxY = 35;

    /// <summary>
    /// Undoes one full turn at most before clamping: with limits 5 and 35, 380 becomes 20, while 40
    /// becomes 35.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) => Maths.Clamp(
        angle switch
        {
            < -360 => angle + 360,
            > 360 => angle - 360,
            _ => angle,
        },
        min,
        max);

    /// <summary>
    /// An index outside the table gives (7, 0, 0), whose pitch the next late frame raises to minY.
    /// </summary>
    public void SetCamera(int type) =>
        (distance, orbitX, orbitY) = type >= 0 && type < Presets.Length ? Presets[type] : (7, 0, 0);

    public void SetOrbit(float newDistance, float yaw, float pitch) =>
        (distance, orbitX, orbitY) = (newDistance, yaw, pitch);

    public void ToggleAutoRotation(bool state) => orbitingNow = state;

    public void OnDrag(PointerEvent pointer)
    {
        // At a dragSpeed of 10, each unit of drag turns 0.4°, so the yaw reaches its limit of 10°
        // at 25 units. The pitch has no such limit here, as the late frame clamps it.
        var turn = pointer.Delta * dragSpeed * DegreesPerDragUnit;
        orbitX += Math.Clamp(turn.X, -LargestDragTurn, LargestDragTurn);
        orbitY -= turn.Y;
    }

    /// <summary>For authoring: circles the place where the menu spawns its car.</summary>
    public void UseDefaultTarget() => target = Scenes.FindFirst<KR_MainMenuManager>()?.carSpawnLocation ?? target;

    protected override void OnEnabled()
    {
        (orbitX, orbitY) = (220, 8);
        // Set outright, so that the first frames do not swing in from the old rotation.
        Transform.Rotation = Rotations.FromAngles(orbitY, orbitX, 0);
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        if (orbitingNow)
            orbitX += Clock.Delta * orbitSpeed;

        orbitY = ClampAngle(orbitY, minY, maxY);
        Transform.Rotation =
            Rotations.Blend(Transform.Rotation, Rotations.FromAngles(orbitY, orbitX, 0), Clock.Delta * smoothSpeed);
        // Uses the rotation just blended, so the target keeps its place in the view during a
        // swing. A new distance, unlike a new angle, shows at once.
        Transform.Position = target.Position - Transform.Forward * distance + offset;
    }
}
