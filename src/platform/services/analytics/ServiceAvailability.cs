namespace KerbRush.Platform;

/// <summary>Whether a service has what it needs to run on this machine.</summary>
public enum ServiceAvailability
{
    Available,
    Unavailable,
}
