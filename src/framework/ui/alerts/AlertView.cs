/*
 * Fills a popup from an AlertSetup and closes it on a button press or a timer. SetData writes the
 * texts, binds or hides the buttons and starts the timer. Both ways of closing lead to OnClose,
 * which stops the timer and destroys the owner.
 */
namespace Brenn;

/// <summary>A short-lived popup that destroys itself when a button is pressed or its time is up.</summary>
public class AlertView : View
{
    public SceneObject? title;
    public SceneObject? message;
    public Button? okButton;
    public Button? cancelButton;
    public float timeHide;

    private Tween? _timedClose;

    public void SetData(AlertSetup? setup)
    {
        if (setup is null)
        {
            // With no action and no timer, nothing else could ever close it.
            Logg.LogError("AlertView: setup is null.");
            OnClose();
            return;
        }

        SetTextComponent(title, setup.title, "Title");
        SetTextComponent(message, setup.message, "Message");
        SetButton(okButton, setup.onOk);
        SetButton(cancelButton, setup.onCancel);
        SetTimeHide(setup.timeHide);
    }

    public virtual void SetTimeHide(float time)
    {
        // Zero or less starts no timer, but leaves one that is already running in place.
        if (time <= 0)
            return;

        timeHide = time;
        // Without this, an earlier timer would still fire and close the alert before the new time
        // is up.
        _timedClose?.Kill();
        _timedClose = Tween.AfterReal(time, OnClose);
    }

    public virtual void OnClose()
    {
        Logg.Log(FormattableString.Invariant($"AlertView: OnClose called. Time hide left {timeHide}"));
        _timedClose?.Kill();
        Owner.Destroy();
    }

    protected override void OnDisabled() => ClearButtons();

    protected override void OnDestroyed()
    {
        // The object can be destroyed without passing through OnClose, and the timer must not call
        // back into it afterwards.
        _timedClose?.Kill();
        ClearButtons();
    }

    private static void SetTextComponent(SceneObject? target, string? text, string context)
    {
        if (string.IsNullOrEmpty(text) || !target.IsAlive())
            return;

        if (target.Find<Label>() is { } label)
            label.Text = text;
        else
            Logg.LogError($"[AlertView] {context}: No Text or RichText component found.");
    }

    private void SetButton(Button? button, Action? action)
    {
        if (action is null)
            button?.Owner.SetActive(false);
        else
            button?.BindButton(action + OnClose);
    }

    private void ClearButtons()
    {
        okButton?.ClearListeners();
        cancelButton?.ClearListeners();
    }
}
