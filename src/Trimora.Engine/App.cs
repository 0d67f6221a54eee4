namespace Trimora.Engine;

/// <summary>
/// The running application, as code on the main loop sees it. Worker threads have none and must be handed what they need.
/// </summary>
public static class App
{
    public static GameTime Time => Runtime.Current.Time;
    public static Screen Screen => Runtime.Current.Screen;
    public static InputState Input => Runtime.Current.Input;
    public static Focus Focus => Runtime.Current.Focus;
    public static Stage Stage => Runtime.Current.Stage;
    public static Assets Assets => Runtime.Current.Assets;
    public static StoredSettings Stored => Runtime.Current.Stored;
    public static Localiser Localiser => Runtime.Current.Localiser;
    public static WebClient Web => Runtime.Current.Web;
    public static BackgroundWork Work => Runtime.Current.Work;
    public static Log Log => Runtime.Current.Log;

    public static Random Random => Runtime.Current.Host.Random;
    public static Folders Folders => Runtime.Current.Host.Folders;
    public static IDeviceServices Device => Runtime.Current.Host.Device;
    public static IProtectedStorage Secrets => Runtime.Current.Host.Secrets;
    public static string Version => Runtime.Current.Host.Version;
    public static bool IsEditor => Runtime.Current.Host.IsEditor;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
