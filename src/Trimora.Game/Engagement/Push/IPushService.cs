namespace Trimora.Game.Engagement;

enum PushStatus
{
    Available,
    Disabled,
    Missing,
}

sealed record PushMessage(string From);

/// <summary>The service that delivers push messages to this device. Its events are raised on the main loop.</summary>
interface IPushService
{
    event EventHandler<string?>? TokenReceived;
    event EventHandler<PushMessage>? MessageReceived;

    Task<PushStatus> CheckDependencies();

    /// <summary>The token arrives through <see cref="TokenReceived"/>.</summary>
    void RequestToken();
}
