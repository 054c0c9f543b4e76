namespace KerbRush.Host;

/// <summary>How much work a picture may cost.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
    Ultra,
}
