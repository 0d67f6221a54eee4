/*
 * Keeps the second client's account in memory and tells subscribers when it is replaced.
 * SetAccount and SetAccountInEditor each build a new AccountData and pass it to Keep. The settable
 * properties are separate state: changing them raises no event and leaves the cached account as it
 * is.
 */
using Trimora.Game.Utility;

namespace Trimora.Game.Clients.Client;

sealed class AccountData
{
    public string? UserName { get; init; }
    public string? AccessToken { get; init; }
    public string? Role { get; init; }
    public string? UserId { get; init; }
}

/// <summary>Holds the second client's account for the whole run. The token is never stored or logged.</summary>
sealed class AccountCache : SingletonComponent<AccountCache>
{
    static readonly RunLocal<EventHandler<AccountData>?> Subscribers = new();

    AccountData? accountData;

    public static event EventHandler<AccountData>? ReceiveAccountData
    {
        add => Subscribers.Value += value;
        remove => Subscribers.Value -= value;
    }

    /// <summary>
    /// Null until an account has been kept. OnCreate must have run first, since this reads through
    /// the instance.
    /// </summary>
    public static AccountData? GetCachedAccountData => instance.accountData;

    public string UserName { get; set; } = "";
    public string AccessToken { get; set; } = "";
    public string Role { get; set; } = "";
    public string UserId { get; set; } = "";

    public static void QuitLogout() => App.Quit();

    public static void OnRecievedError(object? sender, ErrorDto error)
    {
        App.Log.Info($"${error.code} {error.description}");
        // Only the not-found code lets the game go on; an error with any other code, or with none,
        // quits it.
        if (error.code != ErrorCode.NotFound)
            QuitLogout();
    }

    public void SetUserName(string name) => App.Log.Info(UserName = name);

    public void SetAccessToken(string token) => AccessToken = token;

    public void SetAccount(string accessToken, string userName, string userId, string role) =>
        Keep(new() { AccessToken = accessToken, UserName = userName, UserId = userId, Role = role });

    /// <summary>
    /// Token and user id stay null, so a single-file upload made with this account sends a Bearer
    /// header without a token.
    /// </summary>
    public void SetAccountInEditor(string name, string role) => Keep(new() { UserName = name, Role = role });

    /// <summary>
    /// Sends the token given to SetAccessToken, not the cached account's.
    /// </summary>
    public Task ProbeLogout() => TrimoraClient.Logout(AccessToken);

    public void ProbeGetRoles() => TrimoraClient.GetRoles(AccessToken);

    protected override void OnCreate()
    {
        instance = this;
        accountData = null;
        TrimoraClient.RequestFinished += Client_RequestFinished;
        Object.KeepAcrossScenes();
        App.Log.Info($"{nameof(AccountCache)} Awakened");
    }

    static void Client_RequestFinished(object? sender, bool success)
    {
    }

    void Keep(AccountData account)
    {
        // Stored before the event is raised, so a subscriber that reads GetCachedAccountData
        // already finds the new account.
        accountData = account;
        Subscribers.Value?.Invoke(this, account);
    }
}
