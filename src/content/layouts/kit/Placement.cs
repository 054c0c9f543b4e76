namespace KerbRush.Content;

/// <summary>Sizes and arranges the parts of a layout. Each call hands back what it was called on.</summary>
public static class Placement
{
    /// <summary>
    /// Pins a part by one of its points, such as <see cref="Anchor.TopLeft"/>, to that point of its parent.
    /// </summary>
    public static T At<T>(this T part, Vector2 anchor, float x, float y, float width, float height) where T : SceneItem
    {
        part.UiRect.Place(anchor, x, y, width, height);
        return part.CentrePivot();
    }

    /// <summary>For a part that a row, column or grid places, or that sits in the middle.</summary>
    public static T Sized<T>(this T part, float width, float height) where T : SceneItem =>
        part.At(Anchor.Centre, 0, 0, width, height);

    public static T Filling<T>(this T part, float margin = 0) where T : SceneItem =>
        part.Filling(margin, margin, margin, margin);

    public static T Filling<T>(this T part, float left, float bottom, float right, float top) where T : SceneItem
    {
        part.UiRect.Stretch(left, bottom, right, top);
        return part;
    }

    /// <summary>A strip across the whole width, at the top, the centre or the bottom.</summary>
    public static T Across<T>(this T part, Vector2 anchor, float y, float height, float margin = 0) where T : SceneItem
    {
        var rect = part.UiRect.Place(anchor with { X = 0.5f }, 0, y, -2 * margin, height);
        rect.AnchorMin = anchor with { X = 0 };
        rect.AnchorMax = anchor with { X = 1 };
        return part.CentrePivot();
    }

    public static T Named<T>(this T part, string name) where T : SceneItem
    {
        part.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part) where T : SceneItem
    {
        part.Transform.Owner.SetActive(false);
        return part;
    }

    /// <summary>Keeps a part, such as a background, out of its parent's row, column or grid.</summary>
    public static T Loose<T>(this T part) where T : SceneItem
    {
        part.Transform.Owner.Add<OutsideLayout>();
        return part;
    }

    /// <summary>An empty part that fills its parent until it is placed.</summary>
    public static UiRect AddGroup(this SceneItem parent, string name) => parent.UiRect.AddChild(name).Stretch();

    public static RowLayout AddRow(this SceneItem parent, string name, float spacing, Vector2? alignment = null) =>
        parent.AddLine<RowLayout>(name, spacing, alignment);

    public static ColumnLayout AddColumn(
        this SceneItem parent, string name, float spacing, Vector2? alignment = null) =>
        parent.AddLine<ColumnLayout>(name, spacing, alignment);

    public static GridLayout AddGrid(
        this SceneItem parent, string name, int columns, Vector2 cellSize, float spacing) =>
        parent.AddGroup(name).Owner.Add<GridLayout>(grid =>
            (grid.Columns, grid.CellSize, grid.Spacing) = (columns, cellSize, new Vector2(spacing)));

    private static T AddLine<T>(this SceneItem parent, string name, float spacing, Vector2? alignment)
        where T : LineLayout, new() =>
        parent.AddGroup(name).Owner.Add<T>(
            line => (line.Spacing, line.Alignment) = (spacing, alignment ?? Anchor.Centre));

    /// <summary>Parts pop and turn about their middles, wherever they are pinned.</summary>
    private static T CentrePivot<T>(this T part) where T : SceneItem
    {
        var rect = part.UiRect;
        rect.AnchoredPosition += (Anchor.Centre - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = Anchor.Centre;
        return part;
    }
}
