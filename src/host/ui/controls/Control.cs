namespace KerbRush.Host;

/// <summary>
/// Something that the player works. All that it draws lights up under the pointer and dims when pressed.
/// </summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private const float HoverBrightness = 1.14f;
    private const float PressedBrightness = 0.78f;
    private const float DisabledBrightness = 0.55f;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that shows its state in some other way, or not at all.</summary>
    public bool ShowsState { get; set; } = true;

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>Running and interactable, with no group above it that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    internal float Brightness => this switch
    {
        { ShowsState: false } => 1,
        { Interactable: false } => DisabledBrightness,
        { IsPressed: true } => PressedBrightness,
        { IsHovered: true } => HoverBrightness,
        _ => 1,
    };

    public virtual void OnPointerDown(PointerEvent e) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent e) => IsPressed = false;

    public virtual void OnPointerEnter(PointerEvent e) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent e) => IsHovered = false;

    protected override void OnDisabled()
    {
        IsHovered = IsPressed = false;
        if (InputRouter.Focused == this)
            InputRouter.Focused = null;
    }

    internal virtual void OnKey(Key key) { }

    internal virtual void OnCharacter(char character) { }

    internal virtual void OnFocusLost() { }
}
