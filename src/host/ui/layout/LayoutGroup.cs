namespace KerbRush.Host;

/// <summary>Places its active children, every frame, after the late callbacks. They keep their own sizes.</summary>
public abstract class LayoutGroup : Component
{
    [NotCopied] private readonly List<UiRect> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether the group makes itself just as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Lays out at once, for callers that need the result within this frame.</summary>
    public void Rebuild()
    {
        _items.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child is not UiRect item || !child.Owner.IsActiveSelf || child.Find<OutsideLayout>() is not null)
                continue;

            child.Find<Label>()?.FitRect();
            if (child.Find<LayoutGroup>() is { Enabled: true } inner && (inner.FitsWidth || inner.FitsHeight))
                inner.Rebuild();

            _items.Add(item);
        }

        var rect = this.UiRect;
        var content = Measure(_items);
        var needed = content + Padding.Total;
        if (FitsWidth || FitsHeight)
            rect.Size = new Vector2(FitsWidth ? needed.X : rect.Size.X, FitsHeight ? needed.Y : rect.Size.Y);

        var room = Padding.Inside(rect.Rect);
        Arrange(_items, new Rect(room.Min + (room.Size - content) * Alignment, content));
    }

    /// <summary>The space that the children take together.</summary>
    protected abstract Vector2 Measure(List<UiRect> items);

    /// <param name="items">The children, in order.</param>
    /// <param name="area">The measured space, already aligned, in the group's own space.</param>
    protected abstract void Arrange(List<UiRect> items, Rect area);

    /// <summary>Puts a child's lower left corner at a point of the group's own space.</summary>
    protected static void Put(UiRect item, Vector2 corner) =>
        item.LocalPosition = new Vector3(corner + item.Size * item.Pivot, item.LocalPosition.Z);

    protected override void OnEnabled() => Ui.LayoutGroups.Add(this);

    protected override void OnDisabled() => Ui.LayoutGroups.Remove(this);
}

/// <summary>Marks a child that its parent's layout group leaves where it is.</summary>
public sealed class OutsideLayout : Component;
