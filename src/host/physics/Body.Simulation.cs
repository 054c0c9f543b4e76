using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace KerbRush.Host;

// The body keeps its own state and lends it to the solver for each step, so it can be set up, read and written
// whether or not it is in a scene.
public sealed partial class Body
{
    [NotCopied] private readonly List<Collider> _solids = [];
    [NotCopied] private RigidBody? _solverBody;
    [NotCopied] private bool _isSimulated;
    [NotCopied] private bool _isMassStale = true;
    [NotCopied] private bool _isSolverPlacementStale;
    [NotCopied] private Vector3 _inertia = Vector3.One;
    [NotCopied] private Placement _previous;
    [NotCopied] private Placement _current;
    [NotCopied] private Placement _shown;
    [NotCopied] private int _shownVersion;

    /// <summary>The velocity that went into the last solve, before any contact changed it.</summary>
    [field: NotCopied]
    internal Vector3 VelocityBeforeSolve { get; private set; }

    internal RigidBody SolverBody => _solverBody ??= Physics.World.CreateSolverBody();

    internal bool IsSimulated => _isSimulated;

    internal Placement Current
    {
        get
        {
            FollowTransform(keepsLead: true);
            return _isSimulated ? _current : Placement.Of(Transform);
        }
    }

    protected override void OnEnabled()
    {
        _isSimulated = true;
        _isSolverPlacementStale = true;
        RememberShown();
        _previous = _current = _shown;
        Physics.World.Add(this);
    }

    protected override void OnDisabled()
    {
        _isSimulated = false;
        Physics.World.Remove(this);

        if (_solverBody is { IsValid: true })
            _solverBody.MotionType = MotionType.Static;
    }

    protected override void OnDestroyed()
    {
        while (_solids.Count > 0)
            _solids[^1].LeaveSolver();

        if (_solverBody is { IsValid: true })
            _solverBody.World.Remove(_solverBody);

        _solverBody = null;
    }

    internal void AddSolid(Collider collider)
    {
        _solids.Add(collider);
        _isMassStale = true;
    }

    internal void RemoveSolid(Collider collider)
    {
        _solids.Remove(collider);
        _isMassStale = true;
    }

    /// <summary>How much a unit impulse along a direction changes the speed along it.</summary>
    internal float MobilityAlong(Vector3 direction) =>
        IsKinematic ? 0 : Vector3.Dot(direction, WithoutFrozenMotion(direction)) / _mass;

    /// <summary>Takes over a move that something else made to the transform or to one of its parents.</summary>
    /// <param name="keepsLead">
    /// Whether the body stays as far ahead of its transform as it was, so that a moving body which is shifted
    /// between two steps loses no ground.
    /// </param>
    internal void FollowTransform(bool keepsLead)
    {
        if (!_isSimulated || Transform.Version == _shownVersion)
            return;

        var before = _shown;
        RememberShown();

        if (_shown.Position != before.Position)
        {
            _previous = _previous with { Position = Moved(_previous.Position) };
            _current = _current with { Position = Moved(_current.Position) };
            _isSolverPlacementStale = true;
        }

        if (_shown.Rotation != before.Rotation)
        {
            _previous = _previous with { Rotation = _shown.Rotation };
            _current = _current with { Rotation = _shown.Rotation };
            _isSolverPlacementStale = true;
        }

        Vector3 Moved(Vector3 position) => keepsLead ? _shown.Position + (position - before.Position) : _shown.Position;
    }

    /// <summary>Puts the transform a fraction of the way from the step before last to the last.</summary>
    internal void Show(float fraction)
    {
        FollowTransform(keepsLead: true);

        var placement = IsInterpolated && fraction < 1 ? Placement.Between(_previous, _current, fraction) : _current;
        if (placement == _shown)
            return;

        placement.WriteTo(Transform);
        RememberShown();
    }

    /// <summary>Brings the solver's copy to where the body is.</summary>
    internal void PlaceInSolver()
    {
        FollowTransform(keepsLead: true);

        if (_isMassStale)
            UpdateMass();

        if (!_isSolverPlacementStale)
            return;

        _isSolverPlacementStale = false;
        SolverBody.Position = _current.PointOut(_centreOfMass);
        SolverBody.Orientation = _current.Rotation;
    }

