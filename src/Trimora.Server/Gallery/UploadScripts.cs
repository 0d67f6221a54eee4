using SkiaSharp;
using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Gallery;

/// <summary>Takes pictures in. A design arrives in two requests: its picture, then the record that registers it.</summary>
sealed class UploadScripts(Database database, GalleryPictures pictures, TimeProvider clock)
{
    public void Map(GalleryRoutes gallery)
    {
        gallery.PostFile("uploadimage.php", StoreProfilePicture);
        gallery.PostFile("uploaduserdesign.php", file => Store(file, pictures.Incoming));
        gallery.Post("barberresultphotoregister.php", form => Register(form.Text("imageName"), form.Record("info")));
    }

    string StoreProfilePicture(IFormFile file)
    {
        if (!file.FileName.EndsWith(GalleryPictures.ProfileSuffix, StringComparison.Ordinal))
            throw new Refusal(BadRequest, Messages.BadPicture);

        database.Transact(db => RequireOwner(db, file.FileName[..^GalleryPictures.ProfileSuffix.Length]));
        return Store(file, pictures.Profiles);
    }

    static string Store(IFormFile file, PictureFolder folder)
    {
        if (!Names.IsPlainPictureName(file.FileName) || Path.GetExtension(file.FileName) != ".png")
            throw new Refusal(BadRequest, Messages.BadPicture);

        folder.Write(file.FileName, Pictures.Accept(file, SKEncodedImageFormat.Png));
        return Answers.Success;
    }

    string Register(string uploadName, Fields record)
    {
        var upload = GalleryPictures.DesignFile(uploadName);
        var picture = pictures.Incoming.Read(upload) ?? throw new Refusal(NotFound, Answers.NotUploaded);
        database.Transact(db =>
        {
            // Clients name a picture after the second that it was made in, so two may ask for the same name.
            var isTaken = db.ExecuteScalar<bool>("SELECT count(*) FROM GalleryDesigns WHERE ImageName = @uploadName", new { uploadName });
            var design = Describe(db, isTaken ? Secrets.NewId() : uploadName, record);
            design.Insert(db);
            // Inside the transaction, which is what keeps the name from a second registration.
            pictures.Designs.Write(GalleryPictures.DesignFile(design.ImageName), picture);
        });

        pictures.Incoming.Delete(upload);
        return Answers.Success;
    }

    GalleryDesign Describe(Db db, string imageName, Fields record) => new()
    {
        OwnerId = RequireOwner(db, record.Text("ownerName")).Id,
        ImageName = imageName,
        Location = record.Text("location"),
        CreatedAt = record.Number("dateTime"),
        // Clients count a player's designs by these two words.
        TemplateType = record.Text("templateType") is (GalleryDesign.FourSides or GalleryDesign.BeforeAfter) and var template
            ? template
            : throw new Refusal(BadRequest, Messages.BadRequest),
        IsShared = record.Flag("shared"),
        IsSelfie = record.Flag("isSelfie"),
        ModelType = record.Text("modelType"),
        CompletionTime = record.Number("completionTime"),
        ExpiresAt = clock.Now() + GalleryDesign.Lifetime,
    };

    static GalleryAccount RequireOwner(Db db, string userName) =>
        GalleryAccount.Named(db, userName) ?? throw new Refusal(NotFound, Messages.UserNotFound);
}
