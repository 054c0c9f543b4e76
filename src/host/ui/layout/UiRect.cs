namespace KerbRush.Host;

/// <summary>The transform of a piece of UI: a rectangle that hangs from anchors in its parent's rectangle.</summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = Anchor.Centre;
    private Vector2 _anchorMax = Anchor.Centre;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);
    private bool _isPlacing;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point that it is placed by, and turns and scales about, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger it is than the space between its anchors; with both in one place, its size.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (_anchorMax - _anchorMin) * ParentRect.Size;
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In its own space, where the pivot is at the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The upright rectangle around it in the world, which on a screen's canvas is pixels.</summary>
    public Rect WorldRect => ToWorld(Rect);

    private Rect ParentRect => (Parent as UiRect)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    /// <summary>Makes a UI object outside any scene.</summary>
    public static UiRect Create(string name) => (UiRect)new SceneObject(name, new UiRect()).Transform;

    public UiRect AddChild(string name) => (UiRect)Owner.AddChild(Create(name).Owner).Transform;

    /// <summary>Pins it by one point, such as <see cref="Anchor.TopLeft"/>, to the same point of its parent.</summary>
    public UiRect Place(Vector2 anchor, float x, float y, float width, float height)
    {
        _anchorMin = _anchorMax = _pivot = anchor;
        _anchoredPosition = new Vector2(x, y);
        _sizeDelta = new Vector2(width, height);
        Refresh();
        return this;
    }

    /// <summary>Fills its parent, less a margin on each side.</summary>
    public UiRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>The upright rectangle in the world around one in its own space.</summary>
    public Rect ToWorld(Rect local)
    {
        var box = new Bounds(new Vector3(local.Centre, 0), new Vector3(local.Size, 0)).Transformed(WorldMatrix);
        return new Rect(box.Min.XY(), box.Size.XY());
    }

    /// <summary>A pixel of the window in this rectangle's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => PointToLocal(new Vector3(pixel, Position.Z)).XY();

    public bool ContainsScreenPoint(Vector2 pixel) => WorldRect.Contains(pixel) && Rect.Contains(ScreenToLocal(pixel));

    protected override void OnLocalPositionChanged()
    {
        if (!_isPlacing)
            _anchoredPosition = LocalPosition.XY() - AnchorPoint;
    }

    protected override void OnParentChanged(bool keepWorldPose) => Refresh();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Refresh();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        _isPlacing = true;
        LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z);
        _isPlacing = false;

        var size = (_anchorMax - _anchorMin) * ParentRect.Size + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in ChildList)
            (child as UiRect)?.Refresh();
    }
}

/// <summary>Reaches the rectangle of a UI object from the object or any of its components.</summary>
public static class UiRectExtensions
{
    extension(SceneItem item)
    {
        public UiRect UiRect => item.Transform as UiRect ?? throw new InvalidOperationException($"{item} is not UI.");
    }
}
