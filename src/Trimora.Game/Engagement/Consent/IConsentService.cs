namespace Trimora.Game.Engagement;

enum DebugGeography
{
    Disabled,
    EuropeanEconomicArea,
}

/// <param name="DebugGeography">Where the test devices, and only they, are taken to be.</param>
sealed record ConsentRequest(bool IsUnderAgeOfConsent, DebugGeography DebugGeography, IReadOnlyList<string> TestDevices);

/// <summary>Knows whether the player must be asked about advertising. A callback's text is the error, or null when all went well.</summary>
interface IConsentService
{
    bool IsFormAvailable { get; }
    bool IsConsentRequired { get; }

    void Update(ConsentRequest request, Action<string?> updated);

    void LoadForm(Action<IConsentForm?, string?> loaded);
}

interface IConsentForm
{
    /// <param name="dismissed">Called when the form has left the screen, answered or not.</param>
    void Show(Action<string?> dismissed);
}
