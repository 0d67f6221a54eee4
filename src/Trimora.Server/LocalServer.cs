using Trimora.Server.Hosting;

namespace Trimora.Server;

/// <summary>
/// The server as a guest in another program. It is configured by its settings alone and leaves the console, the process's
/// signals, configuration files and environment to its host.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    readonly WebApplication app;
    bool disposed;

    LocalServer(WebApplication app)
    {
        this.app = app;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>Scheme, host and port. The REST interface is at api/v1/, the gallery at gallery/ and gallery/scripts/.</summary>
    public Uri Address { get; }

    /// <summary>Completes once the server listens. Needs nothing from the caller's thread, which may therefore block on it.</summary>
    public static Task<LocalServer> StartAsync(ServerSettings settings, CancellationToken cancellation = default) =>
        Task.Run(() => ListenAsync(settings, cancellation), cancellation);

    /// <summary>Lets running requests finish, then releases the port and the data folder.</summary>
    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        if (Interlocked.Exchange(ref disposed, true))
            return;

        using var grace = new CancellationTokenSource(ShutdownGrace);
        await app.StopAsync(grace.Token);
        await app.DisposeAsync();
    }));

    static async Task<LocalServer> ListenAsync(ServerSettings settings, CancellationToken cancellation)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        if (settings.LoggerFactory is { } loggers)
            builder.Logging.AddProvider(new HostLoggers(loggers)).AddFilter("Microsoft", LogLevel.Warning);

        var app = ServerApp.Build(builder, settings);
        try
        {
            await app.StartAsync(cancellation);
            return new LocalServer(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>Replaces the default lifetime, which would take over Ctrl+C and the termination signals.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }

    sealed class HostLoggers(ILoggerFactory loggers) : ILoggerProvider
    {
        public ILogger CreateLogger(string category) => loggers.CreateLogger(category);

        public void Dispose()
        {
            // The factory belongs to the host.
        }
    }
}
