namespace KerbRush.Platform;

/// <summary>An on-screen control that steers by drag or by key, and springs back when it is let go.</summary>
public abstract class SteeringControl : Component, IPointerDown, IPointerUp, IDrag
{
    /// <summary>How far a held key moves the control in a second, and how far it springs back.</summary>
    public float keySpeed = 9;

    public float returnSpeed = 12;

    private bool _isHeld;

    /// <summary>From -1, full left, to 1, full right.</summary>
    public float Value { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHeld = true;
        Grab(FromCentre(pointer));
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isHeld)
            Value = Math.Clamp(DragTo(FromCentre(pointer)), -1, 1);
    }

    public void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    protected override void OnFrame()
    {
        if (!_isHeld)
        {
            float wanted = Input.Steering;
            bool isReturning = wanted == 0 || wanted * Value < 0;
            Value = Maths.MoveTowards(Value, wanted, (isReturning ? returnSpeed : keySpeed) * Clock.Delta);
        }

        Show();
    }

    protected override void OnDisabled()
    {
        _isHeld = false;
        Value = 0;
    }

    /// <param name="point">In canvas units from the control's centre.</param>
    protected virtual void Grab(Vector2 point)
    {
    }

    /// <returns>The steering that the pointer asks for at that point.</returns>
    protected abstract float DragTo(Vector2 point);

    protected abstract void Show();

    private Vector2 FromCentre(PointerEvent pointer) =>
        this.UiRect.ScreenToLocal(pointer.Position) - this.UiRect.Rect.Centre;
}
