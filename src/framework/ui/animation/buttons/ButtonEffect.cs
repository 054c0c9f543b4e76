/*
 * Plays one tween on press and returns to rest on release or when disabled, so IsPressed does not
 * outlast the enabled state.
 */
namespace Frell;

/// <summary>Gives way while it is pressed and snaps back on release.</summary>
public sealed class ButtonEffect : BaseButton, IPointerDown, IPointerUp
{
    public TweenSetting setting = TweenSetting.Flat(seconds: 0.1f, scale: 0.95f, degrees: 10, strength: 7, vibrato: 5);

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Stops only for a Button that exists and is not interactable; an object without one still
        // reacts.
        if (Find<Button>() is { Interactable: false })
            return;

        ReturnToRest();
        ApplyTweenDown(setting);
        IsPressed = true;
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnDisabled() => Release();

    private void Release()
    {
        ReturnToRest();
        IsPressed = false;
    }
}
