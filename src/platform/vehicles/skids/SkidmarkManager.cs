namespace KerbRush.Platform;

/// <summary>Lays a strip behind each skidding wheel of a car, on a surface that it puts into the scene.</summary>
public sealed class SkidmarkManager : VehicleComponent
{
    private const int NoStrip = -1;

    /// <summary>No car drives this many metres in a step: the world was moved under it.</summary>
    private const float JumpDistance = 100;

    /// <summary>A mark is drawn about this long after it is laid, so it is laid where the tyre will be then.</summary>
    private const float DrawingSeconds = 0.025f;

    /// <summary>An object with an <see cref="ISkidmarkSurface"/>.</summary>
    public SceneObject surfaceTemplate = null!;

    public float markWidth = 0.24f;

    [NotCopied] private SceneObject? _surfaceObject;
    [NotCopied] private ISkidmarkSurface? _surface;
    [NotCopied] private int[] _strips = [];
    private Vector3 _lastPosition;

    protected override void OnStarted()
    {
        _surfaceObject = Template.Copy(surfaceTemplate);
        _surface = _surfaceObject.Require<ISkidmarkSurface>();
        _strips = [.. CarController.Wheels.Select(_ => NoStrip)];
    }

    protected override void OnDestroyed() => _surfaceObject?.Destroy();

    protected override void OnPhysicsStep()
    {
        // Marks do not move with the world, and would otherwise turn up again on the road ahead.
        if (Vector3.Distance(Transform.Position, _lastPosition) > JumpDistance)
        {
            _surface!.Clean();
            Array.Fill(_strips, NoStrip);
        }

        _lastPosition = Transform.Position;
        var lead = CarController.Body.Velocity with { Y = 0 } * DrawingSeconds;

        for (int i = 0; i < _strips.Length; i++)
        {
            var wheel = CarController.Wheels[i];
            float strength = wheel.drawsSkidmarks ? Skid.StrengthOf(wheel) : 0;
            _strips[i] = strength > 0
                ? _surface!.AddSkidMark(wheel.GroundPoint + lead, wheel.GroundNormal, strength, markWidth, _strips[i])
                : NoStrip;
        }
    }
}
