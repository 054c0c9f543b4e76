namespace KerbRush.Host;

/// <summary>Lines its children up along one axis, and aligns each of them across it.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override Vector2 Measure(List<UiRect> items)
    {
        var size = Vector2.Zero;
        size[axis] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            size[axis] += item.Size[axis];
            size[1 - axis] = Math.Max(size[1 - axis], item.Size[1 - axis]);
        }

        return size;
    }

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var corner = area.Min + (area.Size - item.Size) * Alignment;
            corner[axis] = axis == 0 ? area.X + used : area.Max.Y - used - item.Size.Y;
            Put(item, corner);
            used += item.Size[axis] + Spacing;
        }
    }
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
