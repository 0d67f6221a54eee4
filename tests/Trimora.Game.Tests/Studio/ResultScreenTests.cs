/*
 * Tests the result screen after a haircut: ticking, saving, removing and sharing photos, its
 * layout and its keyboard order. The constructor brings a player to that screen and Dispose closes
 * it, and as xUnit creates an instance per test, no test sees another's ticks or removals.
 * SignInToShare and Remove hold the steps that several tests need. Sharing goes through sign-in
 * first, so tests that upload must call SignInToShare beforehand.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Studio;

public sealed class ResultScreenTests : IDisposable
{
    readonly Player player = Player.Start();

    public ResultScreenTests()
    {
        player.StartHaircut(CharacterType.YellowAsian);
        player.TakePhotos();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_ticked_photos_are_saved_in_order_under_distinct_names()
    {
        // The photos start out ticked, so these taps take 2 and 4 out and leave the front and the
        // left.
        player.Tap("Tick 2");
        player.Tap("Tick 4");
        player.Tap("Save");
        player.WaitFor("Images saved successfully");

        // Ordinal order puts "." before "_", so the plain name comes ahead of the one ending in
        // _2.
        var album = Directory.GetFiles(player.Host.Folders.Pictures).Order(StringComparer.Ordinal).ToList();
        Assert.Equal([player.Haircut.AfterPhotoCamTexFront.EncodeJpeg(75), player.Haircut.AfterPhotoCamTexLeft.EncodeJpeg(75)],
            album.Select(File.ReadAllBytes));
        // The last two digits are left open. The second photo repeats the whole name with _2,
        // which keeps two photos of one save apart.
        Assert.Matches(@"TMR203003131000\d\d\.jpg$", album[0]);
        Assert.Equal(album[0].Replace(".jpg", "_2.jpg"), album[1]);
        // Each saved photo also has a copy in the data folder.
        Assert.Equal(2, Directory.GetFiles(player.Host.Folders.Data, "TMR*.jpg").Length);
        Assert.Equal(1, player.Stored.GetInt("CreateOneDesign"));
    }

    [Fact]
    public void A_save_that_fails_is_not_called_a_success()
    {
        // A file where the album folder belongs makes writing into that folder fail.
        File.WriteAllText(player.Host.Folders.Pictures, "A file in the album's place");

        player.Tap("Save");

        player.WaitFor("The images could not be saved");
    }

    [Fact]
    public void Removed_photos_are_neither_saved_nor_shared_until_new_ones_are_taken()
    {
        SignInToShare(player.Server.CreateAccount().UserName);
        // The photos keep their numbers while others go, so the order can mix middle, last and
        // first.
        foreach (var photo in new[] { 2, 4, 1, 3 })
            Remove(photo);

        // With no photos left, selecting all selects nothing, and both buttons must still refuse.
        player.Tap("Select all");
        player.Tap("Save");
        Assert.True(player.Sees("Please select at least 1 image to save"));
        player.Tap("Share");
        Assert.True(player.Sees("Please select at least 1 image to share"));

        player.Press(Key.Escape);
        player.TakePhotos();
        Assert.Equal(4, player.Find<ResultCarousel>().Pages.Count);
    }

    [Fact]
    public void Sharing_asks_for_a_sign_in_reports_a_failure_and_then_uploads_what_is_left()
    {
        var account = player.Server.CreateAccount();
        player.Tap("Share");
        player.Tap("Sign in");
        Assert.True(player.Sees("Please fill all required fields to continue."));
        player.Submit("Sign in", ("E-mail or user name", account.UserName), ("Password", "wrong"));
        player.WaitFor("Incorrect email, username or password");
        player.Press(Key.Escape);

        // The address in capitals must sign in to the same account.
        SignInToShare(account.Email.ToUpperInvariant());
        player.Host.Network.Intercept = _ => TestNetwork.Down;
        player.Tap("Share");
        player.WaitFor("Failed to upload image");

        player.Host.Network.Intercept = null;
        Remove(1);
        player.Tap("Share");
        player.WaitFor("Your design is in the feed");
        var form = player.Host.Network.SentTo("createDesign")[^1].Body;
        // Removing photo 1 leaves three, which are numbered afresh as image0 to image2. An image3
        // would mean that the removed photo was still sent.
        Assert.Contains("image2.jpg", form);
        Assert.DoesNotContain("image3.jpg", form);

        player.Tap("Open the feed");
        player.WaitUntil(() => player.CanTap("Profile"));
    }

    [Fact]
    public void Backing_out_of_the_gallerys_sign_in_keeps_the_stickers()
    {
        // The constructor has already taken photos, so the test goes back to the tools to place a
        // sticker and then photographs again.
        player.Press(Key.Escape);
        player.Tap("Show tools");
        var sticker = player.PlaceSticker(6);
        player.TakePhotos();

        player.Tap("Add to gallery");
        player.Tap("Before and after");
        player.Tap("Upload");
        player.Wait(0.5f);
        // The first Back leaves the sign-in, and the next two lead from the gallery to the
        // haircut, where the sticker must still be showing.
        player.Tap("Back");
        player.WaitUntil(() => player.CanTap("Upload"));
        player.Tap("Back");
        player.Tap("Back");

        Assert.True(sticker.IsShown);
    }

    [Fact]
    public void The_photo_the_arrows_and_the_sheet_keep_apart_in_every_window_shape()
    {
        var carousel = player.Find<ResultCarousel>();
        foreach (var (width, height) in new[] { (540, 960), (768, 1024), (1400, 800), (1000, 1000) })
        {
            player.Resize(width, height);
            player.Settle();

            var print = carousel.Pages[carousel.Page].Children.OfType<PrintHolder>().Single().Children[0];
            var card = print.Rect.ScreenBounds;
            var arrow = player.Control<Control>("Next photo").Rect.ScreenBounds;
            var sheet = player.Control<Control>("Select all").FindAbove<Box>()!.Rect.ScreenBounds;
            // Y grows upwards here, so the order from top to bottom is photo, arrows, sheet, and
            // touching edges are allowed.
            Assert.True(card.YMax <= carousel.Rect.ScreenBounds.YMax && card.Y >= arrow.YMax && arrow.Y >= sheet.YMax,
                $"At {width}x{height} the photo ({card}), the arrows ({arrow}) and the sheet ({sheet}) overlap.");
            Assert.DoesNotContain(print.FindAll<Text>(), text => text.IsTruncated);
        }
    }

    [Fact]
    public void Tab_reads_the_header_before_the_photos_and_the_sheet_last()
    {
        // The query is lazy: the keys are pressed while the assertion reads it, so reading it
        // twice would press them again. Three steps forward and three back pass the first control
        // and wrap round to the last one.
        var visited = new[] { false, false, false, true, true, true }.Select(backwards =>
        {
            player.Press(Key.Tab, shift: backwards);
            return App.Focus.Current?.Name;
        });

        Assert.Equal(["Back", "Leave", "Tick photo 1", "Leave", "Back", "Add to gallery"], visited);
    }

    void SignInToShare(string name)
    {
        player.Tap("Share");
        // The name may be a user name or an e-mail address. The password comes from a fixed test
        // account and also fits those made by CreateAccount.
        player.Submit("Sign in", ("E-mail or user name", name), ("Password", new TestAccount("sam").Password));
        player.WaitFor("Fresh cut!");
    }

    void Remove(int photo)
    {
        player.Tap($"Photo {photo}");
        // Gives the carousel time to bring the chosen page up before its remove button is tapped.
        player.Wait(0.6f);
        player.Tap($"Remove photo {photo}");
    }
}
