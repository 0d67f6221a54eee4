/*
 * Maps the routes by which a signed-in player changes name, user name, password or email, or
 * deletes the account. Handlers receive the authenticated user, validate the input, write through
 * the database and return a Reply; a Refusal thrown inside Transact also undoes its writes. An
 * email change takes two calls: the first mails a code to the new address and returns a ticket,
 * the second needs both.
 */
using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>The changes that a signed-in player makes to the account.</summary>
sealed class AccountEndpoints(
    Database database, Passwords passwords, Codes codes, DesignPictures pictures, Sessions sessions, ServerSettings settings)
{
    public void Map(RestRoutes api)
    {
        api.Post<NewNameBody>("user/changeName", ChangeName);
        api.Post<NewUserNameBody>("user/changeUserName", ChangeUserName);
        // This route keeps the token beside the user, because ending the other sessions requires
        // knowing which one to spare.
        api.Post<(User, string), ChangePasswordBody>(
            "user/changePassword", token => (sessions.Authenticate(token), token), ChangePassword);
        api.Post<NewEmailBody>("user/changeEmail", RequestEmailChange);
        api.Post<EmailChangeOtpBody>("user/verifyChangeEmail", ConfirmEmailChange);
        api.Post<PasswordOnlyBody>("user/deleteUser", Delete);
    }

    Reply ChangeName(User me, NewNameBody body)
    {
        database.Execute("UPDATE Users SET Name = @name WHERE Id = @Id", new { me.Id, name = Valid.Name(body.NewName) });
        return Reply.Done;
    }

    Reply ChangeUserName(User me, NewUserNameBody body) => database.Transact(db =>
    {
        var userName = Valid.UserName(body.NewUserName);
        // A name held by the caller is let through, so asking for one's own name again is no
        // conflict. The check and the update share a transaction, so nobody can take the name in
        // between.
        if (db.UserByName(userName) is { } holder && holder.Id != me.Id)
            throw new Refusal(Conflict, Messages.UserNameTaken);

        db.Execute("UPDATE Users SET UserName = @userName WHERE Id = @Id", new { me.Id, userName });
        return Reply.Saying(Messages.UserNameChanged);
    });

    /// <summary>Whoever else knew the old password is signed out, unless the settings say otherwise. The device that asked stays.</summary>
    Reply ChangePassword((User Me, string Token) caller, ChangePasswordBody body)
    {
        var me = caller.Me;
        RequirePassword(me, body.CurrentPassword);
        // Checked and hashed before the transaction opens, so the hashing does not prolong it.
        var hash = passwords.Hash(Valid.Password(body.NewPassword));
        database.Transact(db =>
        {
            db.Execute("UPDATE Users SET PasswordHash = @hash WHERE Id = @Id", new { me.Id, hash });
            if (settings.PasswordChangeEndsOtherSessions)
                Sessions.EndOthers(db, me.Id, caller.Token);
        });
        return Reply.Saying(Messages.PasswordChanged);
    }

    Reply RequestEmailChange(User me, NewEmailBody body)
    {
        var email = Valid.Email(body.NewEmail);
        // An early check that saves mailing a code in vain. It reserves nothing, so
        // ConfirmEmailChange checks again.
        database.Transact(db => RequireFree(db, email));
        return Reply.Saying(Messages.CodeSent, new { uuid = codes.Send(me.Id, CodePurpose.ChangeEmail, email) });
    }

    Reply ConfirmEmailChange(User me, EmailChangeOtpBody body)
    {
        // The ticket must belong to the caller. An unknown one gives null, which equals no id and
        // is refused as well.
        if (codes.HolderOf(body.Uuid, CodePurpose.ChangeEmail) != me.Id)
            throw new Refusal(BadRequest, Messages.WrongCode);

        // The callback runs in the transaction that uses the code up. If the address has been
        // taken meanwhile, the refusal rolls that back too, and the code remains. The address is
        // the one the code was mailed to, not one the client sends now.
        codes.Redeem(me.Id, CodePurpose.ChangeEmail, $"{body.Otp}", (db, email) =>
        {
            RequireFree(db, email);
            // A code that went to the old address must not open the account any more.
            db.Execute("UPDATE Users SET Email = @email WHERE Id = @Id; DELETE FROM Codes WHERE UserId = @Id", new { me.Id, email });
        });
        return Reply.Saying(Messages.EmailChanged);
    }

    Reply Delete(User me, PasswordOnlyBody body)
    {
        RequirePassword(me, body.Password);
        // The ids are read while the rows still name their creator. The files go only after the
        // commit, since a rollback could not bring them back.
        var designIds = database.Transact(db =>
        {
            var ids = db.Query<string>("SELECT Id FROM Designs WHERE CreatorId = @Id", me).AsList();
            db.Execute("DELETE FROM Users WHERE Id = @Id", me);
            return ids;
        });

        designIds.ForEach(pictures.Delete);
        return Reply.Saying(Messages.AccountDeleted);
    }

    void RequirePassword(User me, string password)
    {
        if (!passwords.Matches(me.PasswordHash, password))
            throw new Refusal(Forbidden, Messages.WrongPassword);
    }

    /// <summary>
    /// Counts the caller as a holder too, so changing to one's current address is refused.
    /// </summary>
    static void RequireFree(Db db, string email)
    {
        if (db.UserByEmail(email) is not null)
            throw new Refusal(Conflict, Messages.EmailTaken);
    }
}
