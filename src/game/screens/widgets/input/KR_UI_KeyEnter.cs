namespace KerbRush.Game;

/// <summary>
/// Clicks the button on its object when a named input is pressed. It takes its turn among the host's key bindings,
/// so a press works only a button that a finger could reach, and only one of them.
/// </summary>
public sealed class KR_UI_KeyEnter : KeyBinding
{
    /// <summary>"Submit", "Cancel" or the name of a <see cref="Key"/>.</summary>
    public string inputName = "Submit";

    public Button? button;

    private Key[] NamedKeys => inputName switch
    {
        "Submit" => KeyMap.Confirm,
        "Cancel" => KeyMap.Back,
        _ => Enum.TryParse<Key>(inputName, out var key) ? [key] : [],
    };

    protected override void OnCreated()
    {
        button = Find<Button>();
        Keys = NamedKeys;
    }
}
