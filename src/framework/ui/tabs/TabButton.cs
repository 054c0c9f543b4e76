/*
 * Tells its group when it is clicked and raises events as it gains or loses the selection.
 */
namespace Brenn;

/// <summary>The header that brings up one page of a <see cref="TabGroup"/>.</summary>
public class TabButton : Component, IPointerClick
{
    private TabGroup? _tabGroup;

    public event Action? onTabSelected;
    public event Action? onTabDeselected;

    public int Index { get; private set; }

    public void Initialize(TabGroup tabGroup, int index)
    {
        _tabGroup = tabGroup;
        Index = index;
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Select();

    public virtual void Select()
    {
        // The group deselects its headers first, this one included, so selecting again raises the
        // deselected event before the selected one.
        _tabGroup?.SelectTab(this);
        onTabSelected?.Invoke();
    }

    public virtual void DeSelect() => onTabDeselected?.Invoke();
}
