namespace KerbRush.Platform;

/// <summary>Where the question of consent stands. A refusal is an answer too, and counts as obtained.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
