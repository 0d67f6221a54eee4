/*
 * Stores client-chosen values for the signed-in user without working any of them out. The balances
 * and the avatar go through SetNumber, which refuses negatives and runs the given update. Push
 * tokens have their own table and are saved or deleted by their text.
 */
using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>Values that the client decides and the server only keeps: balances, avatar, push tokens.</summary>
sealed class PlayerDataEndpoints(Database database)
{
    const int MaxPushTokenLength = 4096;

    public void Map(RestRoutes api)
    {
        api.Post<CurrencyUpdateBody>("user/updateUserCurrency", SetBalance);
        api.Post<AvatarBody>("user/updateProfilePicture", SetAvatar);
        api.Post<FcmTokenBody>("user/saveFCM", SavePushToken);
        api.Post<FcmTokenBody>("user/deleteFCM", DeletePushToken);
    }

    /// <summary>
    /// The name selects a fixed statement and never enters the SQL; an unknown name is refused.
    /// </summary>
    Reply SetBalance(User me, CurrencyUpdateBody body) => body.Name switch
    {
        "coins" => SetNumber(me, "UPDATE Users SET Coins = @value WHERE Id = @Id", body.Value),
        "diamond" => SetNumber(me, "UPDATE Users SET Diamonds = @value WHERE Id = @Id", body.Value),
        _ => throw new Refusal(BadRequest, Messages.BadRequest),
    };

    /// <summary>
    /// The avatar is sent as a number, so it follows the same rule as a balance.
    /// </summary>
    Reply SetAvatar(User me, AvatarBody body) => SetNumber(me, "UPDATE Users SET ProfilePicture = @value WHERE Id = @Id", body.Image);

    Reply SetNumber(User me, string update, int value)
    {
        if (value < 0)
            throw new Refusal(BadRequest, Messages.BadRequest);

        database.Execute(update, new { me.Id, value });
        return Reply.Done;
    }

    Reply SavePushToken(User me, FcmTokenBody body)
    {
        // A token of 4096 characters passes and one of 4097 is refused.
        if (body.FcmToken.Length > MaxPushTokenLength)
            throw new Refusal(BadRequest, Messages.BadRequest);

        // A device that has no token yet sends an empty one.
        if (body.FcmToken.Length > 0)
            database.Execute("REPLACE INTO PushTokens (Token, UserId) VALUES (@FcmToken, @Id)", new { body.FcmToken, me.Id });

        return Reply.Done;
    }

    Reply DeletePushToken(User me, FcmTokenBody body)
    {
        // Both token and user must match, so callers can delete only their own rows; when nothing
        // matches, the reply is still Done.
        database.Execute("DELETE FROM PushTokens WHERE Token = @FcmToken AND UserId = @Id", new { body.FcmToken, me.Id });
        return Reply.Done;
    }
}
