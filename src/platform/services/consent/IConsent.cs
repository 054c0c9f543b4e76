namespace KerbRush.Platform;

/// <summary>Gathers the player's consent to ads. Answers come on the main thread, with an error text or null.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>Whether the player must be offered a way to change their answer.</summary>
    bool ArePrivacyOptionsRequired { get; }

    /// <summary>Finds out whether consent is needed here.</summary>
    void Update(ConsentRequest request, Action<string?> onEnded);

    void ShowFormIfRequired(Action<string?> onEnded);

    void ShowPrivacyOptions(Action<string?> onEnded);
}
