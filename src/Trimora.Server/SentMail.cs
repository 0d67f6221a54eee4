namespace Trimora.Server;

/// <param name="Secret">The code or the new password that <paramref name="Text"/> contains.</param>
public sealed record SentMail(string Recipient, string Subject, string Text, string Secret)
{
    /// <summary>Leaves the secret out, so that it cannot reach a log by accident.</summary>
    public override string ToString() => $"\"{Subject}\" to {Recipient}";
}
