namespace KerbRush.Platform;

/// <summary>A steering wheel that turns with the pointer around its hub.</summary>
[CreationPriority(-30)]
public sealed class SteeringWheel : SteeringControl
{
    /// <summary>Closer to the hub than this, in canvas units, a pointer has no reliable angle.</summary>
    private const float HubRadius = 12;

    /// <summary>The picture that turns. The control itself stays upright.</summary>
    public Transform wheel = null!;

    /// <summary>The degrees of full lock.</summary>
    public float maxAngle = 75;

    private float _pointerAngle;

    protected override void Grab(Vector2 point) => _pointerAngle = AngleOf(point);

    protected override float DragTo(Vector2 point)
    {
        float turned = point.Length() < HubRadius ? 0 : Maths.AngleBetween(_pointerAngle, AngleOf(point));
        Grab(point);
        return Value + turned / maxAngle;
    }

    protected override void Show() => wheel.LocalRotation = Rotations.About(Vector3.UnitZ, -Value * maxAngle);

    /// <summary>Degrees clockwise from straight up.</summary>
    private static float AngleOf(Vector2 point) => MathF.Atan2(point.X, point.Y) * Maths.DegreesPerRadian;
}
