namespace Frell;

/// <summary>What a shake disturbs.</summary>
public enum TypeShake
{
    Position,
    Rotation,
    Scale,
}
