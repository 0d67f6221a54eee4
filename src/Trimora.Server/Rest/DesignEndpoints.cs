/*
 * Maps the routes that create, show, like, feature and delete one design. Rows change inside a
 * transaction, but picture files are outside it, so the order of the two matters: files are
 * written before the row and deleted after it. Whatever an interruption leaves between these steps
 * is a file without a row, which DesignPictures.DeleteUnreferenced removes at the next start.
 */
using SkiaSharp;
using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>Everything that concerns a single design.</summary>
sealed class DesignEndpoints(Database database, DesignPictures pictures, TimeProvider clock)
{
    public void Map(RestRoutes api)
    {
        api.PostForm("design/createDesign", Create);
        api.Post<DesignIdBody>("design/getDesign", Get);
        api.Post<DesignIdBody>("design/likeDesign", Like);
        api.Post<DesignIdBody>("design/unlikeDesign", Unlike);
        api.Post<DesignIdBody>("design/featureDesign", Feature);
        api.Post<DesignIdBody>("design/deleteDesign", Delete);
    }

    Reply Create(User me, IFormCollection form)
    {
        var uploads = form.Files.GetFiles("images");
        // One to four files pass; 0 or 5 are refused before any picture is read.
        if (uploads.Count is 0 or > DesignPictures.MaxPerDesign)
            throw new Refusal(BadRequest, Messages.BadPictureCount);

        // ToList makes every upload pass Accept now, so one bad picture refuses the request before
        // anything is written.
        var photos = uploads.Select(upload => Pictures.Accept(upload, SKEncodedImageFormat.Jpeg)).ToList();
        var design = new Design { Id = Secrets.NewId(), CreatorId = me.Id, PictureCount = photos.Count, CreatedAt = clock.Now() };
        try
        {
            // The files come first, so that no design is ever listed without them.
            pictures.Write(design.Id, photos);
            return database.Transact(db =>
            {
                design.Insert(db);
                Notifications.AddNewDesign(db, design);
                return Reply.With(DesignRecord.Of(db, design, me));
            });
        }
        catch
        {
            // Reached when writing a file or the transaction fails. The row is not stored then, so
            // the files already written must go.
            pictures.Delete(design.Id);
            throw;
        }
    }

    Reply Get(User me, DesignIdBody body) =>
        database.Transact(db => Reply.With(DesignRecord.Of(db, Design.Require(db, body.DesignId), me)));

    Reply Like(User me, DesignIdBody body) => database.Transact(db =>
    {
        var design = Design.Require(db, body.DesignId);
        // A repeated like inserts nothing and gives 0, so the creator is notified once and not for
        // each tap. Liking one's own design is stored but notifies nobody.
        var isNew = db.Execute("INSERT OR IGNORE INTO Likes (DesignId, UserId) VALUES (@DesignId, @Id)", new { body.DesignId, me.Id }) > 0;
        if (isNew && design.CreatorId != me.Id)
            Notifications.Add(db, Notifications.Like, me, design.CreatorId, design.Id, clock.Now());

        return Reply.Done;
    });

    Reply Unlike(User me, DesignIdBody body) => database.Transact(db =>
    {
        var design = Design.Require(db, body.DesignId);
        db.Execute("DELETE FROM Likes WHERE DesignId = @DesignId AND UserId = @Id", new { body.DesignId, me.Id });
        // Takes back the notification that Like added, so the creator is not told of a like that
        // is gone.
        Notifications.Withdraw(db, Notifications.Like, me, design.CreatorId, design.Id);
        return Reply.Done;
    });

    /// <summary>Puts the design at the head of the featured list. The client pays the diamond, by sending its new balance.</summary>
    Reply Feature(User me, DesignIdBody body) => database.Transact(db =>
    {
        // RequireOwn runs while the parameters are built, so a missing or foreign design is
        // refused before the update.
        db.Execute("UPDATE Designs SET FeaturedAt = @now WHERE Id = @Id", new { RequireOwn(db, me, body).Id, now = clock.Now() });
        return Reply.Done;
    });

    Reply Delete(User me, DesignIdBody body)
    {
        // Ownership is checked in the same transaction. A refusal leaves this method here, before
        // any file is touched.
        database.Transact(db => db.Execute("DELETE FROM Designs WHERE Id = @Id", RequireOwn(db, me, body)));
        pictures.Delete(body.DesignId);
        return Reply.Done;
    }

    /// <summary>
    /// Loads the design and gives 404 if there is none, or 403 if another player made it.
    /// </summary>
    static Design RequireOwn(Db db, User me, DesignIdBody body)
    {
        var design = Design.Require(db, body.DesignId);
        return design.CreatorId == me.Id ? design : throw new Refusal(Forbidden, Messages.NotYourDesign);
    }
}
