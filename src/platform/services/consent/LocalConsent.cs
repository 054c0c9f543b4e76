namespace KerbRush.Platform;

/// <summary>Consent that only the debug geography makes necessary. The answer is kept in the preferences.</summary>
public sealed class LocalConsent(IConsentForm form) : IConsent
{
    private const string AnswerKey = "consent_answer";

    private bool? _isRequired;
    private bool _isFormOpen;

    /// <summary>What the player said; null when they have never been asked.</summary>
    public bool? Answer => Preferences.Has(AnswerKey) ? Preferences.GetInt(AnswerKey) == 1 : null;

    public ConsentStatus Status => _isRequired switch
    {
        null => ConsentStatus.Unknown,
        false => ConsentStatus.NotRequired,
        true => Answer is null ? ConsentStatus.Required : ConsentStatus.Obtained,
    };

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool ArePrivacyOptionsRequired => _isRequired == true;

    public void Update(ConsentRequest request, Action<string?> onEnded)
    {
        var isTestDevice = request.TestDevices.Count == 0 || request.TestDevices.Contains(App.DeviceId);

        _isRequired = isTestDevice
            && !request.IsUnderAgeOfConsent
            && request.DebugGeography == DebugGeography.EuropeanEconomicArea;

        onEnded(null);
    }

    public void ShowFormIfRequired(Action<string?> onEnded)
    {
        if (Status == ConsentStatus.Required)
            Ask(onEnded);
        else
            onEnded(null);
    }

    public void ShowPrivacyOptions(Action<string?> onEnded)
    {
        if (ArePrivacyOptionsRequired)
            Ask(onEnded);
        else
            onEnded("Privacy options are not required here");
    }

    private void Ask(Action<string?> onEnded)
    {
        if (_isFormOpen)
        {
            onEnded("The consent form is already open");
            return;
        }

        _isFormOpen = true;
        form.Show(agreed =>
        {
            _isFormOpen = false;
            Preferences.SetInt(AnswerKey, agreed ? 1 : 0);
            Preferences.Flush();
            onEnded(null);
        });
    }
}
