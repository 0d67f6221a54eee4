/*
 * Checks rules that hold across the REST interface: tokens, malformed and oversized bodies,
 * unknown addresses, picture paths and the public settings. The path lists drive loops that send
 * one bad request to every listed endpoint, so an endpoint is covered only once its path is added
 * to the right list. Refused also demands a JSON reply with a reason, which makes each loop a
 * check of the error format too.
 */
using System.Net.Http.Headers;

namespace Trimora.Server.Tests.Rest;

public sealed class ProtocolTests : ServerTest
{
    /// <summary>
    /// These take no token, so they appear only in the test of malformed bodies.
    /// </summary>
    static readonly string[] OpenPosts = ["user/login", "user/register", "user/forgotPassword", "user/verify", "user/resendOTP"];
    /// <summary>
    /// These are checked for a token but left out of the malformed bodies, because the caller there
    /// holds a token from a login.
    /// </summary>
    static readonly string[] ResetPosts = ["user/verifyResetOTP", "user/resetPassword"];

    static readonly string[] SessionPosts =
    [
        "user/changePassword", "user/changeName", "user/changeUserName", "user/deleteUser", "user/changeEmail", "user/verifyChangeEmail",
        "user/getUserFeed", "user/getSearchFeed", "user/followUser", "user/unfollowUser", "user/saveFCM", "user/deleteFCM",
        "user/updateUserCurrency", "user/updateProfilePicture", "design/createDesign", "design/likeDesign", "design/unlikeDesign",
        "design/deleteDesign", "design/featureDesign", "design/getDesign",
    ];

    static readonly string[] SessionGets =
    [
        "user/getUserProfile?userName=ann", "user/searchUsers?searchTerm=ann", "design/getFeaturedDesign",
        "leaderboard/getWorldLeaderboard", "leaderboard/getCountryLeaderboard", "leaderboard/getFriendsLeaderboard",
        "notification/getRecentNotifications", "notification/getOlderNotifications",
    ];

    /// <summary>
    /// Null sends no token header at all; "forged" sends one that no login gave out.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("forged")]
    public async Task Every_endpoint_that_takes_a_token_checks_it(string? token)
    {
        await SignUp("ann");
        var stranger = Guest with { Token = token };

        foreach (var path in SessionGets)
            await stranger.Get(path).Refused(Unauthorized);

        // The empty object is itself a bad body for the session paths, so Unauthorized shows that
        // the token is judged before the body.
        foreach (var path in SessionPosts.Concat(ResetPosts))
            await stranger.Post(path, new { }).Refused(Unauthorized);
    }

    [Theory]
    [InlineData("", "application/json")]
    [InlineData("null", "application/json")]
    [InlineData("{}", "application/json")]
    [InlineData("[1", "text/plain")]
    [InlineData("""{ "password": "\ud800", "newName": "\ud800", "designId": 7, "image": 1e99, "viewedDesigns": [{}] }""", "text/json")]
    [InlineData("cut short", "multipart/form-data; boundary=x")]
    [InlineData("no boundary", "multipart/form-data")]
    [InlineData("a=b", "application/x-www-form-urlencoded; charset=utf-7")]
    public async Task A_malformed_body_is_refused_with_a_message_everywhere(string body, string type)
    {
        var ann = await SignUp("ann");

        // Ann's session is valid, so the body is the reason for each refusal. The list includes
        // deleteUser, which must leave the account alone or the paths after it would answer
        // Unauthorized. The content is built anew each time because sending disposes it.
        foreach (var path in OpenPosts.Concat(SessionPosts))
            await ann.Post(path, new StringContent(body, MediaTypeHeaderValue.Parse(type))).Refused(BadRequest);
    }

    [Fact]
    public async Task Unknown_addresses_and_oversized_bodies_are_refused_with_a_message()
    {
        await Guest.Get("user/nothing.php").Refused(NotFound);
        // A wrong method on a known path is answered like an unknown address.
        await Guest.Get("user/login").Refused(NotFound);
        await Guest.Post("user/login", new { password = new string('x', 2 << 20) }).Refused(RequestEntityTooLarge);
    }

    /// <summary>
    /// The climbing names hide the slash, the backslash or the dots behind percent escapes; the
    /// last is a plain name without a file.
    /// </summary>
    [Theory]
    [InlineData("..%2F..%2Fsecret.jpg")]
    [InlineData("..%5C..%5Csecret.jpg")]
    [InlineData("%2E%2E/%2E%2E/secret.jpg")]
    [InlineData("missing.jpg")]
    public async Task No_picture_address_leads_out_of_the_picture_folder(string name)
    {
        // Sharing fills the picture folder first. The secret then lies one level above it, in the
        // data folder.
        await (await SignUp("ann")).Share();
        await File.WriteAllTextAsync(Path.Combine(Settings.DataFolder, "secret.jpg"), "secret");
        // Without this option Uri would resolve the escaped dots itself, and the server would
        // never see them.
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        var address = new Uri($"{Http.BaseAddress}pictures/{name}", asWritten);

        Assert.Equal(NotFound, (await Http.GetAsync(address)).StatusCode);
    }

    [Fact]
    public async Task The_version_and_the_administrators_message_are_settings()
    {
        (await Guest.Get("version/").Ok()).Is("""{ "value": "0.0.0" }""");
        (await Guest.Get("messages/").Ok()).Is("{}");

        // Only these two settings change; the restarted server keeps its data folder and clock.
        await Restart(settings => settings with { AppVersion = "1.2.0", AdminMessage = "Hello" });
        (await Guest.Get("version/").Ok()).Is("""{ "value": "1.2.0" }""");
        (await Guest.Get("messages/").Ok()).Is("""{ "message": "Hello" }""");
    }
}
