using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Gallery;

/// <summary>Changes to a registered design.</summary>
sealed class DesignScripts(Database database, GalleryPictures pictures, TimeProvider clock)
{
    /// <summary>Clients delete an expired design on sight, so unlocking leaves a design at least this much time.</summary>
    const long GraceAfterUnlock = UnixTime.Day;

    /// <summary>Clients read times as 32-bit numbers.</summary>
    const long LatestExpiry = int.MaxValue;

    public void Map(GalleryRoutes gallery)
    {
        gallery.Post("setuserdesigninfo.php", form => WriteBack(form.Number("id"), form.Record("info")));
        gallery.Post("update-is-lock.php", form => SetLock(form.Number("id"), form.Flag("isLock")));
        gallery.Post("update-expiry-time.php", form => Extend(form.Number("id")));
    }

    /// <summary>
    /// Whoever likes a design writes their whole copy of it back, with a like count that may be stale and no expiry or lock at all.
    /// Those are ignored: likes are counted from the accounts' liked lists.
    /// </summary>
    string WriteBack(int id, Fields record) => record.Flag("deleted")
        ? Delete(id)
        : Update("Caption = @caption, IsShared = @shared", new { id, caption = record.Text("caption"), shared = record.Flag("shared") });

    string SetLock(int id, bool isLocked) => Update(
        "IsLocked = @isLocked, ExpiresAt = iif(IsLocked AND NOT @isLocked, max(ExpiresAt, @soonest), ExpiresAt)",
        new { id, isLocked, soonest = clock.Now() + GraceAfterUnlock });

    string Extend(int id) => Update(
        "ExpiresAt = min(max(ExpiresAt, @now) + @Lifetime, @LatestExpiry)",
        new { id, now = clock.Now(), GalleryDesign.Lifetime, LatestExpiry });

    string Delete(int id)
    {
        var imageName = database.Transact(db =>
            db.QuerySingleOrDefault<string>("DELETE FROM GalleryDesigns WHERE Id = @id RETURNING ImageName", new { id }));
        pictures.Designs.Delete(GalleryPictures.DesignFile(imageName ?? throw NoSuchDesign()));
        return Answers.Success;
    }

    string Update(string assignments, object values) =>
        database.Execute($"UPDATE GalleryDesigns SET {assignments} WHERE Id = @id", values) > 0 ? Answers.Success : throw NoSuchDesign();

    static Refusal NoSuchDesign() => new(NotFound, Messages.DesignNotFound);
}
