/*
 * Pointer events only set flags; OnFrame reads them and starts the Sweep routine, which shows the
 * bar, moves it and hides it again. A sweep starts only when none is running and this visit of the
 * pointer has not had one. Enabling and disabling both clear the flags and hide the bar.
 */
namespace KerbRush.Game;

/// <summary>Sweeps a bar of light across its button, once each time the pointer comes over it.</summary>
public sealed class KR_UI_SliderHighlighter : Component, IPointerEnter, IPointerExit
{
    private const float RunUp = 300;
    private const float SweepSpeed = 4500;
    private const float SweepSeconds = 1;

    public Image? slider;

    private Vector3 defaultPosition;
    private bool highlighting;
    private bool animating;
    private bool animatedOnce;

    public void OnPointerEnter(PointerEvent e) => highlighting = true;

    /// <summary>
    /// Leaving allows the next visit a sweep, but does not cut short one that is running.
    /// </summary>
    public void OnPointerExit(PointerEvent e) => highlighting = animatedOnce = false;

    protected override void OnCreated()
    {
        if (slider is null)
        {
            Log.Error($"Image is not selected on this component named {Name}!");
            // Without an image there is no bar to move, so the component turns itself off.
            Enabled = false;
            return;
        }

        defaultPosition = slider.Transform.LocalPosition;
    }

    protected override void OnEnabled() => Rest();

    protected override void OnDisabled() => Rest();

    protected override void OnFrame()
    {
        if (!animating && highlighting && !animatedOnce && slider is not null)
            StartRoutine(Sweep(slider.Transform));
    }

    private void Rest()
    {
        highlighting = animating = animatedOnce = false;
        slider?.Owner.SetActive(false);
    }

    private IEnumerator<Wait> Sweep(Transform bar)
    {
        // Set before the first yield, so the next OnFrame cannot start a second sweep.
        animating = animatedOnce = true;
        bar.Owner.SetActive(true);
        // The last sweep left the bar far to the right, so each starts afresh 300 units left of
        // its resting place.
        bar.LocalPosition = defaultPosition - RunUp * Vector3.UnitX;

        for (var timer = SweepSeconds; timer > 0; timer -= Clock.Delta)
        {
            bar.Position += bar.Right * SweepSpeed * Clock.RealDelta;
            yield return Wait.Frame;
        }

        bar.Owner.SetActive(false);
        animating = false;
    }
}
