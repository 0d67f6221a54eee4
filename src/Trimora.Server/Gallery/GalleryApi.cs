using System.Globalization;
using Trimora.Server.Hosting;

namespace Trimora.Server.Gallery;

/// <summary>The older account server: form posts under /gallery/scripts/, and pictures under /gallery/user-assets/.</summary>
static class GalleryApi
{
    const string DefaultMessage = "Thank you for playing Trimora Star. Share your best cuts in the gallery!";

    public static IServiceCollection AddGallery(this IServiceCollection services) =>
        services.AddSingleton<FieldProtection>().AddSingleton<GalleryPictures>();

    /// <summary>Clients join a folder that ends with "/" and a script that begins with one. Must come before routing.</summary>
    public static void TolerateDoubledSlash(this WebApplication app) => app.Use((context, next) =>
    {
        if (context.Request.Path.StartsWithSegments(GalleryRoutes.Root))
            context.Request.Path = new PathString(context.Request.Path.Value!.Replace("//", "/"));

        return next(context);
    });

    public static void MapGallery(this WebApplication app)
    {
        var settings = app.Get<ServerSettings>();
        var gallery = new GalleryRoutes(app, settings);
        app.Get<SignInScripts>().Map(gallery);
        app.Get<AccountScripts>().Map(gallery);
        app.Get<UploadScripts>().Map(gallery);
        app.Get<DesignScripts>().Map(gallery);
        app.Get<ListScripts>().Map(gallery);

        // The popup that asks for this cannot do without a message.
        var message = string.IsNullOrWhiteSpace(settings.AdminMessage) ? DefaultMessage : settings.AdminMessage;
        gallery.GetJson("get-message.php", () => new { message });
        gallery.GetJson("event/get-endtime.php", () => new
        {
            datetime = TournamentEnd(settings).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        });

        var pictures = app.Get<GalleryPictures>();
        gallery.Assets("userdesign", pictures.Designs);
        gallery.Assets("upload", pictures.Profiles);
    }

    /// <summary>In local time: the reply names no zone, and clients compare it with their own clock.</summary>
    static DateTime TournamentEnd(ServerSettings settings)
    {
        if (settings.TournamentEnd is { } end)
            return TimeZoneInfo.ConvertTime(end, settings.Clock.LocalTimeZone).DateTime;

        var day = settings.Clock.GetLocalNow().Date.AddDays(1);
        while (day.DayOfWeek != DayOfWeek.Monday)
            day = day.AddDays(1);

        return day;
    }
}
