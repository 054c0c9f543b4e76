/*
 * Step drives all UI input: it routes the queued events one by one, then updates the hover and the
 * held keys, which so see the state those events left. Route picks the receiver by the order of
 * its cases. The pointer, the focus and the current router are static, and Reset puts them back to
 * their starting state.
 */
namespace KerbRush.Host;

/// <summary>
/// Sends keys and the pointer to the UI. That happens without one too; disabling one shuts the UI off.
/// </summary>
public sealed class InputRouter : Component
{
    private static PointerTracker _pointer = new();
    private static Control? _focused;

    /// <summary>The router that was enabled last, until it is destroyed.</summary>
    public static InputRouter? Current { get; private set; }

    public static bool IsPointerOverUi => _pointer.IsOverUi;

    /// <summary>The control that has the keyboard to itself, such as a field being typed in.</summary>
    public static Control? Focused
    {
        get => _focused;
        set
        {
            // The new value is stored before the old control is told, so its handler already sees
            // the new focus and may clear it again without a second call.
            var old = _focused;
            _focused = value;
            if (old != value)
                old?.OnFocusLost();
        }
    }

    /// <summary>
    /// A disabled router stays current, and that is what shuts the UI off; with no router the UI is
    /// on.
    /// </summary>
    private static bool IsOn => Current is null or { Enabled: true };

    protected override void OnEnabled() => Current = this;

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    internal static void Step()
    {
        Input.Step(Clock.RealDelta, static input => Log.Guard(static input => Route(input), input));
        _pointer.UpdateHover();
        // While a control has the focus or the UI is off, this lets go of bindings that hold.
        KeyBinding.UpdateHeld(isListening: IsOn && Focused is null);
    }

    internal static void Reset()
    {
        _pointer = new PointerTracker();
        // Sets the field and not the property, so no control hears that it lost the focus.
        _focused = null;
        Current = null;
        Input.Reset();
        KeyBinding.Reset();
    }

    private static void Route(InputEvent input)
    {
        switch (input.Kind, input.Key)
        {
            case (InputEventKind.PointerMove, _):
                _pointer.Move();
                break;
            // Moves and releases stand before the IsOn case, so a press begun earlier still ends
            // after the UI is shut off, only without a click.
            case (InputEventKind.KeyUp, Key.Pointer) or (InputEventKind.ReleaseAll, _):
                _pointer.Release(clicks: IsOn && input.Kind == InputEventKind.KeyUp);
                break;
            case (_, _) when !IsOn:
                break;
            case (InputEventKind.KeyDown, Key.Pointer):
                _pointer.Press();
                break;
            case (InputEventKind.Wheel, _):
                PointerTracker.TurnWheel(input.Value.Y);
                break;
            case (InputEventKind.Character, _):
                Focused?.OnCharacter(input.Character);
                break;
            // A focused control takes keys before any binding can. Without one, repeats match no
            // case, so holding a key down does not press a binding again.
            case (InputEventKind.KeyDown or InputEventKind.KeyRepeat, _) when Focused is not null:
                Focused.OnKey(input.Key);
                break;
            case (InputEventKind.KeyDown, _):
                KeyBinding.Press(input.Key);
                break;
        }
    }
}
