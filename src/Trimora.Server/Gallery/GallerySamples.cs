/*
 * Fills the gallery tables with the sample accounts, their designs and the likes between them. The
 * order matters: accounts come first because designs and likes need their ids, and each design
 * comes before its likes.
 */
using Trimora.Server.Data;

namespace Trimora.Server.Gallery;

static class GallerySamples
{
    const int QuickestSeconds = 140;
    const int SecondsPerFan = 67;

    public static void Add(Db db, Samples samples, TimeProvider clock)
    {
        // Each creator and fan must be among the barbers, or the lookup in ids throws.
        var ids = samples.Barbers.ToDictionary(barber => barber, barber => db.QuerySingle<int>(
            "INSERT INTO GalleryAccounts (UserName, Nickname, GeoInfo) VALUES (@UserName, @Name, @Country) RETURNING Id", barber));

        // Clients take the highest id for the newest design.
        foreach (var sample in samples.Designs.Reverse())
        {
            // A sample older than Lifetime starts out past its expiry and stays listed only
            // because it is locked.
            var createdAt = clock.Now() - sample.Age;
            var design = new GalleryDesign
            {
                OwnerId = ids[sample.Creator],
                ImageName = sample.Name,
                Location = sample.Creator.Country,
                CreatedAt = createdAt,
                TemplateType = GalleryDesign.FourSides,
                IsShared = true,
                ModelType = "Sample",
                CompletionTime = QuickestSeconds + SecondsPerFan * sample.Fans.Count + sample.Number,
                ExpiresAt = createdAt + GalleryDesign.Lifetime,
                IsLocked = true,
            };
            var designId = design.Insert(db);
            // Runs the insert once per fan, so a design without fans adds no rows.
            db.Execute(
                "INSERT INTO GalleryLikes (DesignId, AccountId) VALUES (@designId, @fanId)",
                sample.Fans.Select(fan => new { designId, fanId = ids[fan] }));
        }
    }
}
