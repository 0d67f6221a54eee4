/*
 * Turns a stored design into the JSON that one viewer sees. InProfile does the work and leaves
 * Creator as a bare id, while Of takes that record and swaps in a UserRef, at the cost of another
 * query. Both need an open Db, since the likes are read afresh for each design.
 */
using System.Text.Json.Serialization;

namespace Trimora.Server.Rest;

/// <summary>A design as a reply shows it to one viewer.</summary>
sealed record DesignRecord(
    [property: JsonPropertyName("_id")] string Id,
    object Creator,
    DateTime CreatedAt,
    DateTime UpdatedAt,
    List<string> LikedBy,
    string Thumbnail,
    bool IsLikedByLoggedInUser,
    bool IsOwner,
    IEnumerable<string> Pictures)
{
    /// <summary>Outside a profile the creator is spelt out.</summary>
    public static DesignRecord Of(Db db, Design design, User viewer) =>
        InProfile(db, design, viewer) with { Creator = UserRef.Of(db, design.CreatorId) };

    /// <summary>
    /// The spread runs all the queries here, so nothing is left to read once the caller's
    /// transaction has ended.
    /// </summary>
    public static List<DesignRecord> Of(Db db, IEnumerable<Design> designs, User viewer) =>
        [.. designs.Select(design => Of(db, design, viewer))];

    /// <summary>In a profile the creator is only an id.</summary>
    public static DesignRecord InProfile(Db db, Design design, User viewer)
    {
        var likedBy = db.Query<string>("SELECT UserId FROM Likes WHERE DesignId = @Id", design).AsList();
        // UpdatedAt is the time of featuring if there is one: created at 100 and featured at 500
        // gives 500.
        return new DesignRecord(
            design.Id,
            design.CreatorId,
            CreatedAt: ToUtc(design.CreatedAt),
            UpdatedAt: ToUtc(design.FeaturedAt ?? design.CreatedAt),
            likedBy,
            DesignPictures.ThumbnailPath(design),
            IsLikedByLoggedInUser: likedBy.Contains(viewer.Id),
            IsOwner: design.CreatorId == viewer.Id,
            DesignPictures.Paths(design));
    }

    static DateTime ToUtc(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);
}
