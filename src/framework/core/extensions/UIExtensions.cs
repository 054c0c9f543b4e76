namespace Brenn;

/// <summary>Shorthands for writing labels and binding controls.</summary>
public static class UIExtensions
{
    public static void SetText(this Label label, string text) => label.Text = text;

    /// <summary>Adds to the button's listeners. A missing button is ignored.</summary>
    public static void BindButton(this Button? button, Action action)
    {
        if (button.IsAlive())
            button.Clicked += action;
    }

    /// <summary>Also copies the label's text into the first label of that kind on or below the button.</summary>
    public static void BindButton<TLabel>(this Button? button, TLabel label, Action action) where TLabel : Label
    {
        button.IfAlive()?.FindInChildren<TLabel>()?.SetText(label.Text);
        button.BindButton(action);
    }

    public static void BindEventTrigger(this PointerRelay trigger, PointerAction kind, Action<PointerEvent> action) =>
        trigger.Entries.Add((kind, action));
}
