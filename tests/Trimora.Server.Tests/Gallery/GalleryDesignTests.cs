/*
 * Exercises gallery designs over HTTP: uploading and registering, the various lists, likes,
 * locking, expiry and deletion. A list arrives as rows of @-separated columns, which the tests
 * read by position: 1 is the name, 2 the picture file, 4 the owner and 7 the likes, and the
 * owner's own list adds 15 for expiry, 16 for the lock and 17 for the server's time. Names and
 * OwnDesign wrap the common queries. Expected times are computed from Now, which moves only when a
 * test advances Clock.
 */
namespace Trimora.Server.Tests.Gallery;

public sealed class GalleryDesignTests : GalleryTest
{
    const long Day = 24 * 60 * 60;

    [Fact]
    public async Task A_registered_design_is_listed_position_by_position_and_its_picture_is_served()
    {
        await Join("ann", AnnsEmail);
        var picture = TestPictures.Png(30, 20);
        await Publish("ann_profileImage_1700000000", "ann", place: "A@B;C", picture: picture);

        // The place "A@B;C" comes back with a full-width @ and a comma, because the plain
        // characters would split the row into extra columns or rows.
        const string row = "1@ann_profileImage_1700000000@ann_profileImage_1700000000.png@@ann@A\uFF20B,C@1700000000@0@FourSides@1@0"
            + "@ann_profileImage.png@0@Afro@95";
        Assert.Equal($"{row};", await Ask("getalluserdesigns", "id=1", "username=ann"));
        // The owner's list repeats the public row and appends an expiry seven days ahead, an open
        // lock and the current time.
        Assert.Equal($"{row}@{Now + 7 * Day}@0@{Now};", await Ask("getallmydesigns", "id=1", "username=ann"));
        Assert.Equal(picture, await Http.GetByteArrayAsync("gallery/user-assets/userdesign/ann_profileImage_1700000000.png"));
    }

    [Fact]
    public async Task Two_designs_of_the_same_name_each_keep_their_own_picture()
    {
        await Join("ann", AnnsEmail);
        byte[][] pictures = [TestPictures.Png(10, 10), TestPictures.Png(20, 20)];
        foreach (var picture in pictures)
            await Publish("cut", "ann", picture: picture);

        // Lists run from newest to oldest, so the rows are reversed to match the upload order. The
        // address is taken from column 2, since two designs named "cut" cannot both be stored as
        // cut.png.
        var oldestFirst = (await Designs("getalluserdesigns")).Reverse().Select(row => $"gallery/user-assets/userdesign/{row[2]}");
        Assert.Equal(pictures, await Task.WhenAll(oldestFirst.Select(Http.GetByteArrayAsync)));
    }

    [Fact]
    public async Task Only_real_pngs_with_plain_names_are_taken_and_only_an_uploaded_design_registers()
    {
        await Join("ann", AnnsEmail);
        var png = TestPictures.Png();
        foreach (var name in new[] { "../cut.png", "/tmp/cut.png", "..\\cut.png", ".png", "cut.php", "cut.jpg" })
            await Expect(BadRequest, Upload("uploaduserdesign", name, png));

        // The content counts as well as the extension: a JPEG named .png is refused, and so is a
        // PNG cut off halfway.
        await Expect(BadRequest, Upload("uploaduserdesign", "cut.png", TestPictures.Jpeg()));
        await Expect(BadRequest, Upload("uploadimage", "ann_profileImage.png", png[..(png.Length / 2)]));
        // A profile picture must be named after an existing user, as in ann_profileImage.png.
        await Expect(BadRequest, Upload("uploadimage", "ann.png", png));
        await Expect(NotFound, Upload("uploadimage", "nobody_profileImage.png", png));
        await Expect(NotFound, RegisterDesign("cut", "ann"));
        await Expect(NotFound, Http.GetAsync("gallery/user-assets/upload/ann_profileImage.png"));
        // Checked before the valid upload below, so that a file left by a refused request would
        // show.
        Assert.Empty(StoredFiles("pictures"));

        await Expect(OK, Upload("uploadimage", "ann_profileImage.png", png));
        Assert.Equal(png, await Http.GetByteArrayAsync("gallery/user-assets/upload/ann_profileImage.png"));
    }

