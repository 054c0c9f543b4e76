namespace KerbRush.Host;

/// <summary>
/// Keys, pointer and tilt. The window or a script pushes them in; they count from the next input step.
/// </summary>
public static class Input
{
    /// <summary>How far a held steering key tilts the imagined phone, in g.</summary>
    public const float FullTilt = 1f;

    private const float TiltPerSecond = 10f;

    private static readonly Queue<InputEvent> Pending = new();
    private static readonly long[] PressNumbers = new long[64];
    private static ulong _held;
    private static ulong _pressed;

    /// <summary>Key presses so far, the pointer's included. Each press is numbered by this count.</summary>
    public static long PressCount { get; private set; }

    /// <summary>In pixels from the window's bottom-left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What an accelerometer would read, in g. The steering keys lean it along x.</summary>
    public static Vector3 Tilt { get; private set; }

    /// <summary>-1 while a left key is held, 1 for a right key, 0 for both or neither.</summary>
    public static float Steering => (IsHeld(KeyMap.SteerRight) ? 1 : 0) - (IsHeld(KeyMap.SteerLeft) ? 1 : 0);

    public static bool IsHeld(Key key) => (_held & Bit(key)) != 0;

    /// <summary>Whether any of the keys is held.</summary>
    public static bool IsHeld(ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (IsHeld(key))
                return true;
        }

        return false;
    }

    public static bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    /// <summary>Whether any of the keys is held, from a press that came after that count of presses.</summary>
    public static bool IsHeldSince(ReadOnlySpan<Key> keys, long pressCount)
    {
        foreach (var key in keys)
        {
            if (IsHeld(key) && PressNumbers[(int)key] > pressCount)
                return true;
        }

        return false;
    }

    public static void Press(Key key) => Pending.Enqueue(new(InputEventKind.KeyDown, key));

    public static void Release(Key key) => Pending.Enqueue(new(InputEventKind.KeyUp, key));

    /// <summary>The keyboard's own repeat of a held key. Only text editing listens to it.</summary>
    public static void Repeat(Key key) => Pending.Enqueue(new(InputEventKind.KeyRepeat, key));

    /// <param name="position">In pixels from the window's bottom-left corner.</param>
    public static void MovePointer(Vector2 position) =>
        Pending.Enqueue(new(InputEventKind.PointerMove, Value: position));

    public static void TurnWheel(float notches) => Pending.Enqueue(new(InputEventKind.Wheel, Value: new(0, notches)));

    public static void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            Pending.Enqueue(new(InputEventKind.Character, Character: character));
    }

    /// <summary>Lets go of everything without clicking anything, as when the window loses focus.</summary>
    public static void ReleaseAll() => Pending.Enqueue(new(InputEventKind.ReleaseAll));

    internal static void Reset()
    {
        Pending.Clear();
        _held = _pressed = 0;
        PressCount = 0;
        Array.Clear(PressNumbers);
        PointerPosition = new Vector2(-1);
        Wheel = 0;
        Tilt = Vector3.Zero;
    }

    /// <summary>Applies events one by one, so a press and release within one frame still make a click.</summary>
    internal static void Step(float realDelta, Action<InputEvent> applied)
    {
        _pressed = 0;
        Wheel = 0;

        for (var count = Pending.Count; count > 0 && Pending.TryDequeue(out var next); count--)
        {
            if (Apply(next))
                applied(next);
        }

        var reach = TiltPerSecond * realDelta;
        Tilt = new Vector3(Tilt.X + Math.Clamp(Steering * FullTilt - Tilt.X, -reach, reach), 0, 0);
    }

    /// <returns>False when the event changes nothing, such as the release of a key that is not held.</returns>
    private static bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown when !IsHeld(input.Key):
                _held |= Bit(input.Key);
                _pressed |= Bit(input.Key);
                PressNumbers[(int)input.Key] = ++PressCount;
                return true;

            case InputEventKind.KeyUp when IsHeld(input.Key):
                _held &= ~Bit(input.Key);
                return true;

            case InputEventKind.PointerMove when input.Value != PointerPosition:
                PointerPosition = input.Value;
                return true;

            case InputEventKind.Wheel when input.Value.Y != 0:
                Wheel += input.Value.Y;
                return true;

            case InputEventKind.ReleaseAll:
                _held = 0;
                return true;

            default:
                return input.Kind is InputEventKind.Character or InputEventKind.KeyRepeat;
        }
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
