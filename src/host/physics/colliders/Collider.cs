using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace KerbRush.Host;

/// <summary>A shape that bodies and rays hit or, as a trigger, that notices the bodies inside it.</summary>
/// <remarks>A collider belongs to the nearest body on or above its object; without one it is scenery.</remarks>
public abstract class Collider : Component
{
    [NotCopied] private ColliderShape[] _shapes = [];
    [NotCopied] private Vector3 _shapeScale;
    [NotCopied] private bool _areShapesStale = true;
    [NotCopied] private RigidBody? _sceneryBody;
    [NotCopied] private RigidBody? _carrier;
    [NotCopied] private int? _seenVersion;
    [NotCopied] private Placement _worldPlacement;

    /// <summary>A trigger stops nothing, and rays pass through it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            LeaveSolver();
        }
    }

    public float Friction { get; set; } = 0.3f;

    /// <summary>The body this collider moves with, if any.</summary>
    public Body? Body => _seenVersion is null ? FindInParents<Body>() : CarryingBody;

    /// <summary>The box along the world axes that holds the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            UpdateShapes();
            var box = BoxAt(Placement.Of(Transform));
            return new Bounds(box.Center, box.Max - box.Min);
        }
    }

    [field: NotCopied]
    internal Body? CarryingBody { get; private set; }

    [field: NotCopied]
    internal Placement PlacementInBody { get; private set; }

    /// <summary>The world bounds as of the last <see cref="Refresh"/>.</summary>
    [field: NotCopied]
    internal JBoundingBox WorldBox { get; private set; }

    protected override void OnEnabled() => Physics.World.Add(this);

    protected override void OnDisabled()
    {
        LeaveSolver();
        Physics.World.Remove(this);
    }

    protected override void OnDestroyed()
    {
        if (_sceneryBody is { IsValid: true })
            _sceneryBody.World.Remove(_sceneryBody);
    }

    /// <summary>Builds the convex pieces of the shape around the transform's origin, at the given scale.</summary>
    private protected abstract ColliderShape[] BuildShapes(Vector3 scale);

    private protected void MarkShapesStale()
    {
        _areShapesStale = true;
        _seenVersion = null;
    }

    /// <summary>Catches up with whatever happened to the transform and the settings.</summary>
    internal void Refresh()
    {
        if (_seenVersion == Transform.Version)
            return;

        UpdateShapes();
        var body = FindInParents<Body>();
        if (body != CarryingBody || _seenVersion is null)
            LeaveSolver();

        CarryingBody = body;
        _seenVersion = Transform.Version;
        _worldPlacement = Placement.Of(Transform);
        WorldBox = BoxAt(_worldPlacement);

        if (IsTrigger)
            return;

        if (body is null)
            PlaceAsScenery();
        else
            PlaceIn(body);
    }

    internal void LeaveSolver()
    {
        _seenVersion = null;
        if (_carrier is null)
            return;

        foreach (var shape in _shapes)
            Physics.World.Detach(shape, _carrier);

        _carrier = null;
        CarryingBody?.RemoveSolid(this);
    }

    /// <summary>The solver turns a body about its origin, so its shapes are given from the centre of mass.</summary>
    internal void CentreShapesOn(Vector3 centreOfMass)
    {
        foreach (var shape in _shapes)
            shape.PlaceInCarrier(PlacementInBody with { Position = PlacementInBody.Position - centreOfMass });
    }

    internal JBoundingBox BoxAt(Placement placement)
    {
        if (_shapes.Length == 0)
            return new JBoundingBox(placement.Position, placement.Position);

        var box = _shapes[0].BoxAt(placement);
        for (int i = 1; i < _shapes.Length; i++)
            box = JBoundingBox.CreateMerged(box, _shapes[i].BoxAt(placement));

        return box;
    }

    internal bool Overlaps(Collider other)
    {
        foreach (var shape in _shapes)
        {
            var here = shape.PiecePlacement(_worldPlacement);
            foreach (var otherShape in other._shapes)
            {
                var there = otherShape.PiecePlacement(other._worldPlacement);
                if (NarrowPhase.Overlap(
                    shape.Piece, otherShape.Piece, here.Rotation, there.Rotation, here.Position, there.Position))
                    return true;
            }
        }

        return false;
    }

    private protected ColliderShape ShapeOf(RigidBodyShape piece, Vector3 centre) => new(this, piece, centre);

    private void UpdateShapes()
    {
        var scale = Transform.WorldScale;
        if (!_areShapesStale && scale == _shapeScale)
            return;

        LeaveSolver();
        _areShapesStale = false;
        _shapeScale = scale;
        _shapes = BuildShapes(scale);
    }

    private void PlaceAsScenery()
    {
        _sceneryBody ??= Physics.World.CreateSolverBody();
        _sceneryBody.Friction = Friction;
        _sceneryBody.Position = _worldPlacement.Position;
        _sceneryBody.Orientation = _worldPlacement.Rotation;

        if (_carrier is not null)
            return;

        PlacementInBody = Placement.Origin;
        CentreShapesOn(Vector3.Zero);
        EnterSolver(_sceneryBody);
    }

    private void PlaceIn(Body body)
    {
        // Walking the local values keeps this exact far from the origin, so a body's own motion never changes it.
        var placement = Placement.Origin;
        for (var step = Transform; step != body.Transform; step = step.Parent)
            placement = new Placement(step.LocalPosition * step.Parent!.WorldScale, step.LocalRotation).Out(placement);

        if (_carrier is not null && placement == PlacementInBody)
            return;

        if (_carrier is null)
            EnterSolver(body.SolverBody);
        else
            body.RemoveSolid(this);

        PlacementInBody = placement;
        body.AddSolid(this);
    }

    private void EnterSolver(RigidBody solverBody)
    {
        _carrier = solverBody;
        foreach (var shape in _shapes)
            Physics.World.Attach(shape, solverBody);
    }
}
