/*
 * Tests the way from a finished haircut through the upload panel into the player's library, with
 * its limit, its failures and its special cases. GoToResult signs a player up and stops at the
 * photos, and Upload then sends one design and returns to that same place, so it can be called
 * again and again. Replies set with AnswerScript make a chosen step of the upload fail. The
 * sign-up and selfie tests walk their own way, since they need other choices on the panel.
 */
using System.Net;
using Trimora.Game.Clients;
using Trimora.Game.Gallery;
using Trimora.Game.Haircut;
using Trimora.Game.Look;

namespace Trimora.Game.Tests.Gallery;

public sealed class GalleryUploadTests : IDisposable
{
    const string Successful = "Upload successful.";
    const string MakeRoom = "Kindly delete some to allow more designs.";

    /// <summary>
    /// The privileged test joins as "Boss", so a name in this list must match whatever its case and
    /// despite the space after the comma.
    /// </summary>
    readonly Player player = Player.AtGalleryDoor(new() { ConfigureGame = game => game with { PrivilegedUserNames = "eve, boss" } });

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_player_signs_up_on_the_way_and_finds_the_cut_before_and_after_in_the_library()
    {
        player.StartHaircut(CharacterType.AfroFemale);
        player.Tap("Scissors");
        player.Stroke(0.4f, (60, 260), (960, 260));
        // These two seconds also set the lower bound for the completion time checked at the end.
        player.Wait(2);
        var hair = player.HairPixels;
        player.Tap("Take photos");
        player.Tap("Add to gallery");
        player.Shot("gallery/upload-choice");
        player.Resize(768, 1024);
        player.Shot("gallery/upload-choice-tablet");
        player.Resize(540, 960);
        player.Tap("Before and after");
        // The box starts ticked, so this tap turns sharing off. The library check at the end
        // expects shared to be false, which shows that the choice outlives the detour through the
        // sign-up.
        player.Tap("Share with all players");
        player.Tap("Upload");
        player.WaitFor("Sign in first");
        player.Shot("gallery/upload-sign-in");
        player.Tap("Create account");
        player.FillGallerySignUp("ann", "ann@example.com", GalleryShortcuts.Password);
        player.WaitFor("Share with all players");
        player.Shot("gallery/upload-offer");
        player.Tap("Upload");
        player.WaitFor(Successful);
        player.Tap("Back to the haircut");
        // The trip through the gallery must give the haircut back as it was, down to the number of
        // hair pixels.
        Assert.Equal(hair, player.HairPixels);
        Assert.False(player.Haircut.BeforePhotoCamTex[SideType.Front].Pixels.SequenceEqual(player.Haircut.AfterPhotoCamTexFront.Pixels));

        // After a restart the design can only come from the server, and the gallery opens without
        // asking for the sign-in again.
        player.Restart();
        player.OpenMainMenu();
        player.Tap("Gallery");
        player.WaitForGalleryPage();
        player.Shot("gallery/before-and-after");
        var design = Assert.Single(player.Cards).source!;
        Assert.Equal(("BeforeAfter", false, "AfroFemale"), (design.templateType, design.shared, design.ModelType));
        Assert.InRange(design.completionTime, 2, 20);
    }

    [Fact]
    public void The_outcome_counts_up_to_the_limit_of_five()
    {
        // The texts follow the number of designs after each upload: nothing extra for one and two,
        // a warning at three and four, a full library at five, and a refusal for the sixth.
        string[] outcomes =
        [
            Successful,
            Successful,
            $"{Successful} You have 3 designs in My Designs feed. Consider deleting some before reaching the limit (5).",
            $"{Successful} You have 4 designs in My Designs feed. Consider deleting some before reaching the limit (5).",
            $"{Successful} You have reached the maximum number of designs (5). {MakeRoom}",
            $"Upload failed. You already have 5 designs in My Design feed. {MakeRoom}",
        ];
        GoToResult("ann");
        foreach (var outcome in outcomes)
            Upload(outcome);

        // The sixth attempt is turned down before its picture is sent, so the server sees five
        // uploads.
        Assert.Equal(5, player.Host.Network.SentTo(PHPPaths.uploadHairDesign).Count);
    }

