namespace Brenn;

/// <summary>Keeps the label on its object showing one key's text in the current language.</summary>
public sealed class LocalizedText : Component
{
    public string key = "";
    public bool isUpdateOnStart = true;

    // The language that it last caught up with on being enabled.
    private Language currentLanguage;
    private Label? textComponent;

    /// <summary>A key without a text leaves the label as it was designed.</summary>
    public void UpdateText(object? data = null)
    {
        if (textComponent is not null && Main.Localization?.GetKey(key) is { Length: > 0 } text)
            SetText(text);
    }

    public void SetText(string text) => textComponent?.SetText(text);

    protected override void OnCreated()
    {
        textComponent = Find<Label>();
        if (textComponent is null)
            Logg.LogWarning($"No suitable text component found on {Name}");
    }

    protected override void OnEnabled()
    {
        var texts = Main.Localization;
        if (texts is not { IsSetDefaultLanguage: true } || texts.GetCurrentLanguage == currentLanguage)
            return;

        currentLanguage = texts.GetCurrentLanguage;
        UpdateText();
    }

    protected override void OnStarted()
    {
        if (isUpdateOnStart)
            UpdateText();

        Main.Observer.Add(LocalizationManager.Topic, UpdateText);
    }

    protected override void OnDestroyed() => Main.Observer?.Remove(LocalizationManager.Topic, UpdateText);
}
