/*
 * Turns the scripts' plain functions into endpoints under Root. Every route passes through Map,
 * which asks WhyClosed on each request before the handler runs and turns a Refusal thrown by
 * either into a text reply. Handlers therefore just return their answer or throw.
 */
using System.Net;
using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Gallery;

/// <summary>Maps the gallery's scripts and folders. A refusal is plain text with an error status.</summary>
sealed class GalleryRoutes(WebApplication app, ServerSettings settings)
{
    public const string Root = "/gallery";

    public void Post(string script, Func<Fields, string> answer) => PostForm(script, form => answer(Fields.Of(form)));

    /// <summary>
    /// The upload must be in the form field "file"; without it the request is refused before the
    /// answer runs.
    /// </summary>
    public void PostFile(string script, Func<IFormFile, string> answer) =>
        PostForm(script, form => answer(form.Files["file"] ?? throw new Refusal(BadRequest, Messages.BadRequest)));

    public void Get(string script, Func<string> answer) =>
        Map(HttpMethods.Get, $"scripts/{script}", context => WriteText(context, answer()));

    public void GetJson(string script, Func<object> answer) =>
        Map(HttpMethods.Get, $"scripts/{script}", context => context.Response.WriteAsJsonAsync(answer()));

    /// <summary>
    /// The doubled braces leave a literal {name} in the route, so "upload" gives
    /// /gallery/user-assets/upload/{name}.
    /// </summary>
    public void Assets(string name, PictureFolder folder) => Map(HttpMethods.Get, $"user-assets/{name}/{{name}}", folder.ServeAsync);

    void PostForm(string script, Func<IFormCollection, string> answer) =>
        Map(HttpMethods.Post, $"scripts/{script}", async context => await WriteText(context, answer(await context.Request.FormAsync())));

    /// <summary>
    /// The check sits inside the request handler because app.Urls holds the bound addresses only
    /// once the server has started, which is after mapping.
    /// </summary>
    void Map(string method, string path, RequestDelegate handle) => app.MapMethods($"{Root}/{path}", [method], Requests.Refusing(
        context => WhyClosed() is { } reason ? throw new Refusal(Forbidden, reason) : handle(context),
        (context, refusal) => WriteText(context, refusal.Message)));

    /// <summary>Goes by the addresses that were really bound, since more than one setting can add to them.</summary>
    string? WhyClosed()
    {
        if (string.IsNullOrEmpty(settings.GalleryKey))
            return $"The gallery is closed: the server has no {nameof(settings.GalleryKey)}.";

        if (!settings.GalleryBeyondLoopback && !app.Urls.All(IsLoopback))
            return $"The gallery is closed: the server listens beyond loopback without {nameof(settings.GalleryBeyondLoopback)}.";

        return null;
    }

    static bool IsLoopback(string url)
    {
        var host = BindingAddress.Parse(url).Host;
        return host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
    }

    static Task WriteText(HttpContext context, string text) => Results.Text(text).ExecuteAsync(context);
}
