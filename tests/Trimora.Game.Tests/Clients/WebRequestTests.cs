/*
 * Runs WebRequest exchanges on the engine's loop over a test network and records how each one
 * ends. The constructor gives the requests a living owner and scripts a plain reply, which a test
 * may replace through Network.Intercept before it sends. Creating a WebRequest starts it and
 * Settle runs it to its end, after which the outcomes list holds what the callbacks were told. The
 * last test needs no exchange and feeds reply texts straight to ServerReply.
 */
using Trimora.Game.Clients.Rest;
using static System.Net.HttpStatusCode;

namespace Trimora.Game.Tests.Clients;

public sealed class WebRequestTests : IDisposable
{
    const string Url = "http://server.test/path";

    readonly Driver driver = Driver.StartEngine();
    readonly Owner owner = new();
    readonly List<string> outcomes = [];

    public WebRequestTests()
    {
        // An exchange lasts only as long as its owner's object, so the owner is placed on the
        // stage before anything is sent.
        App.Stage.Kept.Add(new SceneObject { owner });
        Network.Intercept = _ => TestNetwork.Reply("fine");
    }

    TestNetwork Network => driver.Host.Network;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_get_carries_its_record_as_an_encoded_query_and_its_token_as_it_is()
    {
        var bare = Send(new EmptyQuery(), RequestMethod.GET, token: "");
        var full = Send(new { a = "x&y=é z", b = 1.5 }, RequestMethod.GET, token: "t0k.en");

        Assert.Equal(("GET", Url), (bare.Method, bare.Url.OriginalString));
        Assert.Empty(bare.Headers);
        // Values are percent-encoded as UTF-8: "é" becomes %C3%A9 and the space %20, while "&" and
        // "=" become %26 and %3D so that they cannot split the query.
        Assert.Equal(Url + "?a=x%26y%3D%C3%A9%20z&b=1.5", full.Url.OriginalString);
        Assert.Equal("t0k.en", full.Headers["x-access-token"]);
    }

    [Fact]
    public void A_post_carries_its_record_in_the_chosen_encoding()
    {
        Assert.Equal("""{"name":"coins","value":42}""", Send(new CurrencyUpdateBody("coins", 42)).Body);
        Assert.Equal("""{"email":"é@b","otp":"12"}""", Send(new AccountOtpBody("é@b", "12")).Body);
        Assert.Equal("""{"viewedDesigns":[]}""", Send(new ViewedDesignsBody([])).Body);
        // In this encoding a bare "&" would begin a new field, so "a&b" has to travel as a%26b.
        Assert.Equal("uuid=a%26b&otp=12", Send(new EmailChangeOtpBody("a&b", 12), encoding: EncodeMethod.DATAFORM).Body);
        // The option (?s) lets the dot match line breaks, which lie between the part's header and
        // its content.
        Assert.Matches("(?s)name=note.*hello", Send(new { note = new StringContent("hello") }, encoding: EncodeMethod.FORM).Body);
    }

    [Fact]
    public void Each_kind_of_failure_has_its_own_text_and_nothing_is_sent_offline()
    {
        Network.Intercept = _ => TestNetwork.Reply("refused", BadRequest);
        Send(null);
        Network.Intercept = _ => TestNetwork.Down;
        Send(null);
        Network.IsOnline = false;
        // Nothing new is recorded here, so Send returns the request before it and the result is of
        // no use.
        Send(null);

        Assert.Equal(
            ["ProtocolError: refused", "ConnectionError: Connection refused", "ConnectionError: Internet not connected"], outcomes);
        Assert.Equal(2, Network.Requests.Count);
    }

    [Fact]
    public void An_exchange_that_is_stopped_or_loses_its_owner_makes_no_callback()
    {
        // Stop comes before the loop has run, so the reply is still outstanding when the exchange
        // is cut off.
        new WebRequest(owner, null, Url, RequestMethod.GET, EncodeMethod.JSON, outcomes.Add, Fail).Stop(owner);
        driver.Settle();
        _ = new WebRequest(owner, null, Url, RequestMethod.GET, EncodeMethod.JSON, outcomes.Add, Fail);
        owner.Object.Destroy();
        driver.Settle();

        Assert.Empty(outcomes);
    }

    [Fact]
    public void A_download_gives_a_sprite_only_for_a_picture()
    {
        // Both files arrive with status 200, so only decoding tells the icon, 256 wide, from three
        // stray bytes.
        foreach (var file in new[] { App.Assets.Sprite("Icon").ReadFile(), [1, 2, 3] })
        {
            Network.Intercept = _ => _ => Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(file) });
            _ = new WebRequest(owner, Url, sprite => outcomes.Add($"{sprite.Width}"), Fail);
            driver.Settle();
        }

        Assert.Equal(["256", "DataProcessingError: The reply is not a picture"], outcomes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[1, 2]")]
    [InlineData("""{"message": {"a": 1}, "data": [{"user": 1}]}""")]
    [InlineData("""{"message": "\ud800", "data": {"user": {"name": "\ud800"}}}""")]
    [InlineData("""{"message": null, "data": {"user": {"name": [], "coins": "x", "followers": 3}, "designs": {"a": 1}}}""")]
    public void A_reply_of_the_wrong_shape_reads_as_empty(string text)
    {
        var reply = new ServerReply(text, WebResult.ProtocolError);
        var profile = new ProfileReplyData(reply.Data);

        Assert.Equal(("", "", 0, 0), (reply.Message, profile.User.Name, profile.User.Coins, profile.User.Followers.Count));
        Assert.Empty(profile.Designs);
        // None of the texts holds a readable message, so the reason falls back to the general one.
        Assert.Equal(ServerReply.UnknownFailure, reply.Reason);
    }

    SentRequest Send(
        object? body, RequestMethod method = RequestMethod.POST, EncodeMethod encoding = EncodeMethod.JSON, string? token = null)
    {
        // The request is on record only once the loop has run, so Settle must come before the list
        // is read.
        _ = new WebRequest(owner, body, Url, token, method, encoding, outcomes.Add, Fail);
        driver.Settle();
        return Network.Requests.Last();
    }

    /// <summary>
    /// The kind goes in front, so that equal texts from different failures stay apart in outcomes.
    /// </summary>
    void Fail(string text, WebResult kind) => outcomes.Add($"{kind}: {text}");

    sealed class Owner : Component;
}
