using System.Collections.Concurrent;
using Trimora.Server;

namespace Trimora.Testing;

/// <summary>The real local server on loopback, with a temporary folder and a record of its mail. Several players can share one.</summary>
public sealed class TestServer : IDisposable
{
    public const string GalleryKey = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWX";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("trimora-server-");
    readonly LocalServer server;

    public TestServer(TimeProvider? clock = null, Func<ServerSettings, ServerSettings>? configure = null)
    {
        var settings = new ServerSettings
        {
            DataFolder = folder.FullName,
            ContentFolder = Folders.FindContent(),
            GalleryKey = GalleryKey,
            PasswordIterations = 1,
            Clock = clock ?? TimeProvider.System,
            MailSent = Mails.Enqueue,
        };
        server = LocalServer.StartAsync(configure?.Invoke(settings) ?? settings).Within(Patience.Server);
    }

    public Uri Address => server.Address;
    public ConcurrentQueue<SentMail> Mails { get; } = new();

    /// <summary>The settings that point a game at this server.</summary>
    public GameSettings GameSettings => new()
    {
        RestServer = Address.GetLeftPart(UriPartial.Authority),
        GalleryAssets = new Uri(Address, "gallery/").ToString(),
        GalleryScripts = new Uri(Address, "gallery/scripts/").ToString(),
        GalleryKey = GalleryKey,
    };

    public void Dispose()
    {
        server.DisposeAsync().AsTask().Within(Patience.Server);
        folder.Delete(recursive: true);
    }
}
