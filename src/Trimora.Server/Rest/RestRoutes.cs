using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http.Features;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>
/// Maps handlers under /api/v1/. A route checks the session token before it reads anything else, unless it is mapped as open.
/// Routes are plain request delegates: the framework's parameter binding would compile code for each of them at every start.
/// </summary>
sealed class RestRoutes(IEndpointRouteBuilder routes, Sessions sessions)
{
    const int MaxJsonBytes = 1024 * 1024;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static RequestDelegate Refusing(RequestDelegate handle) =>
        Requests.Refusing(handle, (context, refusal) => context.Response.WriteAsJsonAsync(Reply.For(refusal), Json));

    public void Get(string path, Func<User, Reply> handle) => Map(HttpMethods.Get, path, request => new(handle(Caller(request))));

    public void Get(string path, string parameter, Func<User, string, Reply> handle) =>
        Map(HttpMethods.Get, path, request => new(handle(Caller(request), request.Query[parameter].ToString())));

    public void Post<TBody>(string path, Func<User, TBody, Reply> handle) =>
        Map(HttpMethods.Post, path, async request => handle(Caller(request), await BodyAsync<TBody>(request)));

    public void PostForm(string path, Func<User, IFormCollection, Reply> handle) =>
        Map(HttpMethods.Post, path, async request => handle(Caller(request), await request.FormAsync()));

    /// <summary>For a route whose token is not a session's: <paramref name="authorize"/> tells what it stands for, or refuses it.</summary>
    public void Post<TGrant, TBody>(string path, Func<string, TGrant> authorize, Func<TGrant, TBody, Reply> handle) =>
        Map(HttpMethods.Post, path, async request => handle(authorize(Token(request)), await BodyAsync<TBody>(request)));

    public void GetOpen(string path, Reply reply) => Map(HttpMethods.Get, path, _ => new(reply));

    public void PostOpen<TBody>(string path, Func<TBody, Reply> handle) =>
        Map(HttpMethods.Post, path, async request => handle(await BodyAsync<TBody>(request)));

    void Map(string method, string path, Func<HttpRequest, ValueTask<Reply>> handle) => routes.MapMethods(
        $"/api/v1/{path}",
        [method],
        Refusing(async context => await context.Response.WriteAsJsonAsync(await handle(context.Request), Json)));

    User Caller(HttpRequest request) => sessions.Authenticate(Token(request));

    static string Token(HttpRequest request) => request.Headers["x-access-token"].ToString();

    static async Task<TBody> BodyAsync<TBody>(HttpRequest request)
    {
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxJsonBytes;
        return await JsonSerializer.DeserializeAsync<TBody>(request.Body, Json) ?? throw new Refusal(BadRequest, Messages.BadRequest);
    }
}
