/*
 * Drives the gallery's account scripts over HTTP, from sign-up and sign-in to record writing,
 * mailed passwords and deletion. The tests create accounts through the inherited helpers, send a
 * request and check its status and text, and where the reply cannot tell, they look at the raw
 * database, the mail in Inbox or the stored files. Ids follow the order of creation, so a test's
 * first account or design is number 1.
 */
using System.Security.Cryptography;
using System.Text;

namespace Trimora.Server.Tests.Gallery;

public sealed class GalleryAccountTests : GalleryTest
{
    [Theory]
    [InlineData(HashedPassword, EncryptedPassword)]
    [InlineData( // "crème brûlée 16": the hash is of its ASCII form, the cipher of its UTF-8 form.
        "62E6EB9D606FD1C7C03629C4CEF3FCEB09CD31EE66044E8D7E6135D07826425FE87FAF7976FFB5053A8B50B5FDC45623A03E0A31D7852BC8A5CE06978A059AD9",
        "2vGVqU45Lgt3GJ9wfjD3FPC8mbrff4+KLKY6xeWOhM8=")]
    public async Task Both_forms_of_a_password_sign_in_and_neither_is_stored(string hashed, string encrypted)
    {
        await Expect(OK, NewAccount("ann", AnnsEmail, hashed));

        Assert.Equal("1", await Expect(OK, SignIn("ann", hashed)));
        Assert.Equal("1", await Expect(OK, SignIn("ann", encrypted)));
        // "AAAA" is valid base64 but decodes to 3 bytes, less than one 16-byte cipher block;
        // AnnsEmail decrypts well, to another text; 128 letters A have the length of a SHA-512
        // hash in hex. They must end in the same refusal, not in a decoding error.
        foreach (var wrong in new[] { "", "not base64", "AAAA", AnnsEmail, new string('A', 128) })
            Assert.Contains("wrong", await Expect(Unauthorized, SignIn("ann", wrong)));

        // Sign-in compares the user name by exact case, although sign-up counts names that differ
        // only in case as duplicates.
        await Expect(Unauthorized, SignIn("ANN", hashed));
        var stored = await RawDatabase();
        Assert.All([hashed, encrypted], form => Assert.DoesNotContain(form, stored));
    }

    [Fact]
    public async Task Sign_up_names_the_duplicate_and_refuses_what_the_protocol_cannot_carry()
    {
        await Join("success", AnnsEmail);

        // The first account is called "success" because Expect fails on an error body that holds
        // this word, so the message cannot quote the stored name.
        Assert.Matches("Duplicate entry.*username_UNIQUE", await Expect(Conflict, NewAccount("SUCCESS", BobsEmail)));
        Assert.Matches("Duplicate entry.*email_UNIQUE", await Expect(Conflict, NewAccount("bob", AnnsEmailInCapitals)));
        // User names become columns of design lists, where @ and ; are separators, and the start
        // of picture file names.
        foreach (var userName in new[] { "", "b@b", "b;b", "../bob" })
            await Expect(BadRequest, NewAccount(userName, BobsEmail));

        await Expect(BadRequest, NewAccount("bob", "bob@example.com"));
        await Expect(BadRequest, NewAccount("bob", BobsEmail, Password));
    }

    [Theory]
    [InlineData("reservedValue")]
    [InlineData("spare")]
    public async Task A_written_record_is_kept_except_for_its_identity_and_credentials_which_no_reader_is_shown(string reservedKey)
    {
        await Restart(settings => settings with { GalleryReservedKey = reservedKey });
        var id = await Join("ann", AnnsEmail);
        await Publish("cut", "ann");

        await WriteAccount(id, liked: ",1,,1,404", nickname: " An\nnie$#@f\ns*&%", reservedKey);

        var expected = Record(
            "id=1", "username=ann", "password=", "nickname=Annie", "email=", "geoInfo=Accra", "profilePhotoPath=p",
            "designURLs=d", "custominfo=c", "coins=", "likedUserDesignIDs=,1", "totalLikeCount=1", "loginCount=3", $"{reservedKey}=-7");
        Assert.Equal(expected, await Ask("getaccountinfo", $"id={id}"));
        await Expect(OK, SignIn("ann"));
        await Expect(NotFound, Post("getaccountinfo", "id=99"));
    }

    [Fact]
    public async Task A_mailed_password_replaces_the_old_one_when_it_is_first_used()
    {
        await Join("ann", AnnsEmail);
        var unknown = Post("requestpasswordreset", "decryptedEmail=bob@example.com", $"email={BobsEmail}");
        Assert.Contains("the specified email", await Expect(NotFound, unknown));

        // The plain address is ignored: the mail goes to the owner of the encrypted one.
        Assert.Equal("success", await Ask("requestpasswordreset", "decryptedEmail=eve@example.com", $"email={AnnsEmail}"));
        Assert.Equal("ann@example.com", Assert.Single(Inbox).Recipient);
        var mailed = Convert.ToHexString(SHA512.HashData(Encoding.ASCII.GetBytes(LastSecret)));

        // Asking for a reset leaves the old password valid. It stops working only once the mailed
        // one has signed in.
        await Expect(OK, SignIn("ann"));
        await Expect(OK, SignIn("ann", mailed));
        await Expect(Unauthorized, SignIn("ann"));
        await Expect(Unauthorized, SignIn("ann"));
        await Expect(OK, SignIn("ann", mailed));
    }

    [Fact]
    public async Task Deletion_needs_the_password_and_takes_designs_likes_and_pictures_along()
    {
        await Join("bob", BobsEmail);
        var ann = await Join("ann", AnnsEmail);
        await Publish("bobs", "bob");
        await Publish("anns", "ann");
        await Expect(OK, Upload("uploadimage", "ann_profileImage.png", TestPictures.Png()));
        await WriteAccount(ann, liked: ",1");

        await Expect(Unauthorized, Post("deleteuser", "username=ann", "password="));
        Assert.Equal("success", await Ask("deleteuser", "username=ann", $"password={EncryptedPassword}"));

        // Bob's design is back to 0 likes because ann's like went with her account; columns 1 and
        // 7 are name and likes.
        var left = Assert.Single(await Designs("getalluserdesigns"));
        Assert.Equal(("bobs", "0"), (left[1], left[7]));
        Assert.EndsWith("bobs.png", Assert.Single(StoredFiles("pictures")));
        // A new account under the freed name gets a new id.
        Assert.NotEqual(ann, await Join("ann", AnnsEmail));
    }
}
