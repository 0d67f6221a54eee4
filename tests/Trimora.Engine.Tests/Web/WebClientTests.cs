/*
 * Checks that a web request ends in a WebResponse whatever goes wrong, and never in an exception
 * for the caller. One test talks to a real socket on loopback that sends raw bytes. The others use
 * requests that cannot be built, or the driver's network, which can keep silent. Finish runs
 * frames until the task is done and hands out its response.
 */
using System.Net.Sockets;

namespace Trimora.Engine.Tests;

public class WebClientTests : EngineTest
{
    const string Address = "http://localhost/";

    /// <summary>
    /// A refusal such as 401 keeps its status and text. A reply that breaks off or makes no sense
    /// gives status 0 and no text, even if its first line said 200. The length 9999999999 is more
    /// than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok", WebResult.Success, 200, "ok")]
    [InlineData("HTTP/1.1 401 Unauthorized\r\nContent-Length: 2\r\n\r\nno", WebResult.ProtocolError, 401, "no")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\ncut off", WebResult.ConnectionError, 0, "")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9999999999\r\n\r\n", WebResult.ConnectionError, 0, "")]
    [InlineData("garbage\r\n\r\n", WebResult.ConnectionError, 0, "")]
    public void Whatever_a_server_sends_becomes_a_response(string reply, WebResult result, int status, string text)
    {
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, port: 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            using var connection = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(connection.GetStream());
            // A request without a body ends with an empty line. Waiting for the end of the stream
            // instead would hang, as the client keeps the connection open for the reply.
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;

            // Leaving the block closes the connection, which is what cuts the reply short when
            // fewer bytes came than its length promised.
            await connection.GetStream().WriteAsync(System.Text.Encoding.ASCII.GetBytes(reply));
        });

        var response = Finish(App.Web.Get($"http://{listener.LocalEndpoint}/"));
        Assert.Equal((result, status, text), (response.Result, response.StatusCode, response.Text));
    }

    /// <summary>
    /// The addresses are empty, relative, malformed or not HTTP, and the last two tokens are no
    /// valid header values. The framework's message for a bad header can quote its value, so the
    /// error must not pass that on.
    /// </summary>
    [Theory]
    [InlineData("", "token")]
    [InlineData("/api/v1/user", "token")]
    [InlineData("http://[broken", "token")]
    [InlineData("file:///etc/passwd", "token")]
    [InlineData(Address, "token\r\nInjected: header")]
    [InlineData(Address, "token, \"not one")]
    public void A_request_that_cannot_be_made_fails_without_giving_its_headers_away(string url, string token)
    {
        var response = Finish(App.Web.Send(HttpMethod.Get, url, headers: [new("Authorization", token)]));

        Assert.Equal(WebResult.ConnectionError, response.Result);
        Assert.DoesNotContain("token", response.Error);
    }

    [Fact]
    public void A_silent_server_is_given_up_on_after_thirty_seconds()
    {
        Driver.Host.Network.Intercept = _ => Driver.Host.Network.Silence;
        var request = App.Web.Get(Address);
        // The driver sets the time that passes, so thirty seconds take no real waiting. After 29
        // seconds and one ordinary frame the request is still open, and one more second ends it.
        Driver.Frame(seconds: 29);
        Driver.Frame();
        Assert.False(request.IsCompleted);

        Driver.Frame(seconds: 1);
        Assert.True(Finish(request) is { Result: WebResult.ConnectionError, State: RequestState.ConnectionTimedOut });
    }

    WebResponse Finish(Task<WebResponse> request)
    {
        Driver.WaitUntil(() => request.IsCompleted, atMostSeconds: 1);
        return request.Outcome();
    }
}
