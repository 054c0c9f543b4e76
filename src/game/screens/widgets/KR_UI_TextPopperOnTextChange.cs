/*
 * Each late frame compares the label's text with the last one seen, and a difference sets a timer
 * that lets one Pop routine start. Pop enlarges the label and eases it back. Once the timer runs
 * out, the flag that holds back another Pop is cleared and the label keeps settling towards its
 * remembered scale.
 */
namespace KerbRush.Game;

/// <summary>Makes a label jump a little larger whenever its text changes, and settle again.</summary>
public sealed class KR_UI_TextPopperOnTextChange : Component
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = 1;
    private const float SettleRate = 5;
    private const float CoolingRate = 3;

    public Label? text;

    /// <summary>
    /// Starts empty, so the first text that is not empty also counts as a change.
    /// </summary>
    private string oldText = "";
    private float timer;
    private Vector3 defaultScale;
    private bool interacting;

    protected override void OnEnabled() => Rest();

    protected override void OnDisabled() => Rest();

    protected override void OnLateFrame()
    {
        text ??= Find<Label>();
        if (text is null)
            return;

        // Zero means not read yet. The scale is taken before any pop, as a later reading could be
        // an enlarged one.
        if (defaultScale == Vector3.Zero)
            defaultScale = text.Transform.LocalScale;

        if (text.Text != oldText)
            timer = 1;

        oldText = text.Text;
        if (timer <= 0)
        {
            Rest();
            Settle(text.Transform);
            return;
        }

        // At 3 a second, the timer falls from 1 to 0 in about a third of a real second.
        timer -= CoolingRate * Clock.RealDelta;
        if (!interacting)
            StartRoutine(Pop(text.Transform));
    }

    private void Rest() => (timer, interacting) = (0, false);

    private void Settle(Transform label) =>
        label.LocalScale = Maths.Lerp(label.LocalScale, defaultScale, Clock.RealDelta * SettleRate);

    private IEnumerator<Wait> Pop(Transform label)
    {
        interacting = true;
        label.LocalScale *= PopScale;

        for (var left = PopSeconds; left > 0; left -= Clock.Delta)
        {
            Settle(label);
            yield return Wait.Frame;
        }

        // Settling only closes part of the gap each frame, so the exact scale is set at the end.
        label.LocalScale = defaultScale;
    }
}
