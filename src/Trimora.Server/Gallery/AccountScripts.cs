/*
 * Answers two gallery requests, one that reads an account and one that overwrites it, both found
 * by the form's id. Each looks the account up and does its work within one transaction, so the
 * account's row and its likes change together or not at all. Both use the same field names, but
 * those that Write does not pick out, such as username, password, email and coins, have no effect
 * when sent.
 */
using System.Text.Json;
using Trimora.Server.Data;

namespace Trimora.Server.Gallery;

/// <summary>Reads and writes the account record. Neither asks for a password, so neither reveals or changes a credential.</summary>
sealed class AccountScripts(Database database, ServerSettings settings)
{
    public void Map(GalleryRoutes gallery)
    {
        gallery.Post("getaccountinfo.php", form => database.Transact(db => Read(db, GalleryAccount.Require(db, form.Number("id")))));
        gallery.Post("setaccountinfo.php", form => database.Transact(db =>
            Write(db, GalleryAccount.Require(db, form.Number("id")), form.Record("info"))));
    }

    string Read(Db db, GalleryAccount account)
    {
        // Each id is later written with a comma before it, so likes of designs 3 and 7 become
        // ",3,7".
        var liked = db.Query<int>("SELECT DesignId FROM GalleryLikes WHERE AccountId = @Id ORDER BY rowid", account);
        // Counts the likes on designs this account owns, not those it gave.
        var likesReceived = db.ExecuteScalar<int>(
            "SELECT count(*) FROM GalleryLikes JOIN GalleryDesigns ON Id = DesignId WHERE OwnerId = @Id", account);
        return Fields.WriteRecord(
            ("id", account.Id),
            ("username", account.UserName),
            ("password", ""),
            ("nickname", account.Nickname),
            // Anyone may ask for any account, and the shared key would open the address's protected form. No client reads it.
            ("email", ""),
            ("geoInfo", account.GeoInfo),
            ("profilePhotoPath", account.ProfilePhotoPath),
            ("designURLs", account.DesignUrls),
            ("custominfo", account.CustomInfo),
            // No coins are kept here, and a client would take any number for the player's balance.
            ("coins", ""),
            ("likedUserDesignIDs", string.Concat(liked.Select(id => $",{id}"))),
            ("totalLikeCount", likesReceived),
            ("loginCount", account.LoginCount),
            (settings.GalleryReservedKey, account.ReservedValue));
    }

    string Write(Db db, GalleryAccount account, Fields record)
    {
        // The likes are replaced as a whole: the old rows go first, then each existing design
        // among the sent ids gets one row. The ids 5, 5 and 99, where no design 99 exists, leave a
        // single row for design 5, and an empty list leaves none. The ids travel as one JSON
        // parameter, which json_each turns into rows.
        db.Execute("""
            UPDATE GalleryAccounts
            SET Nickname = @nickname, GeoInfo = @geoInfo, ProfilePhotoPath = @profilePhotoPath, DesignUrls = @designUrls,
                CustomInfo = @customInfo, LoginCount = @loginCount, ReservedValue = @reservedValue
            WHERE Id = @Id;
            DELETE FROM GalleryLikes WHERE AccountId = @Id;
            INSERT INTO GalleryLikes (DesignId, AccountId)
            SELECT Id, @Id FROM GalleryDesigns WHERE Id IN (SELECT value FROM json_each(@liked));
            """, new
        {
            account.Id,
            nickname = record.Text("nickname"),
            geoInfo = record.Text("geoInfo"),
            profilePhotoPath = record.Text("profilePhotoPath"),
            designUrls = record.Text("designURLs"),
            customInfo = record.Text("custominfo"),
            loginCount = record.Number("loginCount"),
            reservedValue = record.Number(settings.GalleryReservedKey),
            liked = JsonSerializer.Serialize(record.Numbers("likedUserDesignIDs")),
        });
        return Answers.Success;
    }
}
