/*
 * Names, writes, serves and deletes the picture files of designs through a PictureFolder. The
 * names are derived from the design's id and picture count alone, so no table lists them, and each
 * method must build them with PhotoName and ThumbnailName. Pictures of the sample designs are
 * given to the folder as recipes.
 */
using Trimora.Server.Data;

namespace Trimora.Server.Rest;

/// <summary>The photos and the thumbnail of each design, named after the design's id.</summary>
sealed class DesignPictures(ServerSettings settings, Samples samples)
{
    public const string Route = "pictures";
    public const int MaxPerDesign = 4;

    readonly PictureFolder folder = new(settings, "designs", SampleRecipes(samples));

    /// <summary>
    /// A design "x" with two pictures gives pictures/x-0.jpg and pictures/x-1.jpg.
    /// </summary>
    public static IEnumerable<string> Paths(Design design) =>
        Enumerable.Range(0, design.PictureCount).Select(index => $"{Route}/{PhotoName(design.Id, index)}");

    public static string ThumbnailPath(Design design) => $"{Route}/{ThumbnailName(design.Id)}";

    public Task ServeAsync(HttpContext context) => folder.ServeAsync(context);

    /// <summary>
    /// Needs at least one photo, as the first becomes the thumbnail. The order of the list sets the
    /// index in each name.
    /// </summary>
    public void Write(string designId, IReadOnlyList<byte[]> photos)
    {
        folder.Write(ThumbnailName(designId), Pictures.Thumbnail(photos[0]));
        foreach (var (index, photo) in photos.Index())
            folder.Write(PhotoName(designId, index), photo);
    }

    public void Delete(string designId)
    {
        folder.Delete(ThumbnailName(designId));
        // Only the id is known here, so every possible index is tried, whatever the design's real
        // count.
        for (var index = 0; index < MaxPerDesign; index++)
            folder.Delete(PhotoName(designId, index));
    }

    /// <summary>Deletes the pictures of designs that are gone or were never stored.</summary>
    public void DeleteUnreferenced(Db db) => folder.KeepOnly(
        db.Query<Design>("SELECT * FROM Designs").SelectMany(design =>
            Enumerable.Range(0, design.PictureCount).Select(index => PhotoName(design.Id, index)).Append(ThumbnailName(design.Id))));

    static string PhotoName(string designId, int index) => $"{designId}-{index}.jpg";

    static string ThumbnailName(string designId) => $"{designId}-thumbnail.jpg";

    /// <summary>
    /// Keys are the file names that a request would ask for, with the sample's name in place of an
    /// id. The values are functions, so no picture is made while the dictionary is built.
    /// </summary>
    static Dictionary<string, Func<byte[]?>> SampleRecipes(Samples samples)
    {
        var recipes = new Dictionary<string, Func<byte[]?>>();
        foreach (var design in samples.Designs)
        {
            // Uses the first side, just as Write takes the thumbnail from photo 0.
            recipes[ThumbnailName(design.Name)] = () => Pictures.Thumbnail(samples.Photo(design, Samples.Sides[0]));
            foreach (var (index, side) in Samples.Sides.Index())
                recipes[PhotoName(design.Name, index)] = () => samples.Photo(design, side);
        }

        return recipes;
    }
}