    /// <summary>Spends the forces gathered for this step and hands the resulting motion to the solver.</summary>
    internal void BeginSolve(float seconds)
    {
        if (IsKinematic)
            _velocity = _angularVelocity = Vector3.Zero;
        else
            Accelerate(seconds);

        _force = _torque = Vector3.Zero;
        _previous = _current;
        VelocityBeforeSolve = _velocity;

        var solver = SolverBody;
        var motionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var freeAxes = SolverAxes(~Frozen);

        // Both setters drop the solver's memory of the body's contacts.
        if (solver.MotionType != motionType)
            solver.MotionType = motionType;

        if (solver.AllowedMotion != freeAxes)
            solver.AllowedMotion = freeAxes;

        solver.EnableCcd = IsContinuous;
        solver.Velocity = _velocity;
        solver.AngularVelocity = _angularVelocity;
    }

    internal void EndSolve()
    {
        if (IsKinematic)
            return;

        var solver = SolverBody;
        Quaternion rotation = solver.Orientation;
        Vector3 centre = solver.Position;

        _velocity = solver.Velocity;
        _angularVelocity = solver.AngularVelocity;
        _current = new Placement(centre - Vector3.Transform(_centreOfMass, rotation), rotation);
        Show(1);
    }

    /// <summary>Overrules the last solve: the body ended the step here, moving like this.</summary>
    internal void Carry(Placement placement, Vector3 linear, Vector3 angular)
    {
        _current = placement;
        _velocity = linear;
        _angularVelocity = angular;
        _isSolverPlacementStale = true;
        Show(1);
    }

    private void RememberShown()
    {
        _shown = Placement.Of(Transform);
        _shownVersion = Transform.Version;
    }

    private void Accelerate(float seconds)
    {
        var gravity = UsesGravity ? Physics.Gravity : Vector3.Zero;
        _velocity += (gravity + _force / _mass) * seconds;
        _velocity = WithoutFrozenMotion(_velocity * MathF.Max(0, 1 - Drag * seconds));

        _angularVelocity += SpinFrom(_torque * seconds);
        _angularVelocity *= MathF.Max(0, 1 - AngularDrag * seconds);

        float angularSpeed = _angularVelocity.Length();
        if (angularSpeed > MaxAngularSpeed)
            _angularVelocity *= MaxAngularSpeed / angularSpeed;
    }

    private Vector3 SpinFrom(Vector3 angularImpulse)
    {
        var placement = Current;
        return placement.DirectionOut(placement.DirectionIn(angularImpulse) / _inertia);
    }

    private Vector3 WithoutFrozenMotion(Vector3 motion) => new(
        (Frozen & FrozenAxes.MoveX) == 0 ? motion.X : 0,
        (Frozen & FrozenAxes.MoveY) == 0 ? motion.Y : 0,
        (Frozen & FrozenAxes.MoveZ) == 0 ? motion.Z : 0);

    /// <summary>Gives the body the inertia of an even box around its solid colliders.</summary>
    private void UpdateMass()
    {
        _isMassStale = false;
        _isSolverPlacementStale = true;

        var box = JBoundingBox.SmallBox;
        foreach (var solid in _solids)
        {
            solid.CentreShapesOn(_centreOfMass);
            box = JBoundingBox.CreateMerged(box, solid.BoxAt(solid.PlacementInBody));
        }

        Vector3 size = _solids.Count > 0 ? box.Max - box.Min : Vector3.One;
        var squared = size * size;
        _inertia = _mass / 12 * new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);

        var tensor = new JSymmetricMatrix { M11 = _inertia.X, M22 = _inertia.Y, M33 = _inertia.Z };
        SolverBody.SetMassInertia(tensor, _mass);
        SolverBody.Friction = _solids.Count > 0 ? _solids[0].Friction : 0;
    }

    private static MotionAxes SolverAxes(FrozenAxes axes) =>
        ((axes & FrozenAxes.MoveX) != 0 ? MotionAxes.LinearX : 0)
        | ((axes & FrozenAxes.MoveY) != 0 ? MotionAxes.LinearY : 0)
        | ((axes & FrozenAxes.MoveZ) != 0 ? MotionAxes.LinearZ : 0)
        | ((axes & FrozenAxes.TurnX) != 0 ? MotionAxes.AngularX : 0)
        | ((axes & FrozenAxes.TurnY) != 0 ? MotionAxes.AngularY : 0)
        | ((axes & FrozenAxes.TurnZ) != 0 ? MotionAxes.AngularZ : 0);
}
