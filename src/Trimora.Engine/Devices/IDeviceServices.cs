namespace Trimora.Engine.Devices;

/// <summary>What the machine does for the game. Called on the main loop.</summary>
public interface IDeviceServices
{
    /// <summary>The system's name and version, as text.</summary>
    string OperatingSystem { get; }

    string Clipboard { get; set; }

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    /// <summary>Hands a link to the system; false when nothing there can open it.</summary>
    bool OpenUrl(string url);

    void ShowInFolder(string path);

    /// <summary>Lets the player choose a picture file. The task gives its path, or null when they chose none.</summary>
    Task<string?> PickPicture();

    /// <summary>Starts the first camera, as near to the given format as it can; null when there is none.</summary>
    ICameraFeed? OpenCamera(int width, int height, int framesPerSecond);
}

public interface ICameraFeed : IDisposable
{
    /// <summary>A new texture holding the latest frame; null until the camera has delivered one.</summary>
    Texture? TakeFrame();
}
