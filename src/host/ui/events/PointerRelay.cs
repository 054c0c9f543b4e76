namespace KerbRush.Host;

/// <summary>The things that the pointer can do to an object.</summary>
public enum PointerAction
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    DragStart,
    Drag,
    DragEnd,
}

/// <summary>Takes every pointer event of its object, drags too, and passes each to the entries for its kind.</summary>
public sealed class PointerRelay
    : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit, IDragStart, IDrag, IDragEnd
{
    public List<(PointerAction Kind, Action<PointerEvent> Listener)> Entries { get; } = [];

    public void OnPointerDown(PointerEvent e) => Relay(PointerAction.Down, e);

    public void OnPointerUp(PointerEvent e) => Relay(PointerAction.Up, e);

    public void OnPointerClick(PointerEvent e) => Relay(PointerAction.Click, e);

    public void OnPointerEnter(PointerEvent e) => Relay(PointerAction.Enter, e);

    public void OnPointerExit(PointerEvent e) => Relay(PointerAction.Exit, e);

    public void OnDragStart(PointerEvent e) => Relay(PointerAction.DragStart, e);

    public void OnDrag(PointerEvent e) => Relay(PointerAction.Drag, e);

    public void OnDragEnd(PointerEvent e) => Relay(PointerAction.DragEnd, e);

    private void Relay(PointerAction kind, PointerEvent e)
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Kind == kind)
                Entries[i].Listener(e);
        }
    }
}
