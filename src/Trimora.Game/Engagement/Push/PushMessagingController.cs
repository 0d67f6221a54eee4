/*
 * Asks the push service for a token when the component starts, and stores the one that arrives.
 * Any status but Available is logged and ends the attempt before anything is subscribed. Messages
 * are only logged.
 */
using Trimora.Game.Clients.Rest;

namespace Trimora.Game.Engagement;

/// <summary>Keeps the device's push token in the stored settings, where the REST client finds it at every sign-in.</summary>
sealed class PushMessagingController : Component
{
    public static async void InitializeMessaging()
    {
        var service = Services.Current.Push;
        var status = await service.CheckDependencies();
        if (status != PushStatus.Available)
        {
            App.Log.Error($"Push messaging cannot run: {status}");
            return;
        }

        // Subscribes before asking, because LocalPush raises TokenReceived inside RequestToken
        // itself: in the other order its token would reach nobody.
        service.TokenReceived += OnTokenReceived;
        service.MessageReceived += OnMessageReceived;
        service.RequestToken();
    }

    public static void OnTokenReceived(object? sender, string? token)
    {
        App.Log.Info("Received a registration token");
        // A null or empty token leaves the one stored earlier in place.
        if (string.IsNullOrEmpty(token))
            return;

        App.Stored.SetString(AccountKeys.PushToken, token);
        App.Stored.Save();
    }

    public static void OnMessageReceived(object? sender, PushMessage message) =>
        App.Log.Info($"Received a new message from: {message.From}");

    protected override void OnStart() => InitializeMessaging();
}
