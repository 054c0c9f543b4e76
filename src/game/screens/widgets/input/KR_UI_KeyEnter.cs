namespace KerbRush.Game;

/// <summary>Clicks the button on its object when a named input is pressed, even if the button is covered.</summary>
public sealed class KR_UI_KeyEnter : Component
{
    /// <summary>"Submit", "Cancel" or the name of a <see cref="Key"/>.</summary>
    public string inputName = "Submit";

    public Button? button;

    private bool WasPressed => inputName switch
    {
        "Submit" => Array.Exists(KeyMap.Confirm, Input.WasPressed),
        "Cancel" => Array.Exists(KeyMap.Back, Input.WasPressed),
        _ => Enum.TryParse<Key>(inputName, out var key) && Input.WasPressed(key),
    };

    protected override void OnStarted() => button = Find<Button>();

    protected override void OnFrame()
    {
        if (WasPressed)
            button?.Invoke();
    }
}
