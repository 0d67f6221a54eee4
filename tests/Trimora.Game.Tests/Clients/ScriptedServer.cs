/*
 * Runs a small Kestrel server whose single handler answers whatever path is asked for. A test sets
 * the status, the body or HangsUp before it sends a request, and reads Last afterwards. The
 * constructor returns only when the server listens, so Host can be used at once.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Trimora.Game.Tests.Clients;

/// <summary>An HTTPS server on loopback that gives whatever answer the test has set, and remembers the last request.</summary>
sealed class ScriptedServer : IDisposable
{
    readonly WebApplication app;

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(System.Net.IPAddress.Loopback, 0, port => port.UseHttps(Certificate())));
        app = builder.Build();
        app.Run(Answer);
        // The caller blocks here, so the start runs on the thread pool, where it does not depend
        // on the blocked thread to continue.
        Task.Run(() => app.StartAsync()).Within(Patience.Server);
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, and this address holds the real one once the server
    /// has started.
    /// </summary>
    public string Host => new Uri(app.Urls.First()).Authority;
    public int Status { get; set; } = 200;
    public string Body { get; set; } = "{}";
    public bool HangsUp { get; set; }
    public (string Line, string Authorization, string? ContentType, string Body) Last { get; private set; }

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).Within(Patience.Server);

    static X509Certificate2 Certificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(100));
        // Going through PKCS#12 gives a certificate with its own private key, which outlives the
        // two objects disposed here.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), password: null);
    }

    async Task Answer(HttpContext context)
    {
        var request = context.Request;
        // The target as it stood in the request line, before the path is decoded, so a test can
        // check the escaping.
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        // Stored before hanging up, so an aborted request is remembered too. A missing
        // Authorization header becomes an empty string.
        Last = ($"{request.Method} {target}", $"{request.Headers.Authorization}", request.ContentType, body);
        if (HangsUp)
        {
            context.Abort();
            return;
        }

        context.Response.StatusCode = Status;
        // Headers leave with the first part of the body, so this has to come before the write.
        context.Response.Headers.SetCookie = "session=cookie-secret";
        await context.Response.WriteAsync(Body);
    }
}
