namespace KerbRush.Host;

/// <summary>The start of a touch between two colliders, as one of them sees it. Valid during the callback.</summary>
public readonly ref struct Contact
{
    /// <summary>The other collider.</summary>
    public required Collider Collider { get; init; }

    /// <summary>The other body; none for scenery.</summary>
    public Body? Body => Collider.Body;

    /// <summary>Everything the touch did to this side in the step, in newton seconds.</summary>
    public Vector3 Impulse { get; init; }

    /// <summary>The other body's velocity minus this one's, from before they met.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>Points out of the other collider, towards this one.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The world points of the touch: at least one.</summary>
    public ReadOnlySpan<Vector3> Points { get; init; }

    public Vector3 Point => Points[0];
}
