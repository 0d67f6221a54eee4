using Trimora.Game.Social.Designs;

namespace Trimora.Game.Clients.Rest;

enum TokenKind
{
    Session,
    PasswordReset,
    None,
}

/// <summary>One request to the REST server, a GET unless it has a body, and what becomes of its reply.</summary>
sealed record Exchange(string Url, object? Body = null)
{
    public TokenKind Token { get; init; }

    /// <summary>Shown from sending until the reply has been handled.</summary>
    public SceneObject? Indicator { get; init; }

    /// <summary>The list that the reply fills. It learns of a failure and can send the request again.</summary>
    public ListStatus? Status { get; init; }

    /// <summary>What a reply must hold to count as a success, beyond being a JSON object with a good status.</summary>
    public Func<ServerReply, bool>? Expects { get; init; }

    /// <summary>May run after the sending scene has gone, so it reaches screens through <see cref="Liveness.IfAlive"/>.</summary>
    public Action<ServerReply>? Success { get; init; }

    /// <inheritdoc cref="Success"/>
    public Action<ServerReply>? Failure { get; init; }

    /// <summary>The caller's callback, made after <see cref="Success"/>.</summary>
    public Action? Done { get; init; }

    /// <summary>The caller's callback, made after <see cref="Failure"/>.</summary>
    public Action? Error { get; init; }

    /// <summary>Unless this is set, a reply that comes after a sign-out is dropped, so that it cannot bring the account back.</summary>
    public bool OutlivesSession { get; init; }
}
