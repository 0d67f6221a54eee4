/*
 * Registers the services that the REST side shares and maps its routes. AddRest belongs before the
 * application is built and MapRest after it, since the latter takes its objects from the finished
 * app. Each endpoint class adds its own routes to a single RestRoutes.
 */
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>The social server: JSON under /api/v1/, and the designs' pictures.</summary>
static class RestApi
{
    public static IServiceCollection AddRest(this IServiceCollection services) =>
        services.AddSingleton<Sessions>().AddSingleton<Codes>().AddSingleton<DesignPictures>();

    public static void MapRest(this WebApplication app)
    {
        var api = new RestRoutes(app, app.Get<Sessions>());
        app.Get<SignUpEndpoints>().Map(api);
        app.Get<PasswordResetEndpoints>().Map(api);
        app.Get<AccountEndpoints>().Map(api);
        app.Get<PlayerDataEndpoints>().Map(api);
        app.Get<PeopleEndpoints>().Map(api);
        app.Get<DesignEndpoints>().Map(api);
        app.Get<FeedEndpoints>().Map(api);
        app.Get<LeaderboardEndpoints>().Map(api);
        app.Get<NotificationEndpoints>().Map(api);

        var settings = app.Get<ServerSettings>();
        // A blank message becomes null, which the serializer omits, so clients then receive an
        // empty data object.
        var message = string.IsNullOrWhiteSpace(settings.AdminMessage) ? null : settings.AdminMessage;
        api.GetOpen("version", Reply.With(new { value = settings.AppVersion }));
        api.GetOpen("messages", Reply.With(new { message }));

        app.MapGet($"/{DesignPictures.Route}/{{name}}", RestRoutes.Refusing(app.Get<DesignPictures>().ServeAsync));
        // Reached only when no other route matches. The refusal is thrown so that Refusing turns
        // it into the usual envelope.
        app.MapFallback("{**path}", RestRoutes.Refusing(_ => throw new Refusal(NotFound, Messages.NotFound)));
    }
}
