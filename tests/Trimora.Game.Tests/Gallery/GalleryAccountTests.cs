/*
 * Plays through the life of a gallery account: sign-up, sign-in, silent sign-in after a restart,
 * password reset, profile picture, sign-out and deletion. Each test gets its own Player at the
 * gallery door, with a built-in server behind it. Failures are staged by intercepting requests or
 * scripting an answer, and setting the intercept back to null lets the server answer again. Tests
 * then check three sides: the message on screen, the state the pages keep, and the forms that were
 * sent.
 */
using System.Net;
using SkiaSharp;
using Trimora.Game.Clients;
using Trimora.Game.Frame;
using Trimora.Game.Gallery;
using Trimora.Game.Haircut;
using static Trimora.Testing.GalleryShortcuts;

namespace Trimora.Game.Tests.Gallery;

public sealed class GalleryAccountTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no account or stored setting is carried from
    /// one test to another.
    /// </summary>
    readonly Player player = Player.AtGalleryDoor();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Sign_up_says_what_is_wrong()
    {
        (string Name, string Email, string Password, string Message)[] cases =
        [
            ("", "", "", "Please enter a username."),
            ("ann", "a@b", Password, "Please enter a valid email."),
            ("ann", "a.b", Password, "Please enter a valid email."),
            ("ann", "ann@example.com", "12345", "Please enter a longer password."),
            ("maya.fades", "ann@example.com", "123456", "Username taken. Did you mean to login?"),
            ("ann b", "ann@example.com", Password, "Sign-up failed. Usernames use up to 30 letters, digits, dots, dashes or underscores."),
            ("ann$#@fs*&%id$#@fnv*&%1", "ann@example.com", Password, $"Error: {ScriptRequest.SeparatorRefusal}"),
        ];
        player.Tap("Gallery");
        player.Tap("Create account");
        foreach (var (name, email, password, message) in cases)
        {
            player.FillGallerySignUp(name, email, password);
            player.WaitFor(message);
        }

        // Only "maya.fades" and "ann b" get as far as the server; the other cases are refused in
        // the game. The password limit lies between five and six characters.
        Assert.Equal(2, player.FormsSentTo(PHPPaths.registerPhp).Count);

        // The reply names both the user name and the e-mail as duplicates, and the e-mail is the
        // one reported.
        player.AnswerScript(PHPPaths.registerPhp, "Duplicate entry username_UNIQUE email_UNIQUE");
        player.FillGallerySignUp("ann", "ann@example.com", Password);
        player.WaitFor("Email taken. Did you mean to login?");
    }

    [Fact]
    public void Every_way_for_a_sign_in_to_fail_leaves_a_message()
    {
        (Func<CancellationToken, Task<HttpResponseMessage>> Reply, string Message)[] cases =
        [
            (TestNetwork.Reply("42abc"), "Login failed. Please try again."),
            (TestNetwork.Down, "Error: Connection refused"),
            (TestNetwork.Reply("42\n<html>", HttpStatusCode.BadGateway), "Login failed. Please try again."),
            (player.Host.Network.Silence, "Connection Timed Out!"),
        ];
        player.Tap("Gallery");
        foreach (var (reply, message) in cases)
        {
            player.Host.Network.Intercept = _ => reply;
            player.FillGallerySignIn("ann", Password);
            player.WaitFor(message, atMostSeconds: 40);
        }

        Assert.False(player.Pages.AccountManager.isLoggedIn);
    }

    [Fact]
    public void A_restart_signs_in_silently_as_soon_as_the_server_answers()
    {
        player.JoinGallery("ann");
        // What is kept for the silent sign-in is the hash of the password, not the password
        // itself.
        Assert.Equal(AS_Methods.Hash(Password), player.Host.Secrets.Read("encp"));

        player.Restart();
        // The script is set before the menu opens, so the first silent attempt already meets the
        // failing server.
        player.AnswerScript(PHPPaths.loginPhp, "", HttpStatusCode.ServiceUnavailable);
        player.OpenMainMenu();
        player.Wait(1);
        Assert.False(player.Pages.AccountManager.isLoggedIn);

        player.Host.Network.Intercept = null;
        // Nothing is tapped here: the game has to try again on its own within a second, and must
        // not leave the main menu when it succeeds.
        player.WaitUntil(() => player.Pages.AccountManager.isLoggedIn, atMostSeconds: 1);
        Assert.Equal(ScreenType.MainMenu, player.Pages.Screens.CurrentScreen);

        var id = player.Pages.AccountManager.UserID;
        // A later silent sign-in that is refused must not throw out the player who is already
        // signed in.
        player.AnswerScript(PHPPaths.loginPhp, "wrong");
        App.Work.Post(player.Pages.AccountManager.AutoLogin);
        player.Settle();
        Assert.Equal(id, player.Pages.AccountManager.UserID);
    }

    [Fact]
    public void Silent_sign_ins_never_pile_up_behind_a_slow_server()
    {
        player.JoinGallery("ann");
        player.Restart();
        var network = player.Host.Network;
        network.Intercept = request => request.Url.AbsolutePath.EndsWith(PHPPaths.loginPhp) ? network.Silence : null;
        player.OpenMainMenu();
        player.WaitUntil(() => network.Hanging == 1);

        // From here only requests with the stored password's hash hang. The form's wrong password
        // gets through and is answered, while any further silent attempt would raise the count of
        // hanging requests above one.
        network.Intercept = request => request.Body.Contains(AS_Methods.Hash(Password)) ? network.Silence : null;
        player.Tap("Gallery");
        player.FillGallerySignIn("ann", "not hers");
        player.WaitFor("Incorrect login. Please try again.");
        player.Wait(1);

        Assert.Equal(1, network.Hanging);
    }

    [Fact]
    public void A_mailed_password_signs_in_once_the_reset_screen_has_gone_back()
    {
        player.JoinGallery("ann");
        SignOut();
        player.Tap("Gallery");
        player.Tap("Forgot password?");
        player.Fill("E-mail", "ann@example.com");
        player.Press(Key.Enter);
        player.WaitFor("Email sent. It may take several minutes to arrive.");
        // The reset screen is still there 9.5 seconds after the message and has gone back by 10.5,
        // where the sign-in form can be filled.
        player.Wait(9.5f);
        Assert.Equal(ScreenType.ForgotPassword, player.Pages.Screens.CurrentScreen);

        player.Wait(1);
        player.FillGallerySignIn("ann", player.Server.Mails.Last().Secret);
        player.WaitForGalleryPage();
    }

    [Theory]
    [InlineData("en", 1400, 800)]
    [InlineData("de", 540, 960)]
    public void The_notice_with_a_mailed_password_covers_nothing_of_the_forms_it_is_used_on(string language, int width, int height)
    {
        player.JoinGallery("ann");
        SignOut();
        App.Localiser.SelectedLocale = App.Localiser.Table!.Locales.ToList().IndexOf(language);
        player.Resize(width, height);
        player.Tap("Gallery");
        player.Tap("Forgot password?");
        player.Fill("E-mail", "ann@example.com");
        player.Press(Key.Enter);
        player.WaitFor("Email sent. It may take several minutes to arrive.");

        // As the window does for the built-in server.
        var mail = player.Server.Mails.Last();
        Notices.Show(mail.Subject, mail.Wording.Format, mail.Wording.GetArguments()!);
        AssertAllClearBelowTheNotice("E-mail");
        // Esc goes back from the reset form to the sign-in form while the notice stays, so both
        // forms are checked under the same notice.
        player.Press(Key.Escape);
        AssertAllClearBelowTheNotice("User name");

        void AssertAllClearBelowTheNotice(string field)
        {
            player.Settle();
            var notice = player.Shown("Notice").Single().Rect.ScreenBounds;
            // The scroll view around the field stands for the whole form, so texts outside it are
            // not checked.
            var form = player.Shown(field).First().FindAbove<ScrollView>()!;
            // Heights grow upwards, so the top of each text must stay under the notice's lower
            // edge.
            Assert.All(form.FindAll<Text>().Where(IsDrawn), text => Assert.True(text.Rect.ScreenBounds.YMax < notice.Y, text.Value));
        }

        // A hidden or fully transparent ancestor hides all it contains, so the check climbs to the
        // root.
        static bool IsDrawn(SceneObject it) => it.Active && it.Alpha > 0 && (it.Parent is null || IsDrawn(it.Parent));
    }

    [Theory]
    [InlineData("Forgot password?", false)]
    [InlineData("Forgot password?", true)] // The notice with a mailed password has a close button of its own.
    [InlineData("Create account", false)]
    public void Esc_on_a_form_leads_where_its_back_button_does(string form, bool withNotice)
    {
        player.Tap("Gallery");
        player.Tap(form);
        if (withNotice)
            Notices.Show("Your new gallery password", "Sign in as {0} with {1} to replace your old password.", "ann", "x");

        // The Back button is tried first to give the screen that Esc is then compared with.
        player.Tap("Back");
        var back = player.Pages.Screens.CurrentScreen;
        player.Tap(form);
        player.Press(Key.Escape);
        player.Settle();

        Assert.Equal((ScreenType.Login, ScreenType.Login), (back, player.Pages.Screens.CurrentScreen));
        // Esc must act on the form and leave the notice open, if there is one.
        Assert.Equal(withNotice, Notices.IsShown);
        player.Press(Key.Escape);
        player.Settle();
        Assert.Equal(ScreenType.MainMenu, player.Pages.Screens.CurrentScreen);
    }

    [Fact]
    public void Opening_the_gallery_costs_no_coins()
    {
        player.Tap("Daily mission");
        player.Tap("Open the shop");
        player.Press(Key.Escape);

        player.JoinGallery("ann");

        // The account must have been loaded before the coins are compared, or the check would
        // prove nothing about opening the gallery.
        Assert.NotNull(player.Pages.AccountManager.AccountInfo);
        Assert.Equal((2, "2"), (player.Stored.GetInt("Coin"), player.Pages.CutHair.CoinsCount.Value));
    }

    [Fact]
    public void Nothing_of_an_account_reaches_the_next_one()
    {
        player.JoinGallery("ann");
        player.Tap("Gallery profile");
        PickPicture();
        player.WaitUntil(() => player.Pages.MyProfile.profileImage.Picture is not null);
        player.Tap("Sign out");
        Assert.Equal((false, ""), (player.Stored.Has("usn"), player.Host.Secrets.Read("encp")));

        // Bob's account data cannot be read, so nothing loaded for him could cover up what is left
        // of ann's.
        player.AnswerScript(PHPPaths.getAccountInfo, "garbage");
        player.JoinGallery("bob");
        player.Tap("Gallery profile");
        player.WaitFor("bob");
        player.Wait(1);

        Assert.Null(player.Pages.MyProfile.profileImage.Picture);
        // Data that could not be read must not be written back either, so no account form may be
        // sent.
        Assert.Empty(player.FormsSentTo(PHPPaths.setAccountInfo));
    }

    [Fact]
    public void A_picked_picture_is_cropped_and_shown_only_once_the_server_has_it()
    {
        player.JoinGallery("ann");
        player.Tap("Gallery profile");
        var portrait = player.Pages.MyProfile.profileImage;
        player.Host.Device.PictureToPick = player.Host.PathOf("missing.png");
        player.Tap("Change picture");
        player.WaitFor("This file is not a picture that can be used.");

        player.AnswerScript(PHPPaths.uploadProfileImage, "", HttpStatusCode.InternalServerError);
        PickPicture();
        player.WaitFor("The picture could not be uploaded. Please try again.");
        Assert.Null(portrait.Picture);

        player.Host.Network.Intercept = null;
        player.Tap("Preview a picture");
        player.WaitUntil(() => player.Shown("Preview").Count == 1);
        player.Shot("gallery/preview");
        PickPicture();
        player.WaitUntil(() => portrait.Picture is not null);
        // Kept to tell the picture set after the upload from the one fetched when the profile is
        // opened again.
        var uploaded = portrait.Picture;
        player.Press(Key.Escape);
        player.Tap("Gallery profile");
        player.WaitUntil(() => portrait.Picture != uploaded);

        var downloaded = (Texture)portrait.Picture!;
        Assert.Equal((200, 200), (downloaded.Width, downloaded.Height));
        // The 200-wide square starts at column (300 - 200) / 2 = 50, so the red pixel from there
        // lands in the corner with blue beside it.
        Assert.Equal<ColorARGB32>([SKColors.Red, SKColors.Blue], [downloaded[0, 0], downloaded[1, 0]]);
        // The refused upload and the accepted one; the missing file was never sent.
        Assert.Equal(2, player.Host.Network.SentTo(PHPPaths.uploadProfileImage).Count);
    }

    [Fact]
    public void An_account_is_deleted_after_a_question_and_stays_deleted()
    {
        player.JoinGallery("ann");
        player.Tap("Gallery profile");
        player.Tap("Delete account");
        player.Tap("No");
        Assert.Empty(player.FormsSentTo(PHPPaths.RequestAccountDeletion));

        // The request gets an answer, but not one that confirms the deletion, so the account has
        // to stay.
        player.AnswerScript(PHPPaths.RequestAccountDeletion, "Database is down");
        player.Tap("Delete account");
        player.Tap("Yes");
        player.WaitFor("The account could not be deleted. Please try again.");

        player.Host.Network.Intercept = null;
        player.Tap("Delete account");
        player.Tap("Yes");
        player.Tap("Settings");
        player.Tap("Delete gallery account");
        player.WaitFor("You must sign in first before you can delete your account.");
        player.Tap("Dismiss");
        // This one form dates from joining: the game must not try to sign in again to the deleted
        // account. The count is taken before the form below sends another.
        Assert.Single(player.FormsSentTo(PHPPaths.loginPhp));

        player.Press(Key.Escape);
        player.Tap("Gallery");
        player.FillGallerySignIn("ann", Password);
        player.WaitFor("Incorrect login. Please try again.");
    }

    void SignOut()
    {
        player.Tap("Gallery profile");
        player.Tap("Sign out");
    }

    /// <summary>A blue picture of 300 by 200, whose centred square begins with a red pixel.</summary>
    void PickPicture()
    {
        var picture = Texture.Solid(SKColors.Blue, 300, 200);
        picture[50, 0] = SKColors.Red;
        // The device is given the same path the file is written to, before the tap asks it for a
        // picture.
        SafeFile.Write(player.Host.Device.PictureToPick = player.Host.PathOf("me.png"), picture.EncodePng());
        player.Tap("Change picture");
    }
}
