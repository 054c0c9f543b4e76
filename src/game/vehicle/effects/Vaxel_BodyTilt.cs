using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Leans what is seen of the body out of a turn, by how much the tyres slide.</summary>
public sealed class Vaxel_BodyTilt : VehicleComponent
{
    private const float DegreesPerSlip = -2;
    private const float Response = 5;

    /// <summary>In degrees: x is the roll and y the pitch.</summary>
    public Vector2 currentAngle;

    public Quaternion rotation = Quaternion.Identity;
    public float maxTiltAngle = 2;
    public float tiltMultiplier = 1;

    /// <summary>The wheels' mean sideways slip.</summary>
    public float acceleration;

    private Vaxel_BodyTilt_Anchor? _anchor;

    /// <summary>What the body hangs from; it is kept at the car's centre of mass.</summary>
    public Vaxel_BodyTilt_Anchor Anchor
    {
        get
        {
            _anchor ??= CarController.FindInChildren<Vaxel_BodyTilt_Anchor>(includeInactive: true)
                ?? CarController.Owner.AddChild("Vaxel_BodyTilt_Anchor").Add<Vaxel_BodyTilt_Anchor>();

            if (CarController.AerodynamicsUnit is { } aerodynamics)
                _anchor.Transform.Position = aerodynamics.CentreOfMass.Position;

            return _anchor;
        }
    }

    public void Reload()
    {
        currentAngle = Vector2.Zero;
        Anchor.Transform.LocalRotation = rotation = Quaternion.Identity;
    }

    protected override void OnPhysicsStep()
    {
        acceleration = CarController.SidewaysSlip;

        float roll = Maths.Clamp(acceleration * DegreesPerSlip * tiltMultiplier, -maxTiltAngle, maxTiltAngle);
        currentAngle = new Vector2(float.IsNaN(roll) ? 0 : roll, 0);
    }

    protected override void OnFrame()
    {
        var anchor = Anchor.Transform;
        rotation = Rotations.FromAngles(currentAngle.Y, 0, currentAngle.X);
        anchor.LocalRotation = Rotations.Blend(anchor.LocalRotation, rotation, Clock.Delta * Response);
    }
}
