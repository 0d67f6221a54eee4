/*
 * Saves the ticked photos as JPEGs, each under one name in both the data folder and the pictures
 * folder. SaveImageToGallery gathers clones, name stem, folders and log first, then leaves
 * encoding and writing to a worker through TryWrite. The player gets one message for the whole
 * batch, and only if the screen is still alive.
 */
using System.Globalization;

namespace Trimora.Game.Haircut;

sealed partial class ImageUploading
{
    const int JpegQuality = 75;

    bool isSaving;

    /// <summary>Saves the ticked photos into the album, and a copy of each into the data folder.</summary>
    public async void SaveImageToGallery()
    {
        if (isSaving || !StoragePermission.Ensure())
            return;

        var photos = PhotosWhereShown(TickIcon).ConvertAll(photo => photo.Clone());
        if (photos.Count == 0)
        {
            ShowMsg("Please select at least 1 image to save");
            return;
        }

        var stem = "TMR" + App.Time.LocalNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var (folders, log) = (App.Folders, App.Log);
        isSaving = true;
        // The photos go one after another, since all share one stem and each must see the names
        // taken before it. The first failure ends the batch, and files already written stay.
        var saved = await App.Work.Run(() => photos.TrueForAll(photo => TryWrite(photo, stem, [folders.Data, folders.Pictures], log)));
        isSaving = false;
        if (IsAlive)
            ShowMsg(saved ? "Images saved successfully" : "The images could not be saved", isGoodNews: saved);
    }

    static bool TryWrite(Texture photo, string stem, string[] folders, Log log)
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(number => number == 1 ? $"{stem}.jpg" : $"{stem}_{number}.jpg");
        // A name must be free in both folders. If the stem's .jpg exists in either, _2 is tried,
        // then _3.
        var name = names.First(candidate => !folders.Any(folder => Path.Exists(Path.Combine(folder, candidate))));
        var jpeg = photo.EncodeJpeg(JpegQuality);
        try
        {
            foreach (var folder in folders)
                SafeFile.Write(Path.Combine(folder, name), jpeg);

            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            log.Error($"{name} could not be saved: {exception.Message}");
            return false;
        }
    }
}
