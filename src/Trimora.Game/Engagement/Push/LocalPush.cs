using System.Security.Cryptography;
using Trimora.Game.Clients.Rest;

namespace Trimora.Game.Engagement;

/// <summary>Gives each installation a random token of its own. No message is ever delivered.</summary>
sealed class LocalPush : IPushService
{
    const int TokenLength = 64;

    public event EventHandler<string?>? TokenReceived;
    public event EventHandler<PushMessage>? MessageReceived { add { } remove { } }

    public Task<PushStatus> CheckDependencies() => Task.FromResult(PushStatus.Available);

    public void RequestToken() =>
        TokenReceived?.Invoke(this, App.Stored.GetString(AccountKeys.PushToken, RandomNumberGenerator.GetHexString(TokenLength)));
}
