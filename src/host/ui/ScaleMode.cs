namespace KerbRush.Host;

/// <summary>Whether a canvas grows with the window.</summary>
public enum ScaleMode
{
    WithScreen,
    Fixed,
}
