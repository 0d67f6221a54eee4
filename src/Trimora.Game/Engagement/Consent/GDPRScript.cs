namespace Trimora.Game.Engagement;

/// <summary>Shows the consent form at the start, again and again until consent is no longer required. An error ends the asking.</summary>
sealed class GDPRScript : Component
{
    IConsentForm? _consentForm;

    static IConsentService Consent => Services.Current.Consent;

    public void OnConsentInfoUpdated(string? error)
    {
        if (Succeeded(error) && Consent.IsFormAvailable)
            LoadConsentForm();
    }

    public void LoadConsentForm() => Consent.LoadForm(OnLoadConsentForm);

    public void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (!Succeeded(error))
            return;

        _consentForm = form;
        if (Consent.IsConsentRequired)
            _consentForm?.Show(OnShowForm);
    }

    public void OnShowForm(string? error)
    {
        if (Succeeded(error))
            LoadConsentForm();
    }

    protected override void OnStart()
    {
        string[] testDevices = GameSettings.Current.ConsentTestDevice is { Length: > 0 } device ? [device] : [];
        Consent.Update(new(IsUnderAgeOfConsent: false, DebugGeography.EuropeanEconomicArea, testDevices), OnConsentInfoUpdated);
    }

    static bool Succeeded(string? error)
    {
        if (error is not null)
            App.Log.Error(error);

        return error is null;
    }
}

/// <summary>The place for a system's own question about tracking. A desktop has none.</summary>
sealed class IOSATTConntroller : Component;
