namespace KerbRush.Host;

/// <summary>An object's position, rotation and scale. World values are cached until something above moves.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    [NotCopied] private bool _worldIsStale = true;
    [NotCopied] private Matrix4x4 _world;
    [NotCopied] private Quaternion _worldRotation;
    [NotCopied] private int _version;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;

            _localPosition = value;
            MarkMoved();
            OnLocalPositionChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;

            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;

            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local rotation in degrees, each read back within 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null
            ? value
            : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation in degrees, each read back within 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child is stretched.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref _world;
        }
    }

    /// <summary>Differs from its last reading whenever this or an ancestor has moved in between.</summary>
    public int Version
    {
        get
        {
            RefreshWorld();
            return _version;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns by angles in degrees about its own axes.</summary>
    public void Turn(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(angles));

    /// <summary>Points its forward axis at a place in the world.</summary>
    public void Face(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        // Undone level by level rather than by an inverse matrix, which a scale of 0 does not have.
        var inParent = Parent?.PointToLocal(world) ?? world;
        return Unscale(Quaternion.Conjugate(_localRotation).Rotate(inParent - _localPosition), _localScale);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>For kinds of transform that derive other values from the position.</summary>
    protected virtual void OnLocalPositionChanged() { }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void MarkMoved()
    {
        // A stale transform never has a fresh descendant, so there is nothing left to mark.
        if (_worldIsStale)
            return;

        _worldIsStale = true;
        foreach (var child in ChildList)
            child.MarkMoved();
    }

    private void RefreshWorld()
    {
        if (!_worldIsStale)
            return;

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _worldIsStale = false;
        _version++;
    }
}
