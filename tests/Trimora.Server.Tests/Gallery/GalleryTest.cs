/*
 * Gives the gallery tests their requests, test data and reply checks. Post and Upload start a
 * request and return its task; Expect awaits it, compares the status and returns the body, and Ask
 * and Designs build on that for requests that must succeed. Join, Publish and WriteAccount prepare
 * accounts, designs and likes, and fail the test at once if the server refuses. Structured input
 * travels as the records that Record builds, while lists come back as rows ending in semicolons.
 */
using System.Net;

namespace Trimora.Server.Tests.Gallery;

/// <summary>Speaks the gallery's protocol as its clients do, doubled slash included.</summary>
public abstract class GalleryTest : ServerTest
{
    // These come from `openssl enc -aes-256-cbc` and `openssl dgst -sha512`. The key is the first 32 bytes of GalleryKey, and
    // the vector its last 16, backwards. The texts are ann@example.com, ANN@example.com, bob@example.com and "open sesame".
    protected const string AnnsEmail = "fbcqYJK9HAqkWPjiThNGcA==";
    protected const string AnnsEmailInCapitals = "r9EvigWF0KxhVzxguvxdpA==";
    protected const string BobsEmail = "pQot80M3ArfGW3eVY8rv4w==";
    protected const string EncryptedPassword = "z0b/Rz8Kxee/81ft06z0/g==";
    protected const string HashedPassword =
        "8470CDD3BF1EF85D5F092BCE5AE5AF97CE50820481BF43B2413807FEC37E2785B533A65D4C7D71695B141D81EBCD4B6C4DEF4284E6067F0B9DDC318B1B230205";

    /// <summary>
    /// Read anew at each use, so it follows Clock.Advance; a value needed from before an advance
    /// must be kept in a variable.
    /// </summary>
    protected long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A field record, from fields written as name=value.</summary>
    protected static string Record(params string[] fields) =>
        string.Concat(fields.Select(field => string.Join("$#@fnv*&%", field.Split('=', 2)) + "$#@fs*&%"));

    protected static async Task<string> Expect(HttpStatusCode status, Task<HttpResponseMessage> request)
    {
        using var response = await request;
        var body = await response.Content.ReadAsStringAsync();
        Assert.True(status == response.StatusCode, $"{response.StatusCode}: {body}");
        // Scripts answer "success" when they succeed, so an error body must not contain that word
        // anywhere.
        Assert.True(status == OK || !body.Contains("success"), body);
        return body;
    }

    /// <summary>
    /// Fields are split at the first = only, so "email=fbcq...==" keeps its padding and a record
    /// keeps its inner signs. A field without = or a repeated name throws here, before anything is
    /// sent.
    /// </summary>
    protected Task<HttpResponseMessage> Post(string script, params string[] fields) => Http.PostAsync(
        $"gallery/scripts//{script}.php",
        new FormUrlEncodedContent(fields.Select(field => field.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1])));

    protected Task<string> Ask(string script, params string[] fields) => Expect(OK, Post(script, fields));

    /// <summary>
    /// Dropping empty entries removes the piece after the last semicolon and turns an empty reply
    /// into no rows. Empty columns, such as a blank caption, stay, so positions hold.
    /// </summary>
    protected async Task<string[][]> Designs(string script, params string[] fields) =>
        [.. (await Ask(script, fields)).Split(';', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split('@'))];

    protected Task<HttpResponseMessage> NewAccount(string userName, string email, string password = HashedPassword) =>
        Post("register", "newAccountInfo=" + Record(
            $"username={userName}", $"nickname={userName}", $"email={email}", $"password={password}"));

    protected Task<HttpResponseMessage> SignIn(string userName, string password = HashedPassword) =>
        Post("checklogin", $"username={userName}", $"password={password}", "requireEmailActivation=false");

    /// <summary>Signs up and returns the new account's id.</summary>
    protected async Task<int> Join(string userName, string email)
    {
        Assert.Equal("success", await Expect(OK, NewAccount(userName, email)));
        // Sign-up answers only "success"; the id is the body of a sign-in, which needs the default
        // password.
        return int.Parse(await Expect(OK, SignIn(userName)));
    }

    protected Task<HttpResponseMessage> Upload(string script, string fileName, byte[] picture) => Http.PostAsync(
        $"gallery/scripts//{script}.php", new MultipartFormDataContent { { new ByteArrayContent(picture), "file", fileName } });

    /// <summary>
    /// The server answers NotFound unless {name}.png was uploaded before.
    /// </summary>
    protected Task<HttpResponseMessage> RegisterDesign(string name, string owner, int shared = 1, int selfie = 0, string place = "Accra") =>
        Post("barberresultphotoregister", $"imageName={name}", "info=" + Record(
            $"imageName={name}", $"imageURL={name}.png", $"ownerName={owner}", $"location={place}", "dateTime=1700000000", "likeCount=0",
            "templateType=FourSides", $"shared={shared}", "deleted=0", $"ownerProfileImageURL={owner}_profileImage.png",
            $"isSelfie={selfie}", "modelType=Afro", "completionTime=95"));

    /// <summary>
    /// Uploads first, because registering needs the picture to be there.
    /// </summary>
    protected async Task Publish(string name, string owner, int shared = 1, int selfie = 0, string place = "Accra", byte[]? picture = null)
    {
        await Expect(OK, Upload("uploaduserdesign", $"{name}.png", picture ?? TestPictures.Png()));
        Assert.Equal("success", await Expect(OK, RegisterDesign(name, owner, shared, selfie, place)));
    }

    /// <summary>
    /// Identity, password and email are deliberately someone else's, and the server must ignore
    /// them. The liked list replaces the former one whole, so an empty string takes every like
    /// back. The reserved key has to match the server's GalleryReservedKey setting.
    /// </summary>
    protected Task<string> WriteAccount(int id, string liked, string nickname = "Nick", string reservedKey = "reservedValue") =>
        Ask("setaccountinfo", $"id={id}", "info=" + Record(
            "id=99", "username=eve", "password=" + new string('A', 128), $"nickname={nickname}", $"email={BobsEmail}", "geoInfo=Accra",
            "profilePhotoPath=p", "designURLs=d", "custominfo=c", $"likedUserDesignIDs={liked}", "loginCount=3", $"{reservedKey}=-7"));
}
