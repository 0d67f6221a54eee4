using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

sealed class Sessions(Database database)
{
    /// <summary>Clients sign in at every start and never sign out, so the oldest sessions make room for new ones.</summary>
    const int MaxPerUser = 100;

    /// <summary>A new token for a user whose password was just checked. Refused if that password has been replaced meanwhile.</summary>
    public string Open(User user) => database.Transact(db =>
    {
        var token = Secrets.NewToken();
        var values = new { user.Id, user.PasswordHash, TokenHash = Secrets.Digest(token), MaxPerUser };
        var opened = db.Execute("""
            INSERT INTO Sessions (TokenHash, UserId) SELECT @TokenHash, Id FROM Users WHERE Id = @Id AND PasswordHash = @PasswordHash
            """, values);
        if (opened == 0)
            throw new Refusal(Unauthorized, Messages.WrongCredentials);

        db.Execute("""
            DELETE FROM Sessions
            WHERE rowid IN (SELECT rowid FROM Sessions WHERE UserId = @Id ORDER BY rowid DESC LIMIT -1 OFFSET @MaxPerUser)
            """, values);
        return token;
    });

    public User Authenticate(string token) =>
        database.Transact(db => db.QuerySingleOrDefault<User>(
            "SELECT Users.* FROM Sessions JOIN Users ON Id = UserId WHERE TokenHash = @hash", new { hash = Secrets.Digest(token) }))
        ?? throw new Refusal(Unauthorized, Messages.SignInRequired);
}
