namespace KerbRush.Host;

/// <summary>Which of a transform's local values a punch or a shake disturbs.</summary>
public enum TransformPart
{
    Position,
    Rotation,
    Scale,
}
