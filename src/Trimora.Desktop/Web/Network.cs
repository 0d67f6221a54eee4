using System.Net.NetworkInformation;

namespace Trimora.Desktop.Web;

/// <summary>
/// The game's way to its servers. A request for the built-in one waits until that is up; none for this machine meets a proxy.
/// </summary>
sealed class Network(BuiltInServer builtIn) : HttpMessageHandler
{
    readonly HttpMessageInvoker local = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false });
    readonly HttpMessageInvoker remote = new(new SocketsHttpHandler { UseCookies = false });

    /// <summary>Whether a request is worth trying. A server on this machine needs no network.</summary>
    public static bool CanReach(GameSettings servers) =>
        new Uri(servers.RestServer).IsLoopback || new Uri(servers.GalleryScripts).IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri!;
        if (address.GetLeftPart(UriPartial.Authority) == BuiltInServer.Address)
        {
            var actual = await builtIn.Locate(cancellationToken);
            request.RequestUri = new(actual.GetLeftPart(UriPartial.Authority) + address.PathAndQuery);
        }

        return await (address.IsLoopback ? local : remote).SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        local.Dispose();
        remote.Dispose();
        base.Dispose(disposing);
    }
}
