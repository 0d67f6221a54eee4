using Trimora.Desktop.Settings;
using Trimora.Server;

namespace Trimora.Desktop.Web;

/// <summary>
/// Stands in for each server that the settings leave out. Its port is not known until it has started, so the game is given a fixed
/// address, which <see cref="Network"/> translates.
/// </summary>
sealed class BuiltInServer : IDisposable
{
    public const string Address = "http://localhost:0";

    const string GalleryKeyName = "BuiltInGalleryKey";

    // The server keeps each reply on disk before it sends it, so a slow end at quit loses nothing but time.
    static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(10);

    readonly Lazy<Task<LocalServer?>> server;
    readonly bool isNeeded;

    public BuiltInServer(Configuration configuration, string contentFolder, IProtectedStorage secrets, ILoggerProvider logs)
    {
        var (desktop, game) = configuration;
        var (servesRest, servesGallery) = (game.RestServer == "", game.GalleryScripts == "");
        if (servesRest)
            game = game with { RestServer = Address };
        if (servesGallery)
        {
            var key = game.GalleryKey == "" ? KeptGalleryKey(secrets) : game.GalleryKey;
            game = game with { GalleryAssets = $"{Address}/gallery/", GalleryScripts = $"{Address}/gallery/scripts/", GalleryKey = key };
        }

        GameSettings = game;
        isNeeded = servesRest || servesGallery;
        server = new(() => Task.Run(() => Listen(new()
        {
            DataFolder = Path.Combine(desktop.DataFolder, "server"),
            ContentFolder = contentFolder,
            GalleryKey = servesGallery ? game.GalleryKey : null,
            GalleryReservedKey = game.GalleryReservedKey,
            AppVersion = desktop.AppVersion,
            AdminMessage = desktop.AdminMessage == "" ? null : desktop.AdminMessage,
            MailSent = mail => Announced?.Invoke(mail.Subject, mail.Wording),
            LoggerFactory = new LoggerFactory([logs]),
        })));
    }

    /// <summary>
    /// Raised on a server thread with a title and a text for the player. The text may hold a code, so it is never logged.
    /// </summary>
    public event Action<string, FormattableString>? Announced;

    /// <summary>The game's settings, with this server in the place of those left out.</summary>
    public GameSettings GameSettings { get; }

    /// <summary>Returns at once; the server comes up in the background.</summary>
    public void Start()
    {
        if (isNeeded)
            _ = server.Value;
    }

    /// <summary>Where the server really listens, once it does.</summary>
    public async Task<Uri> Locate(CancellationToken cancellation) =>
        (await server.Value.WaitAsync(cancellation))?.Address ?? throw new HttpRequestException("The built-in server is not running.");

    public void Dispose()
    {
        if (server.IsValueCreated && server.Value.Wait(PatienceAtQuit) && server.Value.Outcome() is { } running)
            running.DisposeAsync().AsTask().Wait(PatienceAtQuit);
    }

    static string KeptGalleryKey(IProtectedStorage secrets)
    {
        if (secrets.Read(GalleryKeyName) == "")
            secrets.Store(GalleryKeyName, GalleryKeys.New());

        return secrets.Read(GalleryKeyName);
    }

    async Task<LocalServer?> Listen(ServerSettings settings)
    {
        try
        {
            return await LocalServer.StartAsync(settings);
        }
        catch (Exception exception)
        {
            // The haircuts need no server, so the game goes on whatever has stopped it.
            var log = settings.LoggerFactory!.CreateLogger<BuiltInServer>();
            log.LogError("The built-in server could not start: {Reason}", exception.Message);
            Announced?.Invoke("The built-in server could not start", $"Accounts and shared designs are unavailable. The log says why.");
            return null;
        }
    }
}
