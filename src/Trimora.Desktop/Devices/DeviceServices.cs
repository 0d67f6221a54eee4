using System.Runtime.InteropServices;
using Trimora.Desktop.Window;
using Trimora.Engine.Devices;

namespace Trimora.Desktop.Devices;

sealed class DeviceServices(GameWindow window, ILogger log) : IDeviceServices
{
    readonly PictureDialog dialog = new(window, log);

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
        // A desktop program already has all that the game could ask for.
    }

    /// <summary>A link into a phone's application has no meaning here, and one to a file could start a program.</summary>
    public bool OpenUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "mailto" && Open(link);

    public void ShowInFolder(string path) => Open(new(Path.GetDirectoryName(Path.GetFullPath(path))!));

    public Task<string?> PickPicture() => dialog.Show();

    public ICameraFeed? OpenCamera(int width, int height, int framesPerSecond) => CameraFeed.Open(width, height, framesPerSecond);

    bool Open(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri))
            return true;

        log.LogWarning("The system could not open a link: {Reason}", SDL_GetError());
        return false;
    }
}
