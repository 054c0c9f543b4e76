namespace KerbRush.Host;

/// <summary>A rigid body: moves its transform, shaped by the colliders on its object and below it.</summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _force;
    private Vector3 _torque;
    private float _mass = 1;
    private Vector3 _centreOfMass;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _mass = value;
            _isMassStale = true;
        }
    }

    /// <summary>In metres from the transform's origin, along its axes.</summary>
    public Vector3 CentreOfMass
    {
        get => _centreOfMass;
        set
        {
            _centreOfMass = value;
            _isMassStale = true;
        }
    }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its angular velocity that the body loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body pushes others, but only its transform moves it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether frames show the body between its last two steps rather than at the last.</summary>
    public bool IsInterpolated { get; set; } = true;

    /// <summary>Whether the whole path of a step is tested, so that a fast body passes through nothing.</summary>
    public bool IsContinuous { get; set; }

    public FrozenAxes Frozen { get; set; }

    /// <summary>In metres a second, at the centre of mass.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            // A body that is both moved and given a new velocity starts afresh, exactly where it was put.
            FollowTransform(keepsLead: false);
            _velocity = value;
        }
    }

    /// <summary>In radians a second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = value;
    }

    /// <summary>Where the last step left the body; between steps its transform trails a little behind.</summary>
    public Vector3 Position
    {
        get => Current.Position;
        set
        {
            Transform.Position = value;
            FollowTransform(keepsLead: false);
        }
    }

    public Quaternion Rotation
    {
        get => Current.Rotation;
        set
        {
            Transform.Rotation = value;
            FollowTransform(keepsLead: true);
        }
    }

    public Vector3 WorldCentreOfMass => Current.PointOut(_centreOfMass);

    /// <summary>The velocity of the part of the body that is at a world point.</summary>
    public Vector3 VelocityAt(Vector3 point) => _velocity + Vector3.Cross(_angularVelocity, point - WorldCentreOfMass);

    /// <summary>Pushes through the next step, in newtons.</summary>
    public void AddForce(Vector3 newtons) => _force += newtons;

    /// <summary>Pushes at a world point through the next step, which also turns the body.</summary>
    public void AddForceAt(Vector3 newtons, Vector3 point)
    {
        _force += newtons;
        _torque += Vector3.Cross(point - WorldCentreOfMass, newtons);
    }

    public void AddImpulse(Vector3 impulse) => _velocity += impulse / _mass;

    public void AddAngularImpulse(Vector3 impulse) => _angularVelocity += SpinFrom(impulse);

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => _velocity += change;
}
