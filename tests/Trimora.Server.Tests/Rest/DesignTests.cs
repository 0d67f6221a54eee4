/*
 * Checks designs over the REST interface, from upload through likes and featuring to deletion, and
 * the feeds that list them. Each test signs up its accounts with the help of ServerTest, acts
 * through their callers, and judges the replies with Ok, Refused and Is. TestPictures gives equal
 * bytes for equal sizes, so a served file can be compared with the uploaded one. What lies in the
 * data folder afterwards shows whether a refusal or a deletion left pictures behind.
 */
using SkiaSharp;

namespace Trimora.Server.Tests.Rest;

public sealed class DesignTests : ServerTest
{
    [Fact]
    public async Task An_upload_is_served_in_order_with_a_thumbnail_and_liked_once()
    {
        var ann = await SignUp("ann", name: "Ann Lee");
        var bob = await SignUp("bob");
        // Four different sizes make four different files, so pictures served in another order
        // would fail the comparison below.
        byte[][] photos = [TestPictures.Jpeg(650, 700), TestPictures.Jpeg(10, 10), TestPictures.Jpeg(20, 20), TestPictures.Jpeg(30, 30)];
        var id = (await ann.Upload(photos).Ok()).Text("_id");
        await bob.Like(id);
        // The repeated like must succeed as well, yet likedBy below holds Bob once.
        await bob.Like(id);

        var design = await bob.Post("design/getDesign", new { designId = id }).Ok();
        // The picture addresses are copied from the reply itself, so this fixes every other field,
        // and the files behind the addresses are fetched next. Both times are the start of the
        // manual clock, which nothing has advanced.
        design.Is($$"""
            { "_id": "{{id}}", "creator": { "_id": "{{ann.Id}}", "name": "Ann Lee", "userName": "ann", "profilePicture": 0 },
              "createdAt": "2026-03-04T12:00:00Z", "updatedAt": "2026-03-04T12:00:00Z", "likedBy": ["{{bob.Id}}"],
              "isLikedByLoggedInUser": true, "isOwner": false, "thumbnail": "{{design["thumbnail"]}}", "pictures": {{design["pictures"]}} }
            """);
        Assert.Equal(photos, await Task.WhenAll(design["pictures"]!.AsArray().Select(path => Http.GetByteArrayAsync((string)path!))));
        // The thumbnail keeps the shape of the first photo: at a height of 480, the width is 650 *
        // 480 / 700 = 445.7, cut to 445.
        Assert.Equal((SKEncodedImageFormat.Jpeg, 445, 480), TestPictures.Inspect(await Http.GetByteArrayAsync(design.Text("thumbnail"))));

        await bob.Post("design/unlikeDesign", new { designId = id }).Ok();
        // In a profile the creator is a bare id, not the object that getDesign gives.
        var own = (await ann.Profile("ann"))["designs"]![0]!;
        Assert.Equal((ann.Id, true), (own.Text("creator"), (bool)own["isOwner"]!));
        own["likedBy"].Is("[]");
    }

    [Fact]
    public async Task Only_one_to_four_whole_jpegs_of_bounded_size_are_taken()
    {
        var ann = await SignUp("ann");
        var good = TestPictures.Jpeg();
        // In turn: no picture, five, a PNG beside a JPEG, half a JPEG, an empty file, text, and a
        // width of 5000. The good pictures in the mix show that one bad part refuses the whole
        // upload.
        byte[][][] badUploads =
        [
            [],
            [good, good, good, good, good],
            [good, TestPictures.Png()],
            [good[..(good.Length / 2)]],
            [[]],
            ["<script>"u8.ToArray()],
            [TestPictures.Jpeg(5000, 1)],
        ];

        foreach (var upload in badUploads)
            await ann.Upload(upload).Refused(BadRequest);

        // The 9 MiB of zeros follow a whole JPEG, and the status tells a picture that is too large
        // from one that is malformed.
        await ann.Upload([.. good, .. new byte[9 << 20]]).Refused(RequestEntityTooLarge);
        await ann.Upload(new byte[21 << 20]).Refused(RequestEntityTooLarge);
        // This has to come before the accepted upload below, which does store files.
        Assert.Empty(StoredFiles("pictures"));
        await ann.Upload(TestPictures.Jpeg(4096, 1)).Ok();
    }

    [Fact]
    public async Task Only_the_owner_features_or_deletes_a_design()
    {
        var ann = await SignUp("ann");
        var bob = await SignUp("bob");
        var design = new { designId = await ann.Share() };

        // Bob tries while the design still exists, so his refusals come from ownership and not
        // from a missing design.
        await bob.Post("design/featureDesign", design).Refused(Forbidden);
        await bob.Post("design/deleteDesign", design).Refused(Forbidden);
        (await bob.Get("design/getFeaturedDesign").Ok()).Is("[]");

        await ann.Post("design/featureDesign", design).Ok();
        Assert.Equal([design.designId], (await bob.Get("design/getFeaturedDesign").Ok()).Texts("_id"));

        await ann.Post("design/deleteDesign", design).Ok();
        await bob.Post("design/likeDesign", design).Refused(NotFound);
        Assert.Empty(StoredFiles("pictures"));
    }

    [Fact]
    public async Task The_feeds_page_by_viewed_ids_with_followed_users_first_at_home_and_the_most_liked_first_in_explore()
    {
        var ann = await SignUp("ann");
        var bob = await SignUp("bob");
        var cat = await SignUp("cat");
        var followed = await bob.Share();
        var newestFirst = new List<string>();
        // The clock stands still, so all these designs share one creation time and the feed cannot
        // order them by time alone.
        for (var i = 0; i < 19; i++)
            newestFirst.Insert(0, await cat.Share());

        await ann.Follow(bob);
        await ann.Like(newestFirst[5]);

        var first = await ann.Home();
        var second = await ann.Home(first["designs"].Texts("_id"));
        // Bob's design is the oldest but leads because Ann follows him. Joined, the two pages give
        // each of the 20 designs once.
        Assert.Equal([followed, .. newestFirst], [.. first["designs"].Texts("_id"), .. second["designs"].Texts("_id")]);
        Assert.Equal((false, true), ((bool)first["hasViewedAllDesigns"]!, (bool)second["hasViewedAllDesigns"]!));

        // A null among the viewed ids has to be tolerated.
        var explored = (await ann.Post("user/getSearchFeed", new { viewedDesigns = new string?[] { null } }).Ok()).Texts("_id");
        Assert.Equal(newestFirst[5], explored[0]);
        var rest = await ann.Post("user/getSearchFeed", new { viewedDesigns = explored }).Ok();
        // The liked design led the first page, so the two oldest of the 20 are left over, which
        // means that page held 18.
        Assert.Equal([newestFirst[^1], followed], rest.Texts("_id"));
    }
}
