namespace Frell;

/// <summary>Places its children round its rectangle, clockwise from the top, and sizes them alike.</summary>
public sealed class UICircularLayoutGroupUI : LayoutGroup
{
    /// <summary>Half the size that every child is given.</summary>
    public float childRadius = 30;

    public float containerPadding = 1;

    protected override Vector2 Measure(List<UiRect> items) => this.UiRect.Size - Padding.Total;

    protected override void Arrange(List<UiRect> items, Rect area)
    {
        var radiusPadded = area.Size / 2 - new Vector2(containerPadding + childRadius);

        for (var i = 0; i < items.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / items.Count);
            items[i].Size = new Vector2(2 * childRadius);
            Put(items[i], area.Centre + new Vector2(sin, cos) * radiusPadded - new Vector2(childRadius));
        }
    }
}
