namespace Trimora.Game.Engagement;

/// <summary>The run's outside services. Those it starts with work in the window, and send nothing anywhere.</summary>
sealed class Services
{
    static readonly RunLocal<Services> Running = new(() => new());

    public static Services Current => Running.Value;

    public IAdService Ads { get; set; } = new HouseAds();
    public IConsentService Consent { get; set; } = new LocalConsent();
    public IPushService Push { get; set; } = new LocalPush();
}
