using System.Collections.Concurrent;
using Trimora.Server.Data;
using Trimora.Server.Hosting;
using Trimora.Server.Mail;

namespace Trimora.Server.Gallery;

/// <summary>The scripts that involve a password. What is stored is a salted, slow hash of the protocol's own hash.</summary>
sealed class SignInScripts(Database database, Passwords passwords, FieldProtection protection, GalleryPictures pictures, Mailer mailer)
{
    /// <summary>
    /// Each account's last refused attempt. A client whose kept password has been replaced repeats it five times a second for as long
    /// as it runs, and must not be given a slow hash each time.
    /// </summary>
    readonly ConcurrentDictionary<int, string> lastRefused = new();

    public void Map(GalleryRoutes gallery)
    {
        gallery.Post("register.php", form => Register(form.Record("newAccountInfo")));
        gallery.Post("checklogin.php", form => $"{SignIn(form).Id}");
        gallery.Post("requestpasswordreset.php", MailNewPassword);
        gallery.Post("deleteuser.php", form => Delete(SignIn(form)));
    }

    string Register(Fields record)
    {
        var userName = Valid.UserName(record.Text("username"));
        var nickname = Valid.Name(record.Text("nickname"));
        var email = Valid.Email(protection.Unprotect(record.Text("email")) ?? "");
        var form = record.Text("password");
        var hash = FieldProtection.IsHash(form) ? passwords.Hash(form) : throw new Refusal(BadRequest, Messages.BadRequest);
        return database.Transact(db =>
        {
            if (GalleryAccount.WithEmail(db, email) is not null)
                throw new Refusal(Conflict, Answers.EmailTaken);

            var added = db.Execute("""
                INSERT INTO GalleryAccounts (UserName, Nickname, Email, PasswordHash) VALUES (@userName, @nickname, @email, @hash)
                ON CONFLICT (UserName) DO NOTHING
                """, new { userName, nickname, email, hash });
            return added > 0 ? Answers.Success : throw new Refusal(Conflict, Answers.UserNameTaken);
        });
    }

    GalleryAccount SignIn(Fields form)
    {
        var account = database.Transact(db => GalleryAccount.Named(db, form.Text("username")));
        var password = protection.HashOfPasswordForm(form.Text("password"));
        if (account is null || password is null)
            throw new Refusal(Unauthorized, Answers.WrongLogin);

        // With the stored hashes in it, the attempt is salted, and is a new one once either of them changes.
        var attempt = FieldProtection.Hash($"{account.PasswordHash} {account.NewPasswordHash} {password}");
        if (lastRefused.GetValueOrDefault(account.Id) == attempt)
            throw new Refusal(Unauthorized, Answers.WrongLogin);

        if (passwords.Matches(account.PasswordHash, password))
            return account;

        if (!passwords.Matches(account.NewPasswordHash, password))
        {
            lastRefused[account.Id] = attempt;
            throw new Refusal(Unauthorized, Answers.WrongLogin);
        }

        database.Execute("UPDATE GalleryAccounts SET PasswordHash = @NewPasswordHash, NewPasswordHash = NULL WHERE Id = @Id", account);
        return account;
    }

    /// <summary>Anyone can ask for this, so the old password stays good until the mailed one is used.</summary>
    string MailNewPassword(Fields form)
    {
        var email = protection.Unprotect(form.Text("email")) ?? "";
        var account = database.Transact(db => GalleryAccount.WithEmail(db, email.Trim()))
            ?? throw new Refusal(NotFound, Answers.EmailNotFound);
        var password = Secrets.NewPassword();
        var hash = passwords.Hash(FieldProtection.Hash(password));
        database.Execute("UPDATE GalleryAccounts SET NewPasswordHash = @hash WHERE Id = @Id", new { account.Id, hash });
        mailer.Send(Letters.NewPassword(account.Email!, account.UserName, password));
        return Answers.Success;
    }

    string Delete(GalleryAccount account)
    {
        var imageNames = database.Transact(db =>
        {
            var names = db.Query<string>("DELETE FROM GalleryDesigns WHERE OwnerId = @Id RETURNING ImageName", account).AsList();
            db.Execute("DELETE FROM GalleryAccounts WHERE Id = @Id", account);
            return names;
        });

        imageNames.ForEach(name => pictures.Designs.Delete(GalleryPictures.DesignFile(name)));
        pictures.Profiles.Delete(GalleryPictures.ProfileFile(account.UserName));
        return Answers.Success;
    }
}
