using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>The envelope of every reply.</summary>
sealed record Reply(bool Success, string Message, object? Data = null)
{
    public static readonly Reply Done = Saying(Messages.Done);

    /// <summary>Clients read the text under this key for some operations, and under "message" for the others.</summary>
    public string Msg => Message;

    public static Reply Saying(string message, object? data = null) => new(true, message, data);

    public static Reply With(object data) => Saying(Messages.Done, data);

    public static Reply For(Refusal refusal) => new(false, refusal.Message, refusal.Details);
}
