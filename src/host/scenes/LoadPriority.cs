namespace KerbRush.Host;

/// <summary>Whether a scene that is prepared in the background waits its turn behind other background work.</summary>
public enum LoadPriority
{
    Normal,
    High,
}
