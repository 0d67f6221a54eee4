using Trimora.Server.Hosting;

namespace Trimora.Server.Gallery;

/// <summary>A row of GalleryAccounts.</summary>
sealed class GalleryAccount
{
    public int Id { get; init; }
    public required string UserName { get; init; }
    public required string Nickname { get; init; }
    public string? Email { get; init; }
    public string? PasswordHash { get; init; }
    public string? NewPasswordHash { get; init; }
    public required string GeoInfo { get; init; }
    public required string ProfilePhotoPath { get; init; }
    public required string DesignUrls { get; init; }
    public required string CustomInfo { get; init; }
    public int LoginCount { get; init; }
    public int ReservedValue { get; init; }

    public static GalleryAccount Require(Db db, int id) =>
        db.QuerySingleOrDefault<GalleryAccount>("SELECT * FROM GalleryAccounts WHERE Id = @id", new { id })
        ?? throw new Refusal(NotFound, Messages.UserNotFound);

    /// <summary>
    /// Case counts here, though not for uniqueness: a client keeps the name as it was typed, and finds its own designs and
    /// pictures by comparing that exactly.
    /// </summary>
    public static GalleryAccount? Named(Db db, string userName) => db.QuerySingleOrDefault<GalleryAccount>(
        "SELECT * FROM GalleryAccounts WHERE UserName = @userName COLLATE BINARY", new { userName });

    public static GalleryAccount? WithEmail(Db db, string email) =>
        db.QuerySingleOrDefault<GalleryAccount>("SELECT * FROM GalleryAccounts WHERE Email = @email", new { email });
}
