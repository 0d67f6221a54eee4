namespace Trimora.Game.Clients.Rest;

sealed partial class NetworkAPImanager
{
    /// <summary>The own profile has arrived in this session. Until then the stored balances may not be this account's.</summary>
    public bool HasOwnBalances { get; set; }

    /// <summary>Holds back a total that was not counted from the account's own, since the server would take it in its place.</summary>
    public void CallUpdateData(string key, int value)
    {
        if (HasOwnBalances || Token == "")
            UpdateDataAPI(key, value, Nothing, Nothing);
    }

    /// <summary>Tells the server a new total of "coins" or "diamond". The caller has stored it already.</summary>
    public void UpdateDataAPI(string name, int coins, Action done, Action error) =>
        Send(new(UpdateUserCurrencyURL, new CurrencyUpdateBody(name, coins))
        {
            Success = _ => App.Log.Info("Data Updated"),
            Failure = reply => App.Log.Info($"{reply.Msg} Failed"),
            Done = done,
            Error = error,
        });

    public void SendFCMToken(string fcmToken) => SendFCMToken(fcmToken, Nothing, Nothing);

    public void SendFCMToken(string fcmToken, Action done, Action error) =>
        Send(new(FCMTokenURL, new FcmTokenBody(fcmToken)) { Failure = LogError, Done = done, Error = error });

    public void DeleteFCMToken(string fcmToken) => DeleteFCMToken(fcmToken, Nothing, Nothing);

    public void DeleteFCMToken(string fcmToken, Action done, Action error) =>
        Send(new(DeleteFCMTokenURL, new FcmTokenBody(fcmToken))
        {
            OutlivesSession = true,
            Success = LogMessage,
            Failure = LogError,
            Done = done,
            Error = error,
        });

    public void CallProfilePictureUpdate(int index) => ProfilePictureUpdate(index, Nothing, Nothing);

    public void ProfilePictureUpdate(int index, Action done, Action error) =>
        Send(new(UpdateProfilePictureURL, new AvatarBody(index)) { Error = error });

    public static void LogMessage(ServerReply reply) => App.Log.Info($"{reply.Msg} Message");

    public static void LogError(ServerReply reply) => App.Log.Info($"{reply.Message} Error");
}