    [Fact]
    public async Task Each_list_holds_its_own_selection_and_an_unshared_design_stays_with_its_owner()
    {
        // The hyphen is deliberate: the statistics of top users separate their columns with
        // hyphens.
        var ann = await Join("ann-marie", AnnsEmail);
        var bob = await Join("bob", BobsEmail);
        await Publish("liked", "ann-marie");
        await Publish("private", "ann-marie", shared: 0, selfie: 1);
        await Publish("selfie", "bob", selfie: 1);
        // Bob's like puts design 1 ahead of the newer "selfie" in the top list. His nickname holds
        // both separators of the statistics.
        await WriteAccount(bob, liked: ",1", nickname: "B-b;");

        Assert.Equal("private liked", await Names("getallmydesigns", $"id={ann}", "username=ann-marie"));
        Assert.Equal("", await Names("getallmydesigns", $"id={bob}", "username=ann-marie"));
        Assert.Equal("selfie liked", await Names("getalluserdesigns"));
        Assert.Equal("liked selfie", await Names("getalltopdesigns"));
        Assert.Equal("selfie", await Names("getallphotohaircutdesigns"));
        // Design 2 is the unshared one, so it is dropped although its id is asked for.
        Assert.Equal("liked", await Names("getallsearchedmylikeddesigns", $"id={bob}", "username=bob", "likedUserDesignIds=,1,2"));
        Assert.Equal("", await Names("getallsearchedmylikeddesigns", $"id={bob}", "username=bob", "likedUserDesignIds="));

        var reply = await Http.GetStringAsync("gallery/scripts//gettopusersstat.php?id=1");
        var top = reply.Split(';').Select(row => row.Split('-')).ToArray();
        // Six columns for each of the two users show that hyphens in names do not split a row; the
        // last 1 is the empty piece after the final semicolon.
        Assert.Equal([6, 6, 1], top.Select(row => row.Length));
        Assert.Equal([("1", "Unknown", "1"), ("2", "Accra", "0")], top[..2].Select(row => (row[0], row[3], row[5])));
        // The name as it appears in the statistics, whatever replaced its hyphen, must still find
        // ann-marie's designs.
        Assert.Equal("liked", await Names("getallsearcheduserdesigns", $"username={top[0][1]}"));
    }

    [Fact]
    public async Task A_written_back_copy_can_delete_a_design_but_cannot_touch_its_likes_lock_or_expiry()
    {
        var ann = await Join("ann", AnnsEmail);
        var bob = await Join("bob", BobsEmail);
        await Publish("cut", "ann");
        await Ask("update-is-lock", "id=1", "isLock=1");
        await WriteAccount(ann, liked: ",1");
        await WriteAccount(bob, liked: ",1");

        // The copy claims one like, bob as owner, expiry 0 and no lock. The row keeps ann, two
        // likes, seven days and the lock.
        await Expect(OK, WriteBack(deleted: 0));
        var row = await OwnDesign();
        Assert.Equal(("ann", "2", $"{Now + 7 * Day}", "1"), (row[4], row[7], row[15], row[16]));

        // Likes are counted from the accounts' liked lists, so emptying bob's list takes one away.
        await WriteAccount(bob, liked: "");
        Assert.Equal("1", (await OwnDesign())[7]);

        await Expect(OK, WriteBack(deleted: 1));
        // Deletion is final: a later copy with deleted=0 does not bring the design back.
        await Expect(NotFound, WriteBack(deleted: 0));
        await Expect(NotFound, Post("update-expiry-time", "id=1"));
        Assert.Empty(StoredFiles("pictures"));
    }

    [Fact]
    public async Task A_design_leaves_the_public_lists_when_it_expires_unless_it_is_extended_or_locked()
    {
        await Join("ann", AnnsEmail);
        await Publish("cut", "ann");
        await Ask("update-expiry-time", "id=1");
        // The extension is added to the remaining time: 7 + 7 = 14 days from now.
        Assert.Equal($"{Now + 14 * Day}", (await OwnDesign())[15]);

        // Expiry now equals the current time exactly, and that already counts as expired. The
        // owner still sees the design.
        Clock.Advance(TimeSpan.FromDays(14));
        Assert.Equal("", await Names("getalluserdesigns"));
        Assert.Equal($"{Now}", (await OwnDesign())[15]);

        await Ask("update-is-lock", "id=1", "isLock=1");
        Assert.Equal("cut", await Names("getalluserdesigns"));

        // Unlocking a design whose expiry has passed gives it one more day from now, so it does
        // not vanish at once.
        await Ask("update-is-lock", "id=1", "isLock=0");
        Assert.Equal([$"{Now + Day}", "0", $"{Now}"], (await OwnDesign())[15..]);
    }

    async Task<string> Names(string script, params string[] fields) =>
        string.Join(' ', (await Designs(script, fields)).Select(row => row[1]));

    /// <summary>
    /// Fits only tests where ann is account 1 and has a single design; Assert.Single fails
    /// otherwise.
    /// </summary>
    async Task<string[]> OwnDesign() => Assert.Single(await Designs("getallmydesigns", "id=1", "username=ann"));

    /// <summary>
    /// Sends a full record whose owner, likes, expiry and lock differ from the stored ones, so that
    /// a test can see which fields the server ignores.
    /// </summary>
    Task<HttpResponseMessage> WriteBack(int deleted) => Post("setuserdesigninfo", "id=1", "info=" + Record(
        "id=1", "imageName=cut", "imageURL=cut.png", "caption=", "likeCount=1", "isLike=1", "ownerName=bob", "location=Unknown",
        "dateTime=1700000000", "templateType=FourSides", "shared=1", $"deleted={deleted}", "ownerProfileImageURL=ann_profileImage.png",
        "isSelfie=0", "ModelType=Afro", "completionTime=95", "expiryTime=0", "isLock=0"));
}
