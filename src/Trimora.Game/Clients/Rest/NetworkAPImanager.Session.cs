using Trimora.Game.Frame;

namespace Trimora.Game.Clients.Rest;

sealed partial class NetworkAPImanager
{
    /// <summary>Forgets the account, without a word to the server or the screens.</summary>
    public void EndSession()
    {
        endedSessions++;
        Token = ForgotPassToken = UUID = Username = "";
        JustShared = null;
        IsLogin = IsTryingToAutoLogin = GamePlayLogin = HasViewedAllDesigns = HasOwnBalances = false;
        ViewedDesignIDs.Clear();
        SearchFeedViewedDesignIDs.Clear();
        App.Secrets.Delete(AccountKeys.Password);
        App.Secrets.Delete(AccountManager.StoredEncryptedPasswordKey);

        // These two belong to the installation, not to an account.
        App.Stored.DeleteAll(except: [AccountKeys.PushToken, AccountKeys.AdConsent]);
        App.Stored.Save();

        // The language has gone with the other settings, which must show now rather than at the next start.
        App.Localiser.SelectedLocale = Languages.StoredLocale;
    }
}
