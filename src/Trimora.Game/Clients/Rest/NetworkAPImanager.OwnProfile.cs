namespace Trimora.Game.Clients.Rest;

/// <summary>The own profile's screen, which the social hub hands in. It fills itself from the reply.</summary>
interface IOwnProfile
{
    /// <summary>The list that the reply fills.</summary>
    ListStatus Status { get; }

    /// <summary>Shown from sending until the reply has been handled.</summary>
    SceneObject? FetchIndicator { get; }

    /// <summary>Shows the profile, and stores the balances in it as this device's.</summary>
    void ShowOwnProfile(ProfileReplyData profile);
}

// The own profile. It stays with the client, since whoever pays a reward fetches it first; its screen fills itself.
sealed partial class NetworkAPImanager
{
    public void FetchUserData(Action done, Action error)
    {
        var own = Screen<IOwnProfile>();
        Send(ProfileOf(Username, own?.Status, done, error) with
        {
            Indicator = own?.FetchIndicator,
            Success = reply => OnOwnProfile(new(reply.Data)),
        });
    }

    public static Exchange ProfileOf(string userName, ListStatus? status, Action done, Action error) =>
        new(GetUserProfile + Uri.EscapeDataString(userName))
        {
            Status = status,
            Expects = reply => new ProfileReplyData(reply.Data).IsWhole,
            Failure = LogProfileError,
            Done = done,
            Error = error,
        };

    public static void LogProfileError(ServerReply reply) => App.Log.Error($"Error fetching data: {reply.Message}");

    void OnOwnProfile(ProfileReplyData profile)
    {
        HasOwnBalances = true;
        if (Screen<IOwnProfile>() is { } own)
            own.ShowOwnProfile(profile);
        else
            CoinBalance.StoreBalances(profile.User.Coins, profile.User.Diamond);
    }
}
