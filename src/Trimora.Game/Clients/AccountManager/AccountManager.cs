/*
 * Keeps the player's session with the account server. OnStart loads the stored credentials, and
 * OnFrame sees them unused and calls AutoLogin, which repeats the last accepted password form.
 * Player and silent sign-ins meet in LoginWithEncryptedPassword, whose success goes to SignedIn to
 * update and store the session. SendHoldingAutoLogin counts the requests that must hold back
 * further silent attempts, and SignOut clears the password, which ends them.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Clients;

/// <summary>The client of the older account server. While it is signed out but has credentials, it keeps signing in by itself.</summary>
sealed partial class AccountManager : Component
{
    public const string StoredUsernameKey = "usn";
    public const string StoredUserIdKey = "usi";
    public const string StoredEncryptedEmailKey = "ence";
    public const string StoredEncryptedPasswordKey = "encp";

    /// <summary>
    /// Stands for no known user. It differs from the 0 that UserID takes when the server answers a
    /// sign-in without accepting it.
    /// </summary>
    const int NoUser = -1;
    const float AutoLoginPause = 0.2f;

    int credentialRequests;
    /// <summary>
    /// Set when a reply arrives, not when the request leaves, so a slow server still gets the full
    /// pause between attempts.
    /// </summary>
    float timeOfLastAutoLogin;

    public int UserID { get; private set; } = NoUser;
    public string username { get; set; } = "";
    public string encryptedEmail { get; private set; } = "";

    /// <summary>The hashed or encrypted password that the server last accepted.</summary>
    public string successfulPassword { get; private set; } = "";

    public bool isLoggedIn { get; private set; }
    public string SavedLocation { get; private set; } = "";
    public bool HasLocation => SavedLocation != "";

    /// <summary>Null until the gallery has fetched it.</summary>
    public AccountInfo? AccountInfo { get; set; }

    /// <summary>
    /// Being on the list is not enough without a sign-in. Spaces and case do not matter: the list
    /// "Ann, bob" matches the username "BOB".
    /// </summary>
    public bool IsPrivileged => isLoggedIn && GameSettings.Current.PrivilegedUserNames
        .Split(',', StringSplitOptions.TrimEntries)
        .Contains(username, StringComparer.OrdinalIgnoreCase);

    /// <summary>A sign-in or a deletion is under way. The player's own may overlap a silent one, hence the count.</summary>
    bool tryingToLogin => credentialRequests > 0;

    public static string removeUnicodeZeroWidthSpace(string text) => text.Replace("\u200B", "");

    public void Login(string name, string password, bool useHash, Action<WebResponse>? completed = null)
    {
        // An invisible zero-width space would change the hash or the encrypted text, so it is
        // removed before either is made.
        password = removeUnicodeZeroWidthSpace(password);
        LoginWithEncryptedPassword(removeUnicodeZeroWidthSpace(name), useHash ? AS_Methods.Hash(password) : Protect(password), completed);
    }

    public void LoginWithEncryptedPassword(string name, string passwordForm, Action<WebResponse>? completed = null)
    {
        var request = new ScriptRequest(
            PHPPaths.loginPhp, ("username", name), ("password", passwordForm), ("requireEmailActivation", "false"));
        SendHoldingAutoLogin(request, reply =>
        {
            // An id signs the player in. A successful reply without one sets UserID to 0, but not
            // over a session that is already signed in. A failed exchange leaves UserID as it was.
            if (reply.SignedInId is { } id)
                SignedIn(id, name, passwordForm);
            else if (reply.IsSuccess && !isLoggedIn)
                UserID = 0;

            completed?.Invoke(reply);
        });
    }

    public void AutoLogin()
    {
        if (username != "")
            LoginWithEncryptedPassword(username, successfulPassword);
    }

    public void Register(string name, string email, string password, Action<WebResponse> completed)
    {
        name = removeUnicodeZeroWidthSpace(name);
        // The password is hashed just as Login does with useHash, so that form of sign-in sends
        // the same text as the registration did.
        var NewAccountRecord = new FieldRecord(
            ("username", name),
            ("nickname", name),
            ("email", Protect(removeUnicodeZeroWidthSpace(email))),
            ("password", AS_Methods.Hash(removeUnicodeZeroWidthSpace(password))));
        new ScriptRequest(PHPPaths.registerPhp, ("newAccountInfo", NewAccountRecord)).Send(completed);
    }

    public void ForgotPassword(string email, Action<WebResponse> completed)
    {
        email = removeUnicodeZeroWidthSpace(email);
        new ScriptRequest(PHPPaths.passResetPhp, ("decryptedEmail", email), ("email", Protect(email))).Send(completed);
    }

    /// <summary>Forgets the account, here and in storage, so that nothing of it reaches the next one.</summary>
    public void SignOut()
    {
        (isLoggedIn, UserID, username, successfulPassword, encryptedEmail, AccountInfo) = (false, NoUser, "", "", "", null);
        // The stored copies must go too, or the next OnStart would load them and OnFrame would
        // sign the old account in again.
        App.Stored.Delete(StoredUsernameKey);
        App.Stored.Delete(StoredUserIdKey);
        App.Stored.Delete(StoredEncryptedEmailKey);
        App.Secrets.Delete(StoredEncryptedPasswordKey);
        App.Stored.Save();
    }

    /// <summary>
    /// Loading does not sign in. isLoggedIn stays false, and with a stored password that is what
    /// makes OnFrame start a silent attempt.
    /// </summary>
    protected override void OnStart()
    {
        username = App.Stored.GetString(StoredUsernameKey);
        UserID = App.Stored.GetInt(StoredUserIdKey, NoUser);
        encryptedEmail = App.Stored.GetString(StoredEncryptedEmailKey);
        successfulPassword = App.Secrets.Read(StoredEncryptedPasswordKey);
        SavedLocation = App.Stored.GetString("Location");
    }

    protected override void OnFrame()
    {
        // An empty password means that there is nothing to sign in with, as after SignOut.
        if (!isLoggedIn && !tryingToLogin && successfulPassword != "" && App.Time.Now - timeOfLastAutoLogin > AutoLoginPause)
            AutoLogin();
    }

    static string Protect(string text) => AS_Methods.Protect(text, GameSettings.Current.GalleryKey);

    /// <summary>
    /// The count goes up before the request leaves and comes down before completed runs, so a
    /// callback sees its own request as finished and may start another. With two requests open, the
    /// first reply lowers the count from 2 to 1 and silent sign-in stays held.
    /// </summary>
    void SendHoldingAutoLogin(ScriptRequest request, Action<WebResponse> completed)
    {
        credentialRequests++;
        request.Send(reply =>
        {
            credentialRequests--;
            timeOfLastAutoLogin = App.Time.Now;
            completed(reply);
        });
    }

    /// <summary>
    /// Keeps the form that was sent, not the typed password, because AutoLogin sends that form
    /// again unchanged.
    /// </summary>
    void SignedIn(int id, string name, string passwordForm)
    {
        (isLoggedIn, UserID, username, successfulPassword) = (true, id, name, passwordForm);
        App.Stored.SetString(StoredUsernameKey, name);
        App.Secrets.Store(StoredEncryptedPasswordKey, passwordForm);
        App.Stored.Save();

        // A silent sign-in can succeed on any screen, so the player is moved on only from the
        // screens that lead to signing in.
        if (white.pages.Screens.CurrentScreen is ScreenType.Login or ScreenType.Register or ScreenType.ForgotPassword)
            white.pages.GameController.GoTo(white.pages.Provider<ISignInScreen>().SuccessGoTo);
    }
}
