namespace KerbRush.Host;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IPointerClick
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    /// <summary>Does what a click does, whether or not the player could click it.</summary>
    public void Invoke() => Clicked?.Invoke();

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
            Invoke();
    }
}
