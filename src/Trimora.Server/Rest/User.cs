/*
 * Holds a user row and finds users by address or name. Dapper fills the properties by column name,
 * so the two must be renamed together. The plain lookups return null for no match, whereas
 * RequireUserByEmail refuses the request.
 */
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>A row of Users. Never part of a reply.</summary>
sealed class User
{
    public required string Id { get; init; }
    public string? Email { get; init; }
    public required string UserName { get; init; }
    public required string Name { get; init; }
    public required string Country { get; init; }
    public string? PasswordHash { get; init; }
    public bool IsVerified { get; init; }
    public int Coins { get; init; }
    public int Diamonds { get; init; }
    public int ProfilePicture { get; init; }
}

static class UserQueries
{
    /// <summary>
    /// Input is trimmed before matching. QuerySingleOrDefault throws on a second match, so
    /// addresses must be unique.
    /// </summary>
    public static User? UserByEmail(this Db db, string email) =>
        db.QuerySingleOrDefault<User>("SELECT * FROM Users WHERE Email = @email", new { email = email.Trim() });

    public static User? UserByName(this Db db, string userName) =>
        db.QuerySingleOrDefault<User>("SELECT * FROM Users WHERE UserName = @userName", new { userName = userName.Trim() });

    public static User RequireUserByEmail(this Db db, string email) =>
        db.UserByEmail(email) ?? throw new Refusal(NotFound, Messages.EmailNotFound);
}
