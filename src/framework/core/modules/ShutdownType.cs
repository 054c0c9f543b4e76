namespace Brenn;

/// <summary>What follows once the framework has forgotten its modules.</summary>
public enum ShutdownType : byte
{
    None,
    Restart,
    Quit,
}
