namespace KerbRush.Host;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    KeyRepeat,
    PointerMove,
    Wheel,
    Character,
    ReleaseAll,
}

/// <summary>One thing the player did, waiting for the frame's input step.</summary>
internal readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    Vector2 Value = default,
    char Character = '\0');
