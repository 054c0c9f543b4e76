namespace KerbRush.Game;

/// <summary>An on-screen pedal or button whose value ramps up while it is pressed and down when it is let go.</summary>
[CreationPriority(-30)]
public sealed class Vaxel_UIController : Component, IPointerDown, IPointerUp
{
    /// <summary>From 0 to 1.</summary>
    public float input;

    /// <summary>The rise in a second.</summary>
    public float sensitivity = 5;

    /// <summary>The fall in a second.</summary>
    public float gravity = 5;

    public bool isPressing;
    public Button? button;

    // The pictures shown while pressed and while released, and the image that shows them.
    public Sprite? OnClick;
    public Sprite? OffClick;
    public Image? OnPressImg;

    public void OnPointerDown(PointerEvent pointer) => SetPressed(true);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void OnCreated()
    {
        button = Find<Button>();
        OnPressImg = Find<Image>();
    }

    protected override void OnEnabled()
    {
        input = 0;
        SetPressed(false);
    }

    protected override void OnDisabled() => (input, isPressing) = (0, false);

    protected override void OnFrame()
    {
        if (button is { Interactable: false })
            (input, isPressing) = (0, false);
        else
            input = Maths.Clamp01(input + Clock.Delta * (isPressing ? sensitivity : -gravity));
    }

    private void SetPressed(bool isPressed)
    {
        isPressing = isPressed;
        if ((isPressed ? OnClick : OffClick) is { } picture)
            OnPressImg?.Sprite = picture;
    }
}
