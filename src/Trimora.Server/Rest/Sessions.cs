using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

sealed class Sessions(Database database, ServerSettings settings)
{
    /// <summary>Clients sign in at every start and never sign out, so the oldest sessions make room for new ones.</summary>
    const int MaxPerUser = 100;

    /// <summary>A session is marked as used at most this often, which spares the disk a write for every request.</summary>
    const long UseResolution = UnixTime.Hour;

    /// <summary>A new token for a user whose password was just checked. Refused if that password has been replaced meanwhile.</summary>
    public string Open(User user) => database.Transact(db =>
    {
        var token = Secrets.NewToken();
        var now = settings.Clock.Now();
        var values = new { user.Id, user.PasswordHash, TokenHash = Secrets.Digest(token), MaxPerUser, now, Expired = ExpiredBefore(now) };
        var opened = db.Execute("""
            INSERT INTO Sessions (TokenHash, UserId, LastUsedAt)
            SELECT @TokenHash, Id, @now FROM Users WHERE Id = @Id AND PasswordHash = @PasswordHash
            """, values);
        if (opened == 0)
            throw new Refusal(Unauthorized, Messages.WrongCredentials);

        db.Execute("""
            DELETE FROM Sessions WHERE LastUsedAt < @Expired;
            DELETE FROM Sessions
            WHERE rowid IN (SELECT rowid FROM Sessions WHERE UserId = @Id ORDER BY rowid DESC LIMIT -1 OFFSET @MaxPerUser)
            """, values);
        return token;
    });

    /// <summary>The user whose session the token opens, unless the session has gone unused for too long.</summary>
    public User Authenticate(string token) => database.Transact(db =>
    {
        var now = settings.Clock.Now();
        var values = new { hash = Secrets.Digest(token), now, expired = ExpiredBefore(now), resolution = UseResolution };
        var user = db.QuerySingleOrDefault<User>("""
            SELECT Users.* FROM Sessions JOIN Users ON Id = UserId WHERE TokenHash = @hash AND LastUsedAt >= @expired
            """, values) ?? throw new Refusal(Unauthorized, Messages.SignInRequired);
        db.Execute("UPDATE Sessions SET LastUsedAt = @now WHERE TokenHash = @hash AND LastUsedAt <= @now - @resolution", values);
        return user;
    });

    /// <summary>Ends every session of the token's user but the token's own.</summary>
    public static void EndOthers(Db db, string userId, string token) =>
        db.Execute("DELETE FROM Sessions WHERE UserId = @userId AND TokenHash <> @hash", new { userId, hash = Secrets.Digest(token) });

    /// <summary>A session last used before this time has expired.</summary>
    long ExpiredBefore(long now) => now - settings.SessionExpiryDays * UnixTime.Day;
}
