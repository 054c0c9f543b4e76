namespace Frell;

/// <summary>What a punch disturbs. A blended rotation adds to other turning instead of overriding it.</summary>
public enum TypePunch
{
    Position,
    Rotation,
    RotationBlend,
    Scale,
}
