/*
 * Press looks up who gets the press and who gets a drag, Move turns the press into a drag once it
 * has gone far enough, and Release ends both. These share _event, whose press position lasts until
 * the next Press. Hovering is tracked apart from that, by comparing the node under the pointer
 * with the list of those already entered.
 */
namespace KerbRush.Host;

/// <summary>Turns the mouse's moves and presses into hovers, clicks and drags.</summary>
internal sealed class PointerTracker
{
    /// <summary>Pixels that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 8;

    private readonly List<Transform> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _isDragging;
    private PointerEvent _event;

    public bool IsOverUi => _hovered.Count > 0;

    private static Transform? Hit => Ui.GraphicAt(Input.PointerPosition)?.Transform;

    public void Press()
    {
        var hit = Hit;
        _event = new PointerEvent(Input.PointerPosition, default, Input.PointerPosition);
        _pressed = PressTarget(hit);
        _dragged = UiEvents.Nearest<IDrag>(hit);

        // Pressing anywhere outside the focused control takes its focus away. This comes before
        // Down, so that the pressed object can take the focus itself.
        if (InputRouter.Focused is { } focused && hit?.IsWithin(focused.Transform) != true)
            InputRouter.Focused = null;

        UiEvents.Down(_pressed, _event);
    }

    public void Move()
    {
        // The right side still reads the old position, so Delta is the step since the last event.
        _event = _event with { Position = Input.PointerPosition, Delta = Input.PointerPosition - _event.Position };
        // The distance counts from where the press began: 5 across and 6 up is about 7.8 and no
        // drag yet, 6 and 6 is about 8.5 and starts one. Once begun, a drag goes on even back
        // inside that range.
        if (_dragged is null
            || (!_isDragging && Vector2.Distance(_event.Position, _event.PressPosition) < DragThreshold))
            return;

        if (!_isDragging)
        {
            // Scrolling a list must not click the cell that the finger came down on.
            if (_pressed != _dragged)
                EndPress(clicks: false);

            _isDragging = true;
            UiEvents.Send(_dragged, _event, static (IDragStart handler, PointerEvent e) => handler.OnDragStart(e));
        }

        UiEvents.Send(_dragged, _event, static (IDrag handler, PointerEvent e) => handler.OnDrag(e));
    }

    public void Release(bool clicks)
    {
        // A click needs the release to find the same target as the press. If a drag took the press
        // away, _pressed is null and nobody is told.
        EndPress(clicks && _pressed == PressTarget(Hit));
        if (_isDragging)
            UiEvents.Send(_dragged, _event, static (IDragEnd handler, PointerEvent e) => handler.OnDragEnd(e));

        _dragged = null;
        _isDragging = false;
    }

    public static void TurnWheel(float notches) =>
        UiEvents.Send(
            UiEvents.Nearest<IWheel>(Hit), notches, static (IWheel handler, float turn) => handler.OnWheel(turn));

    /// <summary>Run every frame, because screens come and go under a pointer that lies still.</summary>
    public void UpdateHover()
    {
        // A negative X counts as no pointer, so every hovered node gets its exit.
        var hit = Input.PointerPosition.X < 0 ? null : Hit;
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (hit?.IsWithin(node) == true)
                continue;

            _hovered.RemoveAt(i);
            UiEvents.Send(
                node.Owner, _event, static (IPointerExit handler, PointerEvent e) => handler.OnPointerExit(e));
        }

        // Climbs only to the first node already entered, as its parents were entered with it.
        // Moving from one child to its sibling sends an exit and an enter to those two and nothing
        // to their parent.
        for (var node = hit; node is not null && !_hovered.Contains(node); node = node.Parent)
        {
            _hovered.Add(node);
            UiEvents.Send(
                node.Owner, _event, static (IPointerEnter handler, PointerEvent e) => handler.OnPointerEnter(e));
        }
    }

    /// <summary>
    /// A press handler wins over a click handler, even one nearer to the hit. Down, Up and Click
    /// then all go to the one object chosen.
    /// </summary>
    private static SceneObject? PressTarget(Transform? hit) =>
        UiEvents.Nearest<IPointerDown>(hit) ?? UiEvents.Nearest<IPointerClick>(hit);

    private void EndPress(bool clicks)
    {
        // Cleared before the handlers run, so that the same press cannot be ended twice.
        var pressed = _pressed;
        _pressed = null;
        UiEvents.Up(pressed, _event);
        if (clicks)
            UiEvents.Click(pressed, _event);
    }
}
