/*
 * Checks the sample designs that a server adds from its content folder on its first start, as seen
 * by the REST interface and by the gallery. StartWithSamples writes the content and restarts the
 * server on an empty data folder, and must run before any account is made, since accounts stay
 * behind in the old folder. The tests then read the samples as an ordinary user would and try to
 * enter their accounts.
 */
using SkiaSharp;
using Trimora.Server.Tests.Gallery;

namespace Trimora.Server.Tests;

public sealed class SampleTests : GalleryTest
{
    static readonly string[] Sides = ["Front", "Right", "Left", "Back"];

    [Fact]
    public async Task A_first_start_adds_the_complete_samples_once_under_accounts_that_nobody_can_enter()
    {
        await StartWithSamples();
        // The second start finds the samples in place; adding them again would make four designs
        // below.
        await Restart(settings => settings);
        var ann = await SignUp("ann");

        var designs = (await ann.Home())["designs"]!.AsArray();
        // Three sets were supplied, but the third has only a front picture and is left out.
        Assert.Equal(2, designs.Count);
        var photos = await Task.WhenAll(designs[0]!["pictures"]!.AsArray().Select(path => Http.GetByteArrayAsync((string)path!)));
        Assert.Equal(Sides.Select(Photo), photos);
        Assert.Equal(SKEncodedImageFormat.Jpeg, TestPictures.Inspect(await Http.GetByteArrayAsync(designs[0].Text("thumbnail"))).Format);
        Assert.NotEmpty((await ann.Get("design/getFeaturedDesign").Ok()).AsArray());

        var creator = designs[0]!["creator"];
        var barber = creator.Text("userName");
        // What a player sees of them reads as a barber's own choice, not as test data.
        Assert.DoesNotContain("sample", creator!.ToJsonString(), StringComparison.OrdinalIgnoreCase);
        // An empty password or address must not open or reset these accounts, either here or
        // through the gallery.
        await Login(barber, "").Refused(Unauthorized);
        await Expect(Unauthorized, SignIn(barber));
        await Guest.Post("user/forgotPassword", new { email = "" }).Refused(NotFound);
        await Expect(NotFound, Post("requestpasswordreset", "email="));
    }

    [Fact]
    public async Task The_gallery_shows_the_samples_as_square_pngs_that_never_expire()
    {
        await StartWithSamples();
        // A year passes before the designs are listed.
        Clock.Advance(TimeSpan.FromDays(365));

        var rows = await Designs("getalluserdesigns");

        Assert.Equal(2, rows.Length);
        var mosaic = await Http.GetByteArrayAsync($"gallery/user-assets/userdesign/{rows[0][2]}");
        Assert.Equal((SKEncodedImageFormat.Png, 800, 800), TestPictures.Inspect(mosaic));
        // Column 2 names the combined picture and column 11 the avatar, which is served with its
        // bytes unchanged.
        Assert.Equal(TestPictures.Png(), await Http.GetByteArrayAsync($"gallery/user-assets/upload/{rows[0][11]}"));
        // The second barber was given no avatar, so the name in the row leads to no file.
        await Expect(NotFound, Http.GetAsync($"gallery/user-assets/upload/{rows[1][11]}"));
    }

    /// <summary>
    /// Each side gets its own width, from 60 for Front to 63 for Back, so swapped sides would
    /// differ in their bytes.
    /// </summary>
    static byte[] Photo(string side) => TestPictures.Jpeg(60 + Array.IndexOf(Sides, side));

    /// <summary>Two whole designs, one that lacks three sides, and an avatar for the first barber only.</summary>
    Task StartWithSamples()
    {
        foreach (var side in Sides)
        {
            AddContent($"Samples/1/{side}.jpg", Photo(side));
            AddContent($"Samples/2/{side}.jpg", Photo(side));
        }

        AddContent("Samples/3/Front.jpg", Photo("Front"));
        AddContent("Avatar/1.png", TestPictures.Png());
        // The server already started once before the test body, so a first start needs a new data
        // folder. The content has to be written by now, because it is read during this restart.
        return Restart(settings => settings with { DataFolder = Folder("fresh"), ContentFolder = Folder("content") });
    }

    void AddContent(string path, byte[] picture)
    {
        var file = new FileInfo(Folder($"content/{path}"));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, picture);
    }
}
