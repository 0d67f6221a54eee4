/*
 * Runs the built-in server on a headless host's data folder and signs a player up through it over
 * HTTP. Create builds the server and queues the text of its announcements in notices, while SignUp
 * posts a registration through a Network handler made for that server. The tests then judge the
 * outcome by the reply, the notices, the settings and the log file.
 */
using System.Collections.Concurrent;
using System.Net.Http.Json;
using Trimora.Desktop.Logging;
using Trimora.Desktop.Web;
using Trimora.Game;

namespace Trimora.Engine.Tests;

public sealed class BuiltInServerTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly ConcurrentQueue<string> notices = new();
    readonly LogFile log;

    public BuiltInServerTests() => log = new(host.Folders.Data);

    /// <summary>
    /// The log goes before the host because its file lies in the host's data folder.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    [Fact]
    public async Task A_request_waits_for_the_server_whose_mail_reaches_the_player_and_not_the_log()
    {
        using var server = Create(new());
        using var reply = await SignUp(server);

        reply.EnsureSuccessStatusCode();
        Assert.Matches(@"\d{6}", Assert.Single(notices));
        Assert.True(Network.CanReach(server.GameSettings));

        // Closed early so that the whole log can be read. Dispose closes it once more, so a
        // LogFile has to bear being disposed twice.
        log.Dispose();
        Assert.DoesNotMatch(@"\b\d{6}\b", File.ReadAllText(Path.Combine(host.Folders.Data, "game.log")));
    }

    [Fact]
    public async Task A_server_that_cannot_start_says_so_and_is_down()
    {
        // A file takes the name "server" in the data folder, so no folder of that name can be made
        // there.
        File.WriteAllText(Path.Combine(host.Folders.Data, "server"), "in the way");
        using var server = Create(new());

        await Assert.ThrowsAsync<HttpRequestException>(() => SignUp(server));
        Assert.Single(notices);
    }

    [Fact]
    public void It_stands_in_only_for_what_is_left_out_and_keeps_its_gallery_key()
    {
        using var first = Create(new());
        using var second = Create(new() { RestServer = "https://example.test" });

        Assert.Matches("^[A-Za-z0-9]{60}$", first.GameSettings.GalleryKey);
        Assert.Equal(first.GameSettings with { RestServer = "https://example.test" }, second.GameSettings);
    }

    static async Task<HttpResponseMessage> SignUp(BuiltInServer server)
    {
        using var client = new HttpClient(new Network(server));
        return await client.PostAsJsonAsync(
            server.GameSettings.RestServer + "/api/v1/user/register",
            new { name = "Ann", userName = "ann", email = "ann@example.test", password = "Secret-12", country = "Peru" });
    }

    BuiltInServer Create(GameSettings game)
    {
        var server = new BuiltInServer(new(new() { DataFolder = host.Folders.Data }, game), host.Folders.Content, host.Secrets, log);
        server.Announced += (_, text) => notices.Enqueue($"{text}");
        return server;
    }
}
