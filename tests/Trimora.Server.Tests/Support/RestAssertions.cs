/*
 * Turns REST replies into assertions and gives short access to their JSON. Ok and Refused await a
 * pending call, so they can be chained directly to a request, and hand on the body for Text,
 * Number, Texts and Is.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Trimora.Server.Tests.Support;

public static class RestAssertions
{
    /// <summary>Asserts success and returns the reply's data.</summary>
    public static async Task<JsonNode> Ok(this Task<RestReply> call)
    {
        var (status, body) = await call;
        // The status and body go into the failure text, since the server's reason is in them.
        Assert.True(status == OK && (bool)body["success"]!, $"{status}: {body}");
        Assert.NotEmpty(body.Text("msg"));
        // A reply without data counts as an empty object, so callers can go on without a null
        // check.
        return body["data"] ?? new JsonObject();
    }

    /// <summary>Asserts a refusal that gives its reason under both keys, and returns the whole reply.</summary>
    public static async Task<JsonNode> Refused(this Task<RestReply> call, HttpStatusCode expected, string? message = null)
    {
        var (status, body) = await call;
        Assert.Equal(expected, status);
        Assert.False((bool)body["success"]!);
        Assert.NotEmpty(body.Text("message"));
        // Without an expected message, the two keys are compared with each other.
        Assert.Equal(message ?? body.Text("msg"), body.Text("message"));
        return body;
    }

    public static string Text(this JsonNode? node, string key) => (string)node![key]!;

    public static int Number(this JsonNode? node, string key) => (int)node![key]!;

    public static string[] Texts(this JsonNode? list, string key) => [.. list!.AsArray().Select(item => item.Text(key))];

    /// <summary>
    /// The order of fields does not matter, but the order of lists does, and a surplus field fails.
    /// </summary>
    public static void Is(this JsonNode? actual, string expected) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), $"Expected {expected}\nbut got {actual}");
}
