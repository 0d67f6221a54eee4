/*
 * Sends requests to the REST interface as one particular user, or as a guest when there is no
 * token. Every call passes through Send, which adds the token, demands JSON and returns status and
 * body unjudged. Shortcuts that return JsonNode or an id also assert success, whereas Get, Post
 * and Upload leave that to the test.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Trimora.Server.Tests.Support;

public sealed record RestReply(HttpStatusCode Status, JsonNode Body);

/// <summary>
/// Copies made by "with" share the client. ServerTest disposes it on a restart, so a caller made
/// earlier cannot be used afterwards.
/// </summary>
public sealed record RestCaller(HttpClient Http, string? Token = null, string Id = "")
{
    public Task<RestReply> Get(string path) => Send(HttpMethod.Get, path, null);

    /// <summary>
    /// Ready-made content, such as a form, goes out as it is; anything else is written as JSON.
    /// </summary>
    public Task<RestReply> Post(string path, object body) => Send(HttpMethod.Post, path, body as HttpContent ?? JsonContent.Create(body));

    public Task<JsonNode> Profile(string userName) => Get($"user/getUserProfile?userName={userName}").Ok();

    public Task<JsonNode> Follow(RestCaller other) => Post("user/followUser", new { targetUserId = other.Id }).Ok();

    public Task<JsonNode> Like(string designId) => Post("design/likeDesign", new { designId }).Ok();

    public Task<JsonNode> Home(params string[] viewedDesigns) => Post("user/getUserFeed", new { viewedDesigns }).Ok();

    public Task<RestReply> Upload(params byte[][] pictures)
    {
        // Each upload carries an extra text part, and file names that point out of their folder,
        // so every accepted upload shows that neither does harm to the result.
        var form = new MultipartFormDataContent { { new StringContent(""), "note" } };
        foreach (var picture in pictures)
            form.Add(new ByteArrayContent(picture), "images", "../../image.jpg");

        return Post("design/createDesign", form);
    }

    /// <summary>Uploads a design and returns its id.</summary>
    public async Task<string> Share() => (await Upload(TestPictures.Jpeg()).Ok()).Text("_id");

    async Task<RestReply> Send(HttpMethod method, string path, HttpContent? content)
    {
        // Disposing the request disposes its content too, so one HttpContent serves for one call.
        using var request = new HttpRequestMessage(method, $"api/v1/{path}") { Content = content };
        // A refusal may come before a large body has been sent.
        request.Headers.ExpectContinue = content is not null;
        if (Token is not null)
            request.Headers.Add("x-access-token", Token);

        using var response = await Http.SendAsync(request);
        // This holds for refusals as well, and gives a clearer failure than parsing some other
        // kind of body.
        Assert.Equal("application/json", response.Content.Headers.ContentType?.MediaType);
        return new RestReply(response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }
}
