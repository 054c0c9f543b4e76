namespace KerbRush.Host;

/// <summary>The keys the game listens to, and the mouse button that stands in for a finger.</summary>
public enum Key
{
    None,
    Pointer,
    Left,
    Right,
    Up,
    Down,
    Space,
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    A,
    C,
    D,
    H,
    S,
    W,
    K,
    One,
    Two,
    Three,
    Four,
}
