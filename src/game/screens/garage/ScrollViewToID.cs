namespace KerbRush.Game;

/// <summary>Brings a cell of a horizontal list to the list's left edge, or as near as the list scrolls.</summary>
public sealed class ScrollViewToID : Component
{
    /// <summary>The distance from one cell to the next.</summary>
    public float sizeContent = 250;

    public ScrollView? scrollRect;

    public void ScrollToID(int id)
    {
        if (!scrollRect.IsAlive())
            return;

        // A list that has never been shown has no width yet, and would be pulled back to its start.
        var content = scrollRect.Content;
        content.Find<LayoutGroup>()?.Rebuild();

        scrollRect.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition with { X = -id * sizeContent };
    }
}
