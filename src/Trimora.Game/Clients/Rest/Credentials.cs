namespace Trimora.Game.Clients.Rest;

/// <summary>What signs a player in: an e-mail address or a user name, and the password.</summary>
sealed class Credentials(string email, string username, string password)
{
    /// <summary>Those of the last sign-in; empty texts when there was none.</summary>
    public static Credentials Kept =>
        new(App.Stored.GetString(AccountKeys.Email), App.Stored.GetString(AccountKeys.Username), App.Secrets.Read(AccountKeys.Password));

    public string Email => email;
    public string Username => username;
    public string Password => password;
    public bool IsByEmail => email != "";

    /// <summary>Replaces both stored names, so that the kept password is never tried against an earlier account.</summary>
    public void Keep()
    {
        App.Stored.Delete(IsByEmail ? AccountKeys.Username : AccountKeys.Email);
        App.Stored.SetString(IsByEmail ? AccountKeys.Email : AccountKeys.Username, IsByEmail ? email : username);
        App.Secrets.Store(AccountKeys.Password, password);
    }
}
