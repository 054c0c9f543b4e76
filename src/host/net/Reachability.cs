namespace KerbRush.Host;

/// <summary>The kind of network that the machine is on.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}
