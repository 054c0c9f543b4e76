namespace KerbRush.Host;

/// <summary>What the pointer is doing, in pixels from the window's bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);

/// <summary>Hears of a press on its object or below it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears of the end of a press that began on its object, wherever it ends.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears of a press that began and ended on its object.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears the pointer come over its object or anything below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Hears the pointer leave its object and all below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears a press turn into a drag.</summary>
public interface IDragStart
{
    void OnDragStart(PointerEvent e);
}

/// <summary>Takes the drags that begin on its object or below it.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent e);
}

/// <summary>Hears a drag end.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEvent e);
}

/// <summary>Hears the mouse wheel turn over its object, in notches away from the player.</summary>
public interface IWheel
{
    void OnWheel(float notches);
}
