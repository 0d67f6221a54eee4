/*
 * Drives the static TrimoraClient operations and the HttpRequestExtensions beneath them against a
 * scripted server, and checks both what is sent and how each call ends. The constructor points
 * GameSettings at that server, so the client's addresses lead there. Calls are posted to the
 * engine's loop or awaited through it, and afterwards the tests read the server's last request or
 * the host's log. Faults are scripted before the call, either in the server's reply or in the
 * network's Intercept. The settings and the account cache are static, so a test sets the values it
 * relies on.
 */
using System.Text.Json;
using Trimora.Game.Clients.Client;

namespace Trimora.Game.Tests.Clients;

public sealed class TrimoraClientTests : IDisposable
{
    const string Account = "/api/account/authenticate";

    readonly ScriptedServer server = new();
    readonly Driver engine = Driver.StartEngine();

    /// <summary>
    /// Field initialisers run before this body, so the server has its host and the engine is
    /// started by the time the settings are replaced.
    /// </summary>
    public TrimoraClientTests() => GameSettings.Current = new() { ClientTrimoraHost = server.Host };

    public void Dispose()
    {
        // The engine goes first, so the server is still there while the engine shuts down.
        engine.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Each_operation_goes_to_its_address_with_its_body_and_token()
    {
        // GetRoles with an empty token and TrackUserActivity with a null one must both fall back
        // to this account and send "Bearer cached", while Logout sends the token it is given.
        AccountCache.instance.SetAccount("cached", "sam", "7", "barber");
        TrimoraClient.instance.CurrentPath = BasePaths.Velmora;
        (Action Call, string Line, string Authorization, string BodyPart)[] cases =
        [
            (() => TrimoraClient.CreateDesign(new() { designContent = [1, 2] }), "POST /api/design", "", "\"designContent\":\"AQI=\""),
            (() => TrimoraClient.UpdateDesign(new() { likes = 3 }), "PUT /api/design", "", "\"likes\":3"),
            (() => TrimoraClient.GetDesign("../a b?c"), "GET /api/design/..%2Fa%20b%3Fc", "", ""),
            (() => TrimoraClient.ListUserDesigns("7"), "GET /api/design/user/7", "", ""),
            (() => TrimoraClient.CurrentSession(), $"GET {Account}/user", "", ""),
            (() => TrimoraClient.Register(new() { username = "sam" }), $"POST {Account}/register", "", "\"username\":\"sam\""),
            (() => TrimoraClient.Authenticate(new() { usernameOrEmail = "sam" }),
                $"POST {Account}/authenticate", "", "\"usernameOrEmail\":\"sam\""),
            (() => TrimoraClient.ForgotPassword("a@b.c"), $"POST {Account}/forgot-password", "", "{\"email\":\"a@b.c\"}"),
            (() => TrimoraClient.Logout("given"), $"GET {Account}/logout", "Bearer given", ""),
            (() => TrimoraClient.GetRoles(""), $"GET {Account}/roles", "Bearer cached", ""),
            (() => TrimoraClient.TrackUserActivity(new(), null),
                "POST /api/tracking", "Bearer cached", "\"timestamp\":\"2030-03-13T10:00:00\""),
        ];

        Assert.All(cases, expected =>
        {
            // Each case is settled before the next is posted, because the server is asked only for
            // its last request.
            engine.Runtime.Work.Post(expected.Call);
            engine.Settle();

            // The design id "../a b?c" must arrive as "..%2Fa%20b%3Fc", a single path segment, so
            // that it can neither climb the path nor start a query.
            Assert.Equal(
                (expected.Line, expected.Authorization, "application/json; charset=UTF-8"),
                (server.Last.Line, server.Last.Authorization, server.Last.ContentType));
            // Only a part of the body is compared, so other fields may stand beside it. Bytes
            // travel as Base64, which turns [1, 2] into "AQI=".
            Assert.Contains(expected.BodyPart, server.Last.Body);
        });
    }

    [Fact]
    public void A_reply_gives_its_payload_whatever_the_envelope_says_and_its_secrets_stay_out_of_the_log()
    {
        // The envelope reports a failure, yet what lies in data must still come back. One token
        // holds an escaped quote and another secret sits nested in an object, so the masking of
        // the log has to cope with both.
        server.Body = """
            {"success":false,"statusCode":3,"message":"hi",
             "data":{"accessToken":"access-\"secret","refreshToken":"refresh-secret"},"resetToken":{"value":"nested-secret"}}
            """;

        // The thread is noted after the await, to show that the continuation comes back to the
        // thread that runs the loop, here the test's own.
        var (tokens, thread) = engine.Await(async () =>
            (await TrimoraClient.Authenticate(new() { password = "password-secret" }), Environment.CurrentManagedThreadId));
        // This plants secrets in a body property and in the bearer token, so the log is checked
        // for what goes out as well as for what comes in.
        engine.Runtime.Work.Post(() =>
            TrimoraClient.TrackUserActivity(new() { properties = { ["password"] = "tracked-secret" } }, "bearer-secret"));
        engine.Settle();

        Assert.Equal(("refresh-secret", Environment.CurrentManagedThreadId), (tokens!.refreshToken, thread));
        Assert.Contains(engine.Host.Log.Lines,
            line => line.StartsWith("Request Finished with Status Code: NotFound, Message: hi, Data: {\"success\""));
        Assert.Contains(engine.Host.Log.Lines, line => line.Contains("Set-Cookie: ***"));
        // Each planted value ends in the word "secret", so one search covers passwords, reply
        // tokens and the bearer alike.
        Assert.DoesNotContain(engine.Host.Log.Lines, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData("not found", "Not Found", false)]
    [InlineData("not json", "invalid start of a value", true)]
    [InlineData("hang up", "Request Finished with Error! ", false)]
    [InlineData("abort", "Request Aborted!", false)]
    [InlineData("no connection", "connection-timeout", false)]
    [InlineData("no answer", "Processing the request Timed Out!", false)]
    public void Every_way_to_fail_settles_the_task_and_raises_the_event_once(string fault, string message, bool countsAsSuccess)
    {
        (server.Status, server.Body, server.HangsUp) = (fault == "not found" ? 404 : 200, "<html>", fault == "hang up");
        // Intercept is given the request and returns the function that answers it; null lets the
        // request go on to the server.
        engine.Host.Network.Intercept = _ => fault switch
        {
            "abort" => _ => throw new OperationCanceledException(),
            "no connection" => engine.Host.Network.Silence,
            "no answer" => engine.Host.Network.Stall,
            _ => null,
        };
        var events = new List<bool>();
        TrimoraClient.RequestFinished += (_, success) => events.Add(success);

        // Both calls meet the same fault: this one is posted and forgotten, the next is awaited
        // for its exception. Together they may raise only one event.
        engine.Runtime.Work.Post(() => TrimoraClient.GetRoles("token"));
        var failure = Assert.ThrowsAny<Exception>(() => engine.Await(TrimoraClient.CurrentSession));
        // Lets whatever is left of the posted call run out before the events are counted.
        engine.Settle();

        Assert.True(failure is HttpRequestException or JsonException);
        Assert.Contains(message, failure.Message);
        // The flag tells whether the exchange went through, not whether the reply could be read: a
        // 200 with a broken body gives true, a 404 gives false.
        Assert.Equal([countsAsSuccess], events);
    }

    [Theory]
    [InlineData(ErrorCode.NotFound, false)]
    [InlineData(ErrorCode.AccessBanned, true)]
    [InlineData(ErrorCode.MoreThanOneLoginSession, true)]
    [InlineData(ErrorCode.UnknownError, true)]
    public void An_account_error_quits_the_application_unless_something_was_not_found(string code, bool quits)
    {
        engine.Runtime.Work.Post(() => AccountCache.OnRecievedError(null, new(code, "because")));
        engine.Frame();

        // The second dollar sign is literal, so the log must hold a whole line that begins with
        // "$", then the code, then " because".
        Assert.Contains($"${code} because", engine.Host.Log.Lines);
        Assert.Equal(quits, engine.Runtime.QuitRequested);
    }

    [Fact]
    public void A_request_that_cannot_be_made_fails_its_task_and_sends_nothing()
    {
        // The serializer throws a JsonException on an object that leads back to itself, so this
        // request fails while its body is being written.
        var looped = new Loop();
        looped.Next = looped;

        Assert.Throws<JsonException>(() =>
            engine.Await(() => HttpRequestExtensions.CreateRequest($"https://{server.Host}/loop", HttpMethod.Post, looped)));
        Assert.Throws<ArgumentException>(() => engine.Await(() => TrimoraClient.GetDesign("")));

        // The server is new for each test, so a null line means that neither call reached it.
        Assert.Null(server.Last.Line);
    }

    [Fact]
    public void An_upload_carries_its_record_and_its_file_and_a_foreign_picture_loads_as_empty()
    {
        var address = $"https://{server.Host}/upload";
        var file = new FilePart("image", "pixels"u8.ToArray(), "a.png", "image/png");

        engine.Await(() =>
            HttpRequestExtensions.CreateRequestWithFileUpload<object>(address, HttpMethod.Post, new PagedRequest { skipCount = 5 }, file));

        // The call is given no token, yet the header is expected with its scheme alone; Trim takes
        // off a space that may follow it.
        Assert.Equal("Bearer", server.Last.Authorization.Trim());
        Assert.All(["\"skipCount\":5", "filename=a.png", "pixels"], part => Assert.Contains(part, server.Last.Body));
        // Await rethrows a fault, so this also shows that the load ends without an exception.
        Assert.True(engine.Await(() => HttpRequestExtensions.LoadTexture(address, HttpMethod.Get)).IsEmpty);
    }

    sealed class Loop
    {
        /// <summary>
        /// The serializer reads public properties only, so a private one would hide the cycle.
        /// </summary>
        public Loop? Next { get; set; }
    }
}
