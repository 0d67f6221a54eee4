/*
 * Maps a row of Designs to an object, and loads or inserts it within the caller's transaction.
 */
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>A row of Designs.</summary>
sealed class Design
{
    /// <summary>
    /// Goes after ORDER BY. The rowid settles ties between equal times, and its table name keeps it
    /// unambiguous in joins.
    /// </summary>
    public const string NewestFirst = "CreatedAt DESC, Designs.rowid DESC";

    public required string Id { get; init; }
    public required string CreatorId { get; init; }
    public int PictureCount { get; init; }
    public long CreatedAt { get; init; }
    public long? FeaturedAt { get; init; }

    /// <summary>
    /// An unknown id ends the request with status 404, so callers need no null check.
    /// </summary>
    public static Design Require(Db db, string id) =>
        db.QuerySingleOrDefault<Design>("SELECT * FROM Designs WHERE Id = @id", new { id })
        ?? throw new Refusal(NotFound, Messages.DesignNotFound);

    public void Insert(Db db) => db.Execute("""
        INSERT INTO Designs (Id, CreatorId, PictureCount, CreatedAt, FeaturedAt)
        VALUES (@Id, @CreatorId, @PictureCount, @CreatedAt, @FeaturedAt)
        """, this);
}
