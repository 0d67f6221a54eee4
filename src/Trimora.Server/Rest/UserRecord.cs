using System.Text.Json.Serialization;

namespace Trimora.Server.Rest;

/// <summary>A user as a profile or a search result shows one. The e-mail address and the balances are for the owner's eyes only.</summary>
sealed class UserRecord(Db db, User user, User viewer)
{
    readonly User? own = user.Id == viewer.Id ? user : null;
    readonly (int Likes, int Designs) totals = db.QuerySingle<(int, int)>("SELECT Likes, Designs FROM UserTotals WHERE UserId = @Id", user);

    [JsonPropertyName("_id")]
    public string Id { get; } = user.Id;
    public string Name { get; } = user.Name;
    public string UserName { get; } = user.UserName;
    public string? Email => own?.Email;
    public int? Diamond => own?.Diamonds;
    public int? Coins => own?.Coins;
    public int TotalLikes => totals.Likes;
    public int TotalDesigns => totals.Designs;
    public string Country { get; } = user.Country;
    public int ProfilePicture { get; } = user.ProfilePicture;
    public List<UserRef> Following { get; } = UserRef.FollowedBy(db, user);
    public List<UserRef> Followers { get; } = UserRef.FollowersOf(db, user);
}
