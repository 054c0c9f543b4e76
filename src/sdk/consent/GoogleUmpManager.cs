using KerbRush.Platform;

namespace Nuvik;

/// <summary>Gathers the player's consent, logs each step, and answers whether ads may be requested.</summary>
public sealed class GoogleUmpManager : ComponentSingleton<GoogleUmpManager>
{
    private static bool cachedCanRequestAds;

    public IConsent service = null!;

    /// <summary>Once true, the service is not asked again in this launch.</summary>
    public static bool CanRequestAds
    {
        get => cachedCanRequestAds = cachedCanRequestAds || Instance.service.CanRequestAds;
        set => cachedCanRequestAds = value;
    }

    public bool IsNeedEnablePrivacyButton => service.ArePrivacyOptionsRequired;

    public void UpdateConsentStatus(Action? onCompleted = null)
    {
        AnalyticsManager.LogFirebaseEvent(Keys.Event.UmpUpdate);

        var request = new ConsentRequest { IsUnderAgeOfConsent = false };

        if (DataSdkManager.UmpSettings.IsEnableDebugGeo)
        {
            request = request with
            {
                DebugGeography = DebugGeography.EuropeanEconomicArea,
                TestDevices = DataSdkManager.UmpSettings.TestDevices,
            };
        }

        service.Update(request, error =>
        {
            onCompleted?.Invoke();
            LogOutcome(error, Keys.Event.UmpUpdateSuccess, Keys.Event.UmpUpdateFailed);
        });
    }

    public void LoadShowConsent()
    {
        AnalyticsManager.LogFirebaseEvent(Keys.Event.UmpLoadShow);

        service.ShowFormIfRequired(error =>
        {
            // A form that failed to show must not block ads for the rest of the launch.
            cachedCanRequestAds = true;
            LogOutcome(error, Keys.Event.UmpLoadShowSuccess, Keys.Event.UmpLoadShowFailed);
        });
    }

    /// <summary>Lets the player change their answer. The action gets the error, or null.</summary>
    public void ShowPrivacyOptionsForm(Action<string?>? onDismissed = null) =>
        service.ShowPrivacyOptions(error => onDismissed?.Invoke(error));

    protected override void UnregisterInstance() => cachedCanRequestAds = false;

    private void LogOutcome(string? error, string successEvent, string failureEvent)
    {
        var parameters = new EventParams { [Keys.Event.ParamStatus] = service.Status.ToString() };

        if (error is not null)
            parameters[Keys.Event.ParamMessage] = error;

        AnalyticsManager.LogFirebaseEvent(error is null ? successEvent : failureEvent, parameters);
    }
}
