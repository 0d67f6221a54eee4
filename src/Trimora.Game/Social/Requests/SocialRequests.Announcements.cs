using Trimora.Game.Clients.Rest;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Social.Requests;

// What the server tells every player, signed in or not. Both texts are stored as JSON, quotes included.
static partial class SocialRequests
{
    public const string AppVersionKey = "AppVersion";

    const string SavedMessageKey = "SavedMessage";

    static void ShowIfNew(JsonTree message)
    {
        // Without a hub to show it, the message is left unread for the next one.
        if (Hub is not { } hub || message.JsonText == App.Stored.GetString(SavedMessageKey))
            return;

        App.Log.Info("Message has changed.");
        App.Stored.SetString(SavedMessageKey, message.JsonText);
        App.Stored.Save();
        if (!string.IsNullOrWhiteSpace(message.Text))
            hub.ShowMessagePanal(message.Text);
    }

    extension(NetworkAPImanager api)
    {
        public void CallGetAppVersion() => api.GetAppVersion(Nothing, Nothing);

        public void GetAppVersion(Action done, Action error) => api.Send(new(GetAppVersionURL)
        {
            Token = TokenKind.None,
            OutlivesSession = true,
            Success = reply =>
            {
                App.Stored.SetString(AppVersionKey, new AppVersionData(reply.Data).Value.JsonText);
                Hub?.CheckUpdateRequired();
            },
            Failure = reply => App.Log.Info($"Error fetching app version: {reply.Message}"),
            Done = done,
            Error = error,
        });

        public void CallGetAdminMessage() => api.GetAdminMessage(Nothing, Nothing);

        public void GetAdminMessage(Action done, Action error) => api.Send(new(GetMessageURL)
        {
            Token = TokenKind.None,
            OutlivesSession = true,
            Success = reply => ShowIfNew(new AdminMessageData(reply.Data).Message),
            Failure = reply => App.Log.Info(reply.Message),
            Done = done,
            Error = error,
        });
    }
}
