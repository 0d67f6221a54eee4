/*
 * Fills the database with sample users, designs, likes and follows. Users go in first, then each
 * design followed by its fans' rows, so that every id is stored before another row refers to it.
 */
using Trimora.Server.Data;

namespace Trimora.Server.Rest;

static class RestSamples
{
    const int FeaturedEvery = 2;

    public static void Add(Db db, Samples samples, TimeProvider clock)
    {
        db.Execute("""
            INSERT INTO Users (Id, UserName, Name, Country, ProfilePicture, IsVerified) VALUES (@Id, @UserName, @Name, @Country, @Avatar, 1)
            """, samples.Barbers.Select(barber => new { Id = IdOf(barber), barber.UserName, barber.Name, barber.Country, barber.Avatar }));

        foreach (var sample in samples.Designs)
        {
            var createdAt = clock.Now() - sample.Age;
            // Even sample numbers are featured, at their time of creation; odd ones are not.
            var design = new Design
            {
                Id = sample.Name,
                CreatorId = IdOf(sample.Creator),
                PictureCount = Samples.Sides.Length,
                CreatedAt = createdAt,
                FeaturedAt = sample.Number % FeaturedEvery == 0 ? createdAt : null,
            };
            design.Insert(db);
            // Runs once per fan. A fan of two designs by one creator would repeat the follow,
            // hence OR IGNORE there.
            db.Execute("""
                INSERT INTO Likes (DesignId, UserId) VALUES (@Id, @FanId);
                INSERT OR IGNORE INTO Follows (FollowerId, FollowedId) VALUES (@FanId, @CreatorId);
                """, sample.Fans.Select(fan => new { design.Id, design.CreatorId, FanId = IdOf(fan) }));
        }
    }

    /// <summary>
    /// The user name doubles as the id, so creators and fans can be referred to without a lookup.
    /// </summary>
    static string IdOf(SampleBarber barber) => barber.UserName;
}
