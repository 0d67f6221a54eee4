using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Designs;

/// <summary>Fetches the pictures of designs for one screen. They load side by side, until that screen is destroyed.</summary>
/// <param name="screen">Must stay shown for as long as its scene runs.</param>
/// <param name="size">Null makes a picture as large as its parent.</param>
sealed class DesignImageLoader(Component screen, string objectName, Vector2? size)
{
    public static readonly Vector2 PostSize = new(925, 980);
    public static readonly Vector2 ThumbnailSize = new(292);

    // A page's pictures tend to arrive together, and each first costs some layout and drawing, so they are put in a few a frame.
    const int PicturesPerFrame = 2;

    long placingFrame;
    int placedInFrame;

    public bool LogsFailedDownloads { get; init; }
    public bool LogsUndecodablePictures { get; init; }

    /// <summary>Whether the end of any download, good or bad, takes the scene's busy panel away.</summary>
    public bool HidesBusyPanel { get; init; }

    public PictureCache? Cache { get; init; }

    /// <summary>The picture takes its place at once and fills it on arrival, so a design's pictures stand in the design's order.</summary>
    /// <param name="whenBroken">Told of a picture that cannot be had, which otherwise stays empty.</param>
    /// <param name="wanted">False once the picture is no longer to be put in, when it arrives.</param>
    /// <param name="place">What shows the picture; a plain image by default.</param>
    public void DownloadImage(
        string relativePath, SceneObject parent, bool isThumbnail = false, Action<Image>? whenBroken = null, Func<bool>? wanted = null,
        Image? place = null)
    {
        var image = CreateImageInstance(place ?? new Image(fit: Fit.Cover), parent, isThumbnail ? ThumbnailSize : size);
        screen.StartRoutine(Fill(image, relativePath, whenBroken, wanted));
    }

    /// <summary>Fetches a picture again into its place.</summary>
    public void Refill(Image image, string relativePath, Func<bool> wanted, Action<Image>? whenBroken = null) =>
        screen.StartRoutine(Fill(image, relativePath, whenBroken, wanted));

    Image CreateImageInstance(Image image, SceneObject parent, Vector2? wanted)
    {
        image.Name = objectName;
        parent.Add(image.Sized(wanted?.X, wanted?.Y));
        return image;
    }

    IEnumerable<Wait> Fill(Image image, string relativePath, Action<Image>? whenBroken, Func<bool>? wanted)
    {
        var loading = Load(relativePath);
        yield return Wait.For(loading);
        while (!TakePlaceInFrame())
            yield return Wait.NextFrame;

        if (wanted?.Invoke() == false)
        {
            loading.Outcome()?.Discard();
            yield break;
        }

        image.Picture = loading.Outcome();
        if (image.Picture is null && image.IsAlive)
            whenBroken?.Invoke(image);
        if (HidesBusyPanel)
            SocialUIManager.instance?.Loading.Active = false;
    }

    bool TakePlaceInFrame()
    {
        if (placingFrame != App.Time.FrameCount)
            (placingFrame, placedInFrame) = (App.Time.FrameCount, 0);

        return ++placedInFrame <= PicturesPerFrame;
    }

    async Task<Sprite?> Load(string relativePath)
    {
        var cachePath = Cache?.GetLocalCachePath(relativePath);
        var cached = cachePath is null ? null : await PictureCache.TryLoadImageFromCache(cachePath);
        return cached ?? await DownloadAndCacheImage($"{NetworkAPImanager.serverURL}/{relativePath}", cachePath);
    }

    async Task<Sprite?> DownloadAndCacheImage(string url, string? cachePath)
    {
        var response = await App.Web.Get(url);
        if (!response.IsSuccess)
        {
            if (LogsFailedDownloads)
                App.Log.Error($"Failed to download image: {url}, Error: {response.Error}");
            return null;
        }

        var picture = await Sprite.Decode(response.Bytes);
        if (picture is null && LogsUndecodablePictures)
            App.Log.Error($"Failed to load downloaded image for: {url}");
        if (picture is not null && cachePath is not null)
            await PictureCache.SaveImageToCache(cachePath, response.Bytes);
        return picture;
    }
}
