/*
 * Guards pointer events with mIsPress, so a repeated press or a release without a press does
 * nothing. An accepted event sets the tint, tells the listeners and then starts its tween. Release
 * runs UpSetting, then SecondUpSetting if wanted, then the return to rest, each step chained to
 * the end of the one before.
 */
namespace Frell;

/// <summary>Darkens and gives way while it is pressed, and bounces back in two steps on release.</summary>
public sealed class ButtonUI : BaseButton, IPointerDown, IPointerUp
{
    /// <summary>What is tinted; the image of its own object when unset.</summary>
    public Graphic? m_Image;

    public Colour colorShow = Colour.White;
    public Colour colorPress = Colour.Grey;
    public TweenSetting DownSetting = TweenSetting.Flat(0.1f, scale: 0.95f, degrees: 7, strength: 7, vibrato: 10);
    public TweenSetting UpSetting = TweenSetting.Flat(0.1f, scale: 1.02f, degrees: 0, strength: 3, vibrato: 1);
    public bool NeedSecondUpSetting = true;
    public TweenSetting SecondUpSetting = TweenSetting.Flat(0.08f, scale: 1, degrees: -5, strength: 5, vibrato: 7);

    private bool mIsPress;

    public event Action? OnPointerDownEvent;
    public event Action? OnPointerUpEvent;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (mIsPress)
            return;

        // Set before the event, so that if a listener disables the button, OnDisabled clears the
        // press last.
        SetPressed(true);
        OnPointerDownEvent?.Invoke();

        // A listener may have hidden the button.
        if (IsRunning)
            DownAnim();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!mIsPress)
            return;

        SetPressed(false);
        OnPointerUpEvent?.Invoke();

        if (IsRunning)
            UpAnim();
    }

    public void Recover()
    {
        ReturnToRest();
        ApplyTweenReset();
    }

    public void DownAnim() => AnimInternal(DownSetting);

    public void UpAnim()
    {
        AnimInternal(UpSetting);
        // Chained after AnimInternal, because that call kills the previous tween and the follow-up
        // belongs to the new one.
        mTween?.Then(NeedSecondUpSetting ? Settle : ReturnToRest);
    }

    public void AnimInternal(TweenSetting setting)
    {
        KillTween();
        ApplyTweenDown(setting);
    }

    protected override void OnCreated() => m_Image ??= Find<Image>();

    protected override void OnEnabled()
    {
        SetPressed(false);
        Recover();
    }

    protected override void OnDisabled()
    {
        // Ends the press without raising OnPointerUpEvent; a release that arrives later is
        // ignored, as mIsPress is already false.
        SetPressed(false);
        ReturnToRest();
    }

    private void Settle()
    {
        AnimInternal(SecondUpSetting);
        mTween?.Then(ReturnToRest);
    }

    private void SetPressed(bool isPressed)
    {
        mIsPress = isPressed;
        m_Image?.Colour = isPressed ? colorPress : colorShow;
    }
}
