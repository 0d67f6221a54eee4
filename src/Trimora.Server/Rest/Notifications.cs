namespace Trimora.Server.Rest;

/// <summary>Records who is to be told of what. The text is composed on reading, so that it follows a change of user name.</summary>
static class Notifications
{
    public const string Follow = "follow";
    public const string Like = "like";
    public const string NewDesign = "new_design";

    const string Insert = "INSERT INTO Notifications (RecipientId, ActorId, Type, DesignId, CreatedAt)";

    public static void Add(Db db, string type, User actor, string recipientId, string? designId, long now) =>
        db.Execute($"{Insert} VALUES (@recipientId, @Id, @type, @designId, @now)", new { recipientId, actor.Id, type, designId, now });

    public static void AddNewDesign(Db db, Design design) => db.Execute(
        $"{Insert} SELECT FollowerId, @CreatorId, '{NewDesign}', @Id, @CreatedAt FROM Follows WHERE FollowedId = @CreatorId", design);

    /// <summary>Takes a notification back with its cause, so that toggling a like or a follow does not pile them up.</summary>
    public static void Withdraw(Db db, string type, User actor, string recipientId, string? designId) => db.Execute(
        "DELETE FROM Notifications WHERE RecipientId = @recipientId AND ActorId = @Id AND Type = @type AND DesignId IS @designId",
        new { recipientId, actor.Id, type, designId });
}
