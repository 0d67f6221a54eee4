/*
 * Takes an account from registration to its first session through routes that need no session
 * token. Register stores an unverified user and sends a code, Verify redeems that code, and Login
 * opens a session only for a verified user. ResendCode replaces a lost code while the account is
 * still unverified.
 */
using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>The way in: sign-up, verification of the e-mail address, sign-in.</summary>
sealed class SignUpEndpoints(Database database, Passwords passwords, Codes codes, Sessions sessions)
{
    public void Map(RestRoutes api)
    {
        api.PostOpen<SignUpBody>("user/register", Register);
        api.PostOpen<EmailOnlyBody>("user/resendOTP", ResendCode);
        api.PostOpen<AccountOtpBody>("user/verify", Verify);
        api.PostOpen<LoginBody>("user/login", Login);
    }

    Reply Register(SignUpBody body)
    {
        // The password is hashed before the transaction opens, so that slow work does not hold up
        // the database.
        var user = new User
        {
            Id = Secrets.NewId(),
            Email = Valid.Email(body.Email),
            UserName = Valid.UserName(body.UserName),
            Name = Valid.Name(body.Name),
            Country = Valid.Country(body.Country),
            PasswordHash = passwords.Hash(Valid.Password(body.Password)),
        };

        // Yields the account already holding the address, or else the new one. Both steps share a
        // transaction, so no other sign-up can slip in between them.
        var holder = database.Transact(db => db.UserByEmail(user.Email) ?? Add(db, user));
        // Also for a second sign-up: the client answers that refusal by asking for a code, and the first one may be long dead.
        if (!holder.IsVerified)
            codes.Send(holder.Id, CodePurpose.VerifyAccount, user.Email);

        // This compares references: Add returns the very object it was given, so equality means
        // that the account was created just now.
        if (holder == user)
            return Reply.Saying(Messages.CodeSent);

        var reason = holder.IsVerified ? Messages.EmailTaken : Messages.EmailAwaitsVerification;
        throw new Refusal(Conflict, reason) { Details = new { holder.IsVerified } };
    }

    static User Add(Db db, User user)
    {
        // A taken name is refused only when the address is new, since an existing holder of the
        // address skips Add.
        if (db.UserByName(user.UserName) is not null)
            throw new Refusal(Conflict, Messages.UserNameTaken);

        db.Execute("""
            INSERT INTO Users (Id, Email, UserName, Name, Country, PasswordHash)
            VALUES (@Id, @Email, @UserName, @Name, @Country, @PasswordHash)
            """, user);
        return user;
    }

    Reply ResendCode(EmailOnlyBody body)
    {
        var user = database.Transact(db => db.RequireUserByEmail(body.Email));
        if (user.IsVerified)
            throw new Refusal(Conflict, Messages.AlreadyVerified);

        codes.Send(user.Id, CodePurpose.VerifyAccount, user.Email!);
        return Reply.Saying(Messages.CodeSent);
    }

    Reply Verify(AccountOtpBody body)
    {
        var user = database.Transact(db => db.RequireUserByEmail(body.Email));
        // The update is handed to Redeem, so verification depends on the code being accepted.
        codes.Redeem(user.Id, CodePurpose.VerifyAccount, body.Otp, (db, _) =>
            db.Execute("UPDATE Users SET IsVerified = 1 WHERE Id = @Id", user));
        return Reply.Done;
    }

    Reply Login(LoginBody body)
    {
        // The e-mail address takes precedence if both are sent.
        var user = database.Transact(db => body.Email is null ? db.UserByName(body.UserName ?? "") : db.UserByEmail(body.Email));
        // An unknown account and a wrong password get the same answer, so the reply does not tell
        // which it was.
        if (user is null || !passwords.Matches(user.PasswordHash, body.Password))
            throw new Refusal(Unauthorized, Messages.WrongCredentials);

        // Checked after the password, so that only someone who knows it learns that the account is
        // unverified.
        if (!user.IsVerified)
            throw new Refusal(Forbidden, Messages.NotVerified);

        return Reply.With(new { token = sessions.Open(user), user.UserName });
    }
}
