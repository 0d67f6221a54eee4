using Trimora.Game.Clients.Rest;

namespace Trimora.Game.Engagement;

/// <summary>Asks every player, wherever they are, until they have answered, and keeps the answer on this device.</summary>
sealed class LocalConsent : IConsentService, IConsentForm
{
    /// <summary>1 for yes, 0 for no, and absent until the form has been answered.</summary>
    public const string AnswerKey = AccountKeys.AdConsent;

    public bool IsFormAvailable => true;
    public bool IsConsentRequired => !App.Stored.Has(AnswerKey);

    public void Update(ConsentRequest request, Action<string?> updated) => App.Work.Post(() => updated(null));

    public void LoadForm(Action<IConsentForm?, string?> loaded) => App.Work.Post(() => loaded(this, null));

    public void Show(Action<string?> dismissed) => ConsentFormView.Build(agreed =>
    {
        App.Stored.SetInt(AnswerKey, agreed ? 1 : 0);
        App.Stored.Save();
        dismissed(null);
    }).KeepAcrossScenes();
}
