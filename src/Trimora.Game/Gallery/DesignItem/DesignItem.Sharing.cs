using Trimora.Game.Frame;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Gallery;

sealed partial class DesignItem
{
    const string ShareSubject = "Trimora, Check out this hair design!";

    /// <summary>The file that was last written for sharing; empty when that failed.</summary>
    public string ImagePath { get; private set; } = "";

    public async void Share()
    {
        var isWritten = await ConvertTextureToPNG();
        if (!IsAlive)
            return;

        if (isWritten)
            ShareSheet.Open(ShareSubject, file: ImagePath);
        else
            white.pages.Toast.ShowToast("Error", "The picture could not be prepared for sharing.");
    }

    public async Task<bool> ConvertTextureToPNG()
    {
        ImagePath = "";
        if (DesignImage.Picture is not Texture shown)
        {
            App.Log.Warning("The design has no picture to share.");
            return false;
        }

        // The texture belongs to the gallery's pool, and may hold another design by the time it is encoded.
        var (picture, filename) = (shown.Clone(), DesignImage.Name);
        var path = Path.Combine(App.Folders.Data, filename + ".png");
        try
        {
            await App.Work.Run(() => SafeFile.Write(path, picture.EncodePng()));
            ImagePath = path;
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            App.Log.Error($"Couldn't write {path}: {exception.Message}");
            return false;
        }
    }
}
