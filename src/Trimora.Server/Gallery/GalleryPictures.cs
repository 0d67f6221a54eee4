using Trimora.Server.Data;

namespace Trimora.Server.Gallery;

sealed class GalleryPictures(ServerSettings settings, Samples samples)
{
    public const string ProfileSuffix = "_profileImage.png";

    /// <summary>Uploads wait here, unserved, for their registration. An upload can therefore never replace a design's picture.</summary>
    public PictureFolder Incoming { get; } = new(settings, "gallery-incoming");

    public PictureFolder Designs { get; } = new(settings, "gallery-designs", samples.Designs.ToDictionary(
        design => DesignFile(design.Name), Func<byte[]?> (design) => () => Mosaic(samples, design)));

    public PictureFolder Profiles { get; } = new(settings, "gallery-profiles", samples.Barbers.ToDictionary(
        barber => ProfileFile(barber.UserName), Func<byte[]?> (barber) => () => samples.Avatar(barber)));

    /// <summary>Deletes the pictures of accounts and designs that are gone or were never stored, and uploads never registered.</summary>
    public void DeleteUnreferenced(Db db)
    {
        Incoming.KeepOnly([]);
        Designs.KeepOnly(db.Query<string>("SELECT ImageName FROM GalleryDesigns").Select(DesignFile));
        Profiles.KeepOnly(db.Query<string>("SELECT UserName FROM GalleryAccounts").Select(ProfileFile));
    }

    public static string DesignFile(string imageName) => $"{imageName}.png";

    public static string ProfileFile(string userName) => userName + ProfileSuffix;

    static byte[] Mosaic(Samples samples, SampleDesign design) =>
        Pictures.Mosaic(Samples.Sides.Select(side => samples.Photo(design, side)));
}
