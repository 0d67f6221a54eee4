namespace Trimora.Game.Social.Designs;

/// <summary>Pictures kept on disk for good. The server chooses their names, so they have a folder to themselves.</summary>
sealed class PictureCache(string dataFolder)
{
    public const string FolderName = "DesignCache";

    /// <summary>Null for a picture whose name is not safe to use as a file's. The folders of the path play no part.</summary>
    public string? GetLocalCachePath(string relativePath)
    {
        var name = relativePath[(relativePath.LastIndexOf('/') + 1)..];
        return SafeFile.IsPlainName(name) ? Path.Combine(dataFolder, FolderName, name) : null;
    }

    public static bool IsImageCached(string path) => File.Exists(path);

    /// <summary>Null when the file is missing, unreadable or no picture.</summary>
    public static async Task<Sprite?> TryLoadImageFromCache(string path)
    {
        try
        {
            var file = await App.Work.Run(() => IsImageCached(path) ? File.ReadAllBytes(path) : null);
            return file is null ? null : await Sprite.Decode(file);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            App.Log.Error($"Failed to load cached image: {exception.Message}");
            return null;
        }
    }

    public static async Task SaveImageToCache(string path, byte[] file)
    {
        try
        {
            await App.Work.Run(() => SafeFile.Write(path, file));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            App.Log.Warning($"A picture could not be cached: {exception.Message}");
        }
    }
}
