using MimeKit;
using Trimora.Server.Data;

namespace Trimora.Server.Mail;

/// <summary>Delivers mail as .eml files in the data folder's mail/, and to the hosting program. Nothing leaves the machine.</summary>
sealed class Mailer(ServerSettings settings, ILogger<Mailer> log)
{
    public void Send(SentMail mail)
    {
        var now = settings.Clock.GetUtcNow();
        var id = Secrets.NewId();
        using var message = new MimeMessage
        {
            From = { new MailboxAddress("Trimora Star", "no-reply@localhost") },
            To = { MailboxAddress.Parse(mail.Recipient) },
            Subject = mail.Subject,
            Date = now,
            MessageId = $"{id}@localhost",
            Body = new TextPart { Text = mail.Text },
        };
        var name = FormattableString.Invariant($"{now:yyyyMMdd-HHmmss}-{id}.eml");
        Files.Write(Path.Combine(FolderOf(settings), name), file => message.WriteTo(file));
        Announce(mail);
    }

    public static string FolderOf(ServerSettings settings) => Path.Combine(settings.DataFolder, "mail");

    void Announce(SentMail mail)
    {
        try
        {
            settings.MailSent?.Invoke(mail);
        }
        catch (Exception fault)
        {
            // The mail is in the folder, so the request that sent it has succeeded.
            log.LogError(fault, "The host could not show a mail");
        }
    }
}