    [Fact]
    public void A_failure_at_any_step_is_reported_and_registers_nothing()
    {
        GoToResult("ann");
        // Scripted replies replace one another, so one step fails at a time. Here it is the list
        // of own designs, which is read before anything is sent.
        player.AnswerScript(PHPPaths.getallmydesigns, "", HttpStatusCode.BadGateway);
        Upload("Upload failed. Please try again.");
        // The body says success but the status is a failure, and the status has to win.
        player.AnswerScript(PHPPaths.uploadHairDesign, "success", HttpStatusCode.InsufficientStorage);
        Upload("Error uploading. Please try again.");
        // This has to be checked before the last attempt, which does reach the registering script
        // and fails on its answer.
        Assert.Empty(player.FormsSentTo(PHPPaths.barberresultphotoregister));

        player.AnswerScript(PHPPaths.barberresultphotoregister, "Database is down");
        Upload("Error uploading. Please try again.");
    }

    [Fact]
    public void A_photo_haircut_skips_the_templates_and_a_privileged_player_gets_the_extra_button()
    {
        player.JoinGallery("Boss");
        player.Press(Key.Escape);
        // Stands in for the player's choice in the device's picture picker, so it must be set
        // before "Choose a picture" is tapped.
        player.Host.Device.PictureToPick = App.Assets.PathOf("Samples/1/Front.jpg");
        player.Tap("Play");
        player.Tap("Selfie");
        player.Tap("New design");
        player.Tap("Choose a picture");
        player.Tap("Continue");
        player.Tap("Continue");
        player.Tap("Take photos");
        player.Tap("Add to gallery");
        player.Shot("gallery/upload-selfie");
        Assert.True(player.CanTap("High resolution"));
        // No template is tapped first: a photo haircut goes straight to the offer, and the record
        // below shows that it is sent as BeforeAfter.
        player.Tap("Upload");
        player.WaitFor(Successful);

        // The second entry of the form is the info record. Its leading "info=" runs into the name
        // of the first field, but the two fields read here come later.
        var record = FieldRecord.Read(player.FormsSentTo(PHPPaths.barberresultphotoregister)[0][1])!;
        Assert.Equal(("BeforeAfter", "1"), (record["templateType"], record["isSelfie"]));
    }

    [Fact]
    public void The_before_and_after_picture_is_captioned_in_the_players_language()
    {
        var localiser = player.Runtime.Localiser;
        // One plain photo serves as both halves of both pictures, so the caption is all that can
        // make them differ.
        using var photo = Texture.Solid(Theme.Sand, 64, 64);
        using var english = Composites.BeforeAndAfter(photo, photo);
        // The locale is chosen by its place in the table, so the place of "de" is looked up first.
        localiser.SelectedLocale = localiser.Table!.Locales.ToList().IndexOf("de");
        using var german = Composites.BeforeAndAfter(photo, photo);

        Assert.False(english.Pixels.SequenceEqual(german.Pixels));
    }

    /// <summary>
    /// Joins before the haircut, so that Upload does not run into the sign-in panel.
    /// </summary>
    void GoToResult(string name)
    {
        player.JoinGallery(name);
        player.Press(Key.Escape);
        player.StartHaircut(CharacterType.AfroFemale);
        player.Tap("Take photos");
    }

    /// <summary>
    /// Expects the photos on screen with a signed-in player. The closing Escape leads back there,
    /// whether the outcome was good or bad.
    /// </summary>
    void Upload(string outcome)
    {
        player.Tap("Add to gallery");
        player.Tap("Four sides");
        player.Tap("Upload");
        player.WaitFor(outcome);
        player.Shot("gallery/upload-outcome");
        player.Press(Key.Escape);
    }
}
