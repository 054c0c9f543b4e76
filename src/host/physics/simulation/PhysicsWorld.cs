using Jitter2;
using Jitter2.Dynamics;

namespace KerbRush.Host;

/// <summary>Holds the live bodies and colliders and steps them through the solver.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly Dictionary<ulong, ColliderShape> _shapesById = [];
    private readonly ContactTracker _contacts;
    private readonly TriggerTracker _triggers;
    private bool _isInStep;
    private bool _hasNewColliders;

    public PhysicsWorld()
    {
        Solver = new World
        {
            // Bodies add gravity themselves, along with their other forces.
            Gravity = Vector3.Zero,
            AllowDeactivation = false,
            BroadPhaseFilter = Layers,

            // Fast bodies are stopped exactly where they touch, not short of it.
            CcdRelaxationFactor = 1,
        };

        Rays = new RayCaster(this);
        _contacts = new ContactTracker(_shapesById);
        _triggers = new TriggerTracker(Layers);
    }

    public World Solver { get; }

    public LayerMatrix Layers { get; } = new();

    public RayCaster Rays { get; }

    public List<Weld> Welds { get; } = [];

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body) => _bodies.Remove(body);

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        _hasNewColliders = true;
    }

    public void Remove(Collider collider) => _colliders.Remove(collider);

    public RigidBody CreateSolverBody()
    {
        var body = Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Damping = (0, 0);
        return body;
    }

    public void Attach(ColliderShape shape, RigidBody carrier)
    {
        _shapesById.Add(shape.ShapeId, shape);
        carrier.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Detach(ColliderShape shape, RigidBody carrier)
    {
        if (_shapesById.Remove(shape.ShapeId))
            carrier.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Puts every transform where its body really is, for the step's callbacks to read.</summary>
    public void BeginStep()
    {
        Show(1);
        Synchronise();
        _isInStep = true;
    }

    /// <summary>Moves the bodies on by one step, then reports contacts and triggers.</summary>
    public void Solve(float seconds)
    {
        _isInStep = false;
        Synchronise();

        foreach (var body in _bodies)
            body.BeginSolve(seconds);

        if (_bodies.Count > 0)
            Solver.Step(seconds, multiThread: false);

        foreach (var body in _bodies)
            body.EndSolve();

        foreach (var weld in Welds)
            weld.Hold();

        foreach (var collider in _colliders)
            collider.Refresh();

        _contacts.Gather(_bodies);
        _triggers.Gather(_colliders);
        _contacts.Report();
        _triggers.Report();
    }

    /// <summary>Puts every transform a fraction of the way from its body's step before last to its last.</summary>
    public void Show(float fraction)
    {
        foreach (var body in _bodies)
            body.Show(fraction);
    }

    /// <summary>Readies the solver for a ray. The many rays of one step share the picture from its start.</summary>
    public void PrepareForRays()
    {
        if (!_isInStep || _hasNewColliders)
            Synchronise();
    }

    public void Dispose() => Solver.Dispose();

    private void Synchronise()
    {
        _hasNewColliders = false;

        foreach (var collider in _colliders)
        {
            if (!collider.IsTrigger)
                collider.Refresh();
        }

        foreach (var body in _bodies)
            body.PlaceInSolver();
    }
}
