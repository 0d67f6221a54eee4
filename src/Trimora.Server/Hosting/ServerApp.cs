using Microsoft.AspNetCore.Http.Features;
using Trimora.Server.Data;
using Trimora.Server.Gallery;
using Trimora.Server.Mail;
using Trimora.Server.Rest;

namespace Trimora.Server.Hosting;

/// <summary>Assembles the server, the same way whether it runs alone or in-process.</summary>
static class ServerApp
{
    const int MaxRequestBytes = 20 * 1024 * 1024;

    /// <exception cref="ArgumentException">The settings hold a key that the gallery's clients would refuse.</exception>
    public static WebApplication Build(WebApplicationBuilder builder, ServerSettings settings)
    {
        if (GalleryKeys.Problem(settings.GalleryKey) is { } problem)
            throw new ArgumentException(problem, nameof(settings));

        builder.WebHost.UseUrls(settings.Urls).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxRequestBytes);
        builder.Services
            .AddRoutingCore()
            // Above this threshold an upload would be spooled into the system's temporary folder.
            .Configure<FormOptions>(forms => forms.MemoryBufferThreshold = MaxRequestBytes)
            .AddSingleton(settings)
            .AddSingleton(settings.Clock)
            .AddSingleton<Samples>()
            .AddSingleton<Passwords>()
            .AddSingleton<Mailer>()
            .AddSingleton(services => OpenDatabase(settings, services.GetRequiredService<Samples>()))
            .AddRest()
            .AddGallery();

        var app = builder.Build();
        DeleteLeftovers(app, settings);
        app.TolerateDoubledSlash();
        app.UseRouting();
        app.MapRest();
        app.MapGallery();
        return app;
    }

    /// <summary>A registered service, or a new object whose constructor is given such services.</summary>
    public static T Get<T>(this WebApplication app) => ActivatorUtilities.GetServiceOrCreateInstance<T>(app.Services);

    /// <summary>A server that was killed may have left temporary files, or pictures whose row was deleted or never written.</summary>
    static void DeleteLeftovers(WebApplication app, ServerSettings settings)
    {
        app.Get<Database>().Transact(db =>
        {
            app.Get<DesignPictures>().DeleteUnreferenced(db);
            app.Get<GalleryPictures>().DeleteUnreferenced(db);
        });
        Files.DeleteTemporaries(Mailer.FolderOf(settings));
    }

    static Database OpenDatabase(ServerSettings settings, Samples samples) => new(settings.DataFolder, settings.Clock, populate: db =>
    {
        RestSamples.Add(db, samples, settings.Clock);
        GallerySamples.Add(db, samples, settings.Clock);
    });
}
