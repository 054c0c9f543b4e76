/*
 * Measures a block of equal cells, then resizes each child to its cell and places it; Columns
 * divides in both steps, so it must be at least 1.
 */
namespace KerbRush.Host;

/// <summary>Gives its children equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    protected override Vector2 Measure(List<UiRect> items)
    {
        // Rounds rows up: 7 items in 3 columns need 3. Without items, the clamp below stops
        // negative spacing.
        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var first = new Vector2(area.X, area.Max.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Put(items[i], first + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing));
        }
    }
}
