/*
 * Answers the gallery's list requests with concatenated rows from Rows; an empty result is an
 * empty string. The design lists all go through Select, which adds the current time, the owner's
 * name and the like count to a condition given as SQL text. That text goes into the query
 * verbatim, so whatever a client sent must travel in the values object as a parameter.
 */
using System.Text.Json;
using Trimora.Server.Data;

namespace Trimora.Server.Gallery;

/// <summary>The lists of designs, and the top users.</summary>
sealed class ListScripts(Database database, TimeProvider clock)
{
    const int MaxDesigns = 50;
    const int MaxTopUsers = 20;
    const string UnknownLocation = "Unknown";

    /// <summary>An expired design is listed in its owner's library only, until the owner's client deletes it.</summary>
    const string Alive = "(IsLocked OR ExpiresAt > @now)";
    /// <summary>
    /// Relies on the parentheses in Alive: without them, adding "AND IsSelfie" would let through
    /// shared, locked designs that are not selfies.
    /// </summary>
    const string Public = $"IsShared AND {Alive}";
    /// <summary>
    /// Needs the table name, since the joined GalleryAccounts has an Id too.
    /// </summary>
    const string NewestFirst = "GalleryDesigns.Id DESC";

    public void Map(GalleryRoutes gallery)
    {
        gallery.Post("getallmydesigns.php", Library);
        gallery.Post("getalluserdesigns.php", _ => List(Public));
        gallery.Post("getalltopdesigns.php", _ => List(Public, order: $"Likes DESC, {NewestFirst}"));
        gallery.Post("getallphotohaircutdesigns.php", _ => List($"{Public} AND IsSelfie"));
        gallery.Post("getallsearchedmylikeddesigns.php", Liked);
        gallery.Post("getallsearcheduserdesigns.php", ByPlayer);
        gallery.Get("gettopusersstat.php", TopUsers);
    }

    /// <summary>
    /// Leaves out Alive, so expired designs appear. Its rows have 18 values: the usual 15, then
    /// expiry, lock and the server's current time.
    /// </summary>
    string Library(Fields form) => string.Concat(
        Select("OwnerId = @id AND UserName = @userName", NewestFirst, new { id = form.Number("id"), userName = form.Text("username") })
            .Select(row => Rows.Design([.. row.Values, row.Design.ExpiresAt, row.Design.IsLocked, clock.Now()])));

    /// <summary>
    /// ",12,7" is parsed to two numbers and bound as the single parameter "[12,7]", which json_each
    /// expands into rows. An empty list matches nothing, and the result is newest first, whatever
    /// order the client sent.
    /// </summary>
    string Liked(Fields form) => List(
        $"(IsShared OR OwnerId = @id) AND {Alive} AND GalleryDesigns.Id IN (SELECT value FROM json_each(@liked))",
        new { id = form.Number("id"), liked = JsonSerializer.Serialize(form.Numbers("likedUserDesignIds")) });

    string ByPlayer(Fields form) =>
        List($"{Public} AND UserName = @userName", new { userName = Rows.RestoreUserName(form.Text("username")) });

    string List(string condition, object? values = null, string order = NewestFirst) =>
        string.Concat(Select(condition, order, values).Select(row => Rows.Design(row.Values)));

    IEnumerable<Listing> Select(string condition, string order, object? values)
    {
        var parameters = new DynamicParameters(values);
        parameters.Add("now", clock.Now());
        // UserName and Likes must stay last and in this order, because splitOn cuts each row there
        // into design, owner and likes.
        return database.Transact(db => db.Query<GalleryDesign, string, long, Listing>($"""
            SELECT GalleryDesigns.*, UserName, (SELECT count(*) FROM GalleryLikes WHERE DesignId = GalleryDesigns.Id) AS Likes
            FROM GalleryDesigns JOIN GalleryAccounts ON GalleryAccounts.Id = OwnerId
            WHERE {condition} ORDER BY {order} LIMIT {MaxDesigns}
            """, (design, owner, likes) => new Listing(design, owner, likes), parameters, splitOn: "UserName,Likes"));
    }

    /// <summary>
    /// Counts likes on all of a user's designs, even unshared or expired ones; equal counts go to
    /// the lower id first.
    /// </summary>
    string TopUsers()
    {
        // The tuple is filled by position, so its elements must keep the order of the selected
        // columns.
        var users = database.Transact(db => db.Query<(int Id, string UserName, string Nickname, string GeoInfo, int Likes)>($"""
            SELECT Id, UserName, Nickname, GeoInfo,
                   (SELECT count(*) FROM GalleryLikes JOIN GalleryDesigns ON GalleryDesigns.Id = DesignId
                    WHERE OwnerId = GalleryAccounts.Id) AS Likes
            FROM GalleryAccounts ORDER BY Likes DESC, Id LIMIT {MaxTopUsers}
            """));
        return string.Concat(users.Select(user => Rows.TopUser(
            user.Id,
            user.UserName,
            user.Nickname,
            user.GeoInfo.Length > 0 ? user.GeoInfo : UnknownLocation,
            GalleryPictures.ProfileFile(user.UserName),
            user.Likes)));
    }

    sealed record Listing(GalleryDesign Design, string Owner, long Likes)
    {
        /// <summary>
        /// Written as "0" to hold its position in the row; deleting a design removes its table row,
        /// so a listed one is never deleted.
        /// </summary>
        const bool IsDeleted = false;

        /// <summary>The positions that every design row has.</summary>
        public object[] Values =>
        [
            Design.Id, Design.ImageName, GalleryPictures.DesignFile(Design.ImageName), Design.Caption, Owner, Design.Location,
            Design.CreatedAt, Likes, Design.TemplateType, Design.IsShared, IsDeleted, GalleryPictures.ProfileFile(Owner), Design.IsSelfie,
            Design.ModelType, Design.CompletionTime,
        ];
    }
}
