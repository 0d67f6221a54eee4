using Trimora.Server.Data;
using Trimora.Server.Hosting;
using Trimora.Server.Mail;

namespace Trimora.Server.Rest;

/// <summary>Stored by number.</summary>
enum CodePurpose
{
    VerifyAccount = 0,
    ResetPassword = 1,
    ChangeEmail = 2,
}

/// <summary>The mailed one-time codes. A user has at most one for each purpose: a new one replaces the last.</summary>
sealed class Codes(Database database, Mailer mailer, TimeProvider clock)
{
    const long LifetimeMinutes = 10;
    const int MaxWrongTries = 5;
    const string OfUserAndPurpose = "UserId = @userId AND Purpose = @purpose";

    /// <summary>Mails a new code and returns its ticket, by which the client that asked names this code later.</summary>
    public string Send(string userId, CodePurpose purpose, string email)
    {
        var code = Secrets.NewCode();
        var ticket = Secrets.NewToken();
        var expiresAt = clock.Now() + LifetimeMinutes * UnixTime.Minute;
        database.Execute("""
            REPLACE INTO Codes (UserId, Purpose, Email, CodeHash, TicketHash, ExpiresAt)
            VALUES (@userId, @purpose, @email, @codeHash, @ticketHash, @expiresAt)
            """, new { userId, purpose, email, codeHash = Secrets.Digest($"{code}"), ticketHash = Secrets.Digest(ticket), expiresAt });

        mailer.Send(Letters.Code(email, Subject(purpose), code, LifetimeMinutes));
        return ticket;
    }

    /// <summary>The id of the user whom the ticket was made for, or null.</summary>
    public string? HolderOf(string ticket, CodePurpose purpose) => database.Transact(db => db.QuerySingleOrDefault<string>(
        "SELECT UserId FROM Codes WHERE TicketHash = @hash AND Purpose = @purpose", new { hash = Secrets.Digest(ticket), purpose }));

    /// <summary>Refuses a wrong code, and leaves a right one usable.</summary>
    public void Check(string userId, CodePurpose purpose, string code) => Try(userId, purpose, code, (_, _) => { });

    /// <summary>Uses a right code up, in one transaction with <paramref name="grant"/>, which is given the code's recipient.</summary>
    public void Redeem(string userId, CodePurpose purpose, string code, Action<Db, string> grant) =>
        Try(userId, purpose, code, (db, email) =>
        {
            db.Execute($"DELETE FROM Codes WHERE {OfUserAndPurpose}", new { userId, purpose });
            grant(db, email);
        });

    void Try(string userId, CodePurpose purpose, string code, Action<Db, string> accept)
    {
        var values = new { userId, purpose, hash = Secrets.Digest(code.Trim()), now = clock.Now(), MaxWrongTries };
        var isRight = database.Transact(db =>
        {
            var email = db.QuerySingleOrDefault<string>($"""
                SELECT Email FROM Codes
                WHERE {OfUserAndPurpose} AND CodeHash = @hash AND ExpiresAt > @now AND WrongTries < @MaxWrongTries
                """, values);
            if (email is null)
                db.Execute($"UPDATE Codes SET WrongTries = WrongTries + 1 WHERE {OfUserAndPurpose}", values);
            else
                accept(db, email);

            return email is not null;
        });

        // Thrown out here, so that the wrong try stays counted.
        if (!isRight)
            throw new Refusal(BadRequest, Messages.WrongCode);
    }

    static string Subject(CodePurpose purpose) => purpose switch
    {
        CodePurpose.VerifyAccount => Letters.VerifyAccount,
        CodePurpose.ResetPassword => Letters.ResetPassword,
        _ => Letters.ConfirmEmail,
    };
}
