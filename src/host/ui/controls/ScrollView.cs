namespace KerbRush.Host;

/// <summary>Moves a larger child about inside its rectangle, by drag, flick and wheel. Give it a mask too.</summary>
public class ScrollView : Component, IDragStart, IDrag, IDragEnd, IWheel
{
    /// <summary>The share of a flick's speed that is left after a second.</summary>
    private const float Coasting = 0.02f;
    private const float WheelSpeed = 650;
    private const float RestingSpeed = 4;

    [NotCopied] private bool _isDragging;
    [NotCopied] private Vector2 _draggedThisFrame;

    /// <summary>Raised with <see cref="Progress"/> whenever the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    [field: NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 to 1 along each axis: (0, 1) shows the content's top left.</summary>
    public Vector2 Progress
    {
        get =>
            Vector2.Clamp((View.Min - ContentRect.Min) / Vector2.Max(Travel, Vector2.One), Vector2.Zero, Vector2.One);
        set => Move(View.Min - value * Travel - ContentRect.Min);
    }

    private Rect View => this.UiRect.Rect;

    private Rect ContentRect => InOwnSpace(Content);

    private Vector2 Travel => Vector2.Max(Vector2.Zero, ContentRect.Size - View.Size);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Moves just far enough for something inside the content to show whole.</summary>
    public void ScrollIntoView(UiRect item)
    {
        var area = InOwnSpace(item);
        StopMovement();
        Move(Vector2.Max(Vector2.Zero, View.Min - area.Min) + Vector2.Min(Vector2.Zero, View.Max - area.Max));
    }

    public virtual void OnDragStart(PointerEvent e)
    {
        _isDragging = true;
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent e)
    {
        var step = this.UiRect.ScreenToLocal(e.Position) - this.UiRect.ScreenToLocal(e.Position - e.Delta);
        _draggedThisFrame += step;
        Move(step);
    }

    public virtual void OnDragEnd(PointerEvent e) => _isDragging = false;

    public void OnWheel(float notches) =>
        Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;

    protected override void OnDisabled()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (Clock.RealDelta <= 0)
            return;

        if (_isDragging)
        {
            Velocity = Vector2.Lerp(Velocity, _draggedThisFrame / Clock.RealDelta, 0.4f);
        }
        else
        {
            Velocity = Velocity.Length() < RestingSpeed
                ? Vector2.Zero
                : Velocity * MathF.Pow(Coasting, Clock.RealDelta);
            Move(Velocity * Clock.RealDelta);
        }

        _draggedThisFrame = Vector2.Zero;
    }

    /// <summary>
    /// Worked out from local values, so that it holds while a transition scales the screen to nothing.
    /// </summary>
    private Rect InOwnSpace(UiRect item)
    {
        var area = item.Rect;
        for (Transform? node = item; node is not null && node != Transform; node = node.Parent)
            area =
                new Rect(area.Min * node.LocalScale.XY() + node.LocalPosition.XY(), area.Size * node.LocalScale.XY());

        return area;
    }

    /// <summary>Keeps the content over the view; content that is too small for that rests by its pivot.</summary>
    private void Move(Vector2 step)
    {
        var content = ContentRect;
        var highest = View.Min + Vector2.Max(Vector2.Zero, View.Size - content.Size) * Content.Pivot;
        var allowed = (Vector2.Clamp(content.Min + step, highest - Travel, highest) - content.Min) * Axes;
        if (allowed.LengthSquared() < 1e-6f)
            return;

        Content.AnchoredPosition += allowed;
        Scrolled?.Invoke(Progress);
    }
}
