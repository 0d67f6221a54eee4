/*
 * Covers what concerns the gallery as a whole: the refusal of malformed requests, two scripts that
 * answer in JSON, and the settings that open or close it. Requests go through the helpers of
 * GalleryTest, and Restart applies changed settings before a test looks at their effect.
 */
using System.Text.Json.Nodes;

namespace Trimora.Server.Tests.Gallery;

public sealed class GalleryProtocolTests : GalleryTest
{
    [Theory]
    [InlineData("register")]
    [InlineData("checklogin")]
    [InlineData("requestpasswordreset")]
    [InlineData("deleteuser")]
    [InlineData("setaccountinfo")]
    [InlineData("setuserdesigninfo")]
    [InlineData("barberresultphotoregister")]
    [InlineData("uploadimage")]
    [InlineData("update-is-lock")]
    [InlineData("getallsearchedmylikeddesigns")]
    public async Task A_malformed_request_is_refused(string script)
    {
        await Join("ann", AnnsEmail);
        var repeated = Record("deleted=1", "deleted=1");

        await Expect(BadRequest, Http.PostAsync($"gallery/scripts/{script}.php", new StringContent("not a form")));
        // The number exceeds 2,147,483,647, the largest 32-bit integer, and the other fields are
        // missing.
        await Expect(BadRequest, Post(script, "id=99999999999"));
        // One request carries a bad value for several scripts: a record with a repeated key, one
        // without separators, a lock that is no number and a list of ids with a letter in it.
        await Expect(BadRequest, Post(script, "id=1", $"info={repeated}", "newAccountInfo=x", "isLock=yes", "likedUserDesignIds=,x"));
    }

    [Fact]
    public async Task The_popup_always_has_a_message_and_the_tournament_ends_in_local_time()
    {
        Assert.NotEmpty((await Json("get-message.php")).Text("message"));
        (await Json("event/get-endtime.php")).Is("""{ "datetime": "2026-03-09 00:00:00" }""");

        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        // With the test clock at 12:00:00 UTC, 61 seconds and the two hours of the zone give
        // 14:01:01.
        await Restart(settings => settings with { AdminMessage = "Hello", TournamentEnd = Clock.GetUtcNow().AddSeconds(61) });
        (await Json("get-message.php")).Is("""{ "message": "Hello" }""");
        (await Json("event/get-endtime.php")).Is("""{ "datetime": "2026-03-04 14:01:01" }""");
    }

    /// <summary>
    /// Without a key the gallery is closed even on loopback. With one, a single address beyond
    /// loopback closes it, as in the third case, unless permission is given.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:0", null, false, false)]
    [InlineData("http://0.0.0.0:0", GalleryKey, false, false)]
    [InlineData("http://127.0.0.1:0;http://*:0", GalleryKey, false, false)]
    [InlineData("http://0.0.0.0:0", GalleryKey, true, true)]
    public async Task The_gallery_needs_a_key_and_beyond_loopback_also_permission(string urls, string? key, bool permitted, bool isOpen)
    {
        await Restart(settings => settings with { Urls = urls, GalleryKey = key, GalleryBeyondLoopback = permitted });

        await Expect(isOpen ? OK : Forbidden, NewAccount("ann", AnnsEmail));
        // The rest of the server answers in all four cases.
        await Guest.Get("version/").Ok();
    }

    async Task<JsonNode?> Json(string script) => JsonNode.Parse(await Http.GetStringAsync($"gallery/scripts/{script}"));
}
