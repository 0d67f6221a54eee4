namespace Trimora.Server;

/// <param name="Wording">The text with its values still apart, so that a host can translate it.</param>
/// <param name="Secret">The code or the new password among those values.</param>
public sealed record SentMail(string Recipient, string Subject, FormattableString Wording, string Secret)
{
    public string Text => FormattableString.Invariant(Wording);

    /// <summary>Leaves the secret out, so that it cannot reach a log by accident.</summary>
    public override string ToString() => $"\"{Subject}\" to {Recipient}";
}
