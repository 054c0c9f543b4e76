namespace KerbRush.Host;

/// <summary>A number chosen by dragging from left to right across its rectangle.</summary>
public class Slider() : ValueControl<float>(0), IDrag
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Its anchors move across its parent with the value.</summary>
    public UiRect? Handle { get; set; }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var track = Handle?.Parent as UiRect ?? this.UiRect;
        if (IsUsable)
            Value = Maths.Lerp(
                Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(e.Position).X));
    }

    protected override float Limit(float value) => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    protected override void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
