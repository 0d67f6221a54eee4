using Trimora.Game.Frame;
using Trimora.Game.Haircut;
using Trimora.Game.Utility;

namespace Trimora.Game.Gallery;

// Pictures are downloaded one at a time, into a fixed pool of textures that every page uses from its start.
sealed partial class Competition
{
    public delegate void GotImage(Texture picture);

    const int PictureAttempts = 3;
    const float PictureRetryPause = 1;
    const float TurnPoll = 0.1f;
    const float AskAgainPause = 0.2f;

    readonly Dictionary<string, Texture> urlToTex = [];
    readonly HashSet<string> downloadingImages = [];
    int currentBlankTex;
    bool currentlyDownloading;

    /// <summary>The last one is never handed out.</summary>
    public required Texture[] BlankTexs { get; init; }

    /// <summary>The addresses that somebody is waiting for. Any other picture is dropped when it arrives.</summary>
    public HashSet<string> neededImages { get; } = [];

    /// <summary>Calls back only with a picture. The caller runs the routine, so that it ends when the caller is hidden.</summary>
    public IEnumerable<Wait> GetImage(string url, float delay, bool addLogo, bool resize, GotImage gotImage, int newSize)
    {
        resize &= !Account.IsPrivileged;
        yield return WaitLibrary.GetWait(delay);
        downloadingImages.Add(url);
        while (currentlyDownloading)
            yield return WaitLibrary.GetWait(TurnPoll);

        currentlyDownloading = true;
        for (var failures = 0; failures < PictureAttempts;)
        {
            var download = Download(url);
            yield return Wait.For(download);
            var (reply, picture) = download.Outcome();
            if (reply.IsSuccess && white.pages.Screens.CurrentScreen is not (ScreenType.Competition or ScreenType.MyProfile))
            {
                yield return WaitLibrary.GetWait(AskAgainPause);
                continue;
            }

            downloadingImages.Remove(url);
            if (picture is not null && neededImages.Contains(url))
                gotImage(Keep(url, Finish(picture, addLogo, resize ? newSize : null)));

            if (reply.State == RequestState.Finished)
                yield break;

            if (++failures < PictureAttempts)
                yield return WaitLibrary.GetWait(PictureRetryPause);
        }
    }

    static Texture Finish(Texture picture, bool addLogo, int? longestSide)
    {
        if (longestSide is { } side)
        {
            var scale = (float)side / Math.Max(picture.Width, picture.Height);
            picture = CutHair.ResizeTexture(picture, (int)MathF.Round(scale * picture.Width), (int)MathF.Round(scale * picture.Height));
        }

        if (addLogo)
            white.pages.CutHair.AddLogoToTexture(picture);

        picture.Apply();
        return picture;
    }

    /// <summary>Hands the turn on even when the routine that asked has been stopped.</summary>
    async Task<(WebResponse Reply, Texture? Picture)> Download(string url)
    {
        var reply = await App.Web.Send(HttpMethod.Get, url, abort: hTTPRequests.Token);
        currentlyDownloading = false;
        return (reply, reply.IsSuccess ? await App.Work.Run(() => Texture.Decode(reply.Bytes)) : null);
    }

    Texture Keep(string url, Texture picture)
    {
        if (!urlToTex.ContainsKey(url) && currentBlankTex < BlankTexs.Length - 1)
            urlToTex[url] = BlankTexs[currentBlankTex++];

        if (urlToTex.TryGetValue(url, out var pooled))
            CutHair.CopyTextureTo(picture, pooled);

        return picture;
    }

    void ForgetPictures()
    {
        RemoveAllFromDictionary(urlToTex);
        RemoveAllFromHashset(neededImages);
        currentBlankTex = 0;
    }
}
