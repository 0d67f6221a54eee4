/*
 * Drives the account settings of a signed-in player through the game's own screens and checks each
 * change both on the screen and on the test server. The constructor starts a player, signs an
 * account in and opens the settings, so a test begins from there and taps its way into a form.
 * Expect sends a form and looks for the resulting text, while OnServer asks the server for the
 * stored profile with the client's current user name and token. Dispose ends the player after each
 * test.
 */
using System.Text.Json.Nodes;
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Tests.Social;

public sealed class AccountSettingsTests : IDisposable
{
    readonly Player player = Player.Start();
    readonly TestAccount sam;

    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees the account changes of another.
    /// The sign-in has to come before the settings are opened.
    /// </summary>
    public AccountSettingsTests()
    {
        sam = player.SignIn();
        player.OpenSocialSettings();
    }

    /// <summary>
    /// Looked up on each use, so code after a restart or a new sign-in talks to the instance that
    /// is current then.
    /// </summary>
    static NetworkAPImanager Client => NetworkAPImanager.instance;

    /// <summary>
    /// Follows a changed user name, because name and token are read from the client at the moment
    /// of the call. After a sign-out both are empty, so a test must sign in again before it reads
    /// this.
    /// </summary>
    JsonNode OnServer =>
        player.Server.Call($"user/getUserProfile?userName={Client.Username}", caller: sam with { Token = Client.Token })!["user"]!;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// All three changes are made in one session, and the restart then shows that the stored
    /// sign-in data kept up with them: nobody types the new user name or password again.
    /// </summary>
    [Fact]
    public void Name_user_name_and_password_change_and_the_silent_sign_in_follows()
    {
        player.Server.CreateAccount("kim");
        player.Tap("Account settings");

        player.Tap("Change name");
        Expect("Please enter your new name", "Save");
        Expect("Name Changed Successfully", "Save", ("New name", "Sam Rivera"));

        player.Tap("Change user name");
        // The taken name is "kim" and the one typed is "KIM", so this holds only if names are
        // compared without regard to case.
        Expect("Username already taken, please choose a different one", "Save", ("New user name", "KIM"));
        Expect("Username changed successfully", "Save", ("New user name", "sam.cuts"));

        player.Tap("Change password");
        Expect("Current password is incorrect", "Save", ("Current password", sam.Password.ToUpperInvariant()), ("New password", "fresh"));
        // The wrong current password, which differs only in case, has to be refused before a
        // changePassword request goes out.
        Assert.Empty(player.Host.Network.SentTo("changePassword"));
        // Fills in only the current password and relies on "fresh" still standing in the other
        // field from the refused attempt.
        Expect("Password changed successfully", "Save", ("Current password", sam.Password));

        player.Restart();
        player.WaitUntil(() => Client.Username == "sam.cuts");
        Assert.Equal("Sam Rivera", (string?)OnServer["name"]);
    }

    [Fact]
    public void A_new_address_needs_its_code_and_ends_in_a_sign_out()
    {
        player.Tap("Account settings");
        player.Tap("Change e-mail");
        Expect("Please enter valid email", "Send code", ("New e-mail", "new@"));
        // The address is typed with capitals, yet the code is later found and the profile stored
        // under its lower-case form.
        player.Submit("Send code", ("New e-mail", "New@Example.com"));

        Expect("Try again in 59 seconds", "Resend code");
        // One frame of 59.2 seconds brings the label down to 00 while the button is still locked.
        // A further second unlocks it, so the label alone does not tell when a new code can be
        // asked for.
        player.Frame(seconds: 59.2f);
        Assert.True(player.Sees("Try again in 00 seconds") && !player.CanTap("Resend code"));
        player.Wait(1);
        Assert.True(player.CanTap("Resend code"));

        Expect("Invalid OTP", "Verify", ("Six-digit code", "1"));
        Expect("Email changed successfully", "Verify", ("Six-digit code", player.Server.LastCode("new@example.com")));
        // The change of address ended the session, so the profile can be read only after a sign-in
        // with the new address and the old password.
        player.TrySignIn("new@example.com", sam.Password);
        Assert.Equal("new@example.com", (string?)OnServer["email"]);
    }

    [Fact]
    public void A_deleted_account_is_signed_out_and_gone()
    {
        player.Tap("Account settings");
        player.Tap("Delete account");
        Expect("Incorrect password", "Delete account", ("Password", "wrong"));
        Expect("Account deleted successfully", "Delete account", ("Password", sam.Password));

        player.WaitFor("Welcome back");
        player.TrySignIn(sam.UserName, sam.Password);
        Assert.True(player.Sees("Incorrect email, username or password"));
    }

    [Fact]
    public void A_sign_out_leaves_nothing_of_the_account_for_the_next_one()
    {
        player.Stored.SetString("PushToken", "push");
        player.Host.Secrets.Store("encp", "the gallery's password");
        // Kept now because the client's token is empty after the sign-out, while the requests
        // checked below must still carry it.
        var token = Client.Token;

        player.Stored.SetString("Language", "German");
        App.Localiser.SelectedLocale = Languages.StoredLocale;

        // Their replies arrive after the sign-out.
        Client.LoginWithEmail(sam.Email, sam.Password, NetworkAPImanager.Nothing, NetworkAPImanager.Nothing);
        Client.ChangeUserName("late", NetworkAPImanager.Nothing, NetworkAPImanager.Nothing);
        Client.LogoutUser();
        player.Settle();

        Assert.Equal((false, "", ""), (Client.IsLogin, Client.Token, Client.Username));
        Assert.Empty(player.Host.Secrets.Values);
        Assert.Contains("Welcome back", player.VisibleTexts);
        Assert.DoesNotContain(["IsLogin", "username", "Language", "FirstTime", "DailyTask_Login_Completed"], player.Stored.Has);
        Assert.All(App.Stage.Root.FindAll<InputField>(), field => Assert.Equal("", field.Text));
        // Both requests that drop the push token need the token of the session that ended, not the
        // empty one left behind by the sign-out.
        Assert.Equal(
            Enumerable.Repeat(("""{"fcmToken":"push"}""", token), 2),
            player.Host.Network.SentTo("deleteFCM").Select(request => (request.Body, request.Headers["x-access-token"])));

        // A second account goes in and out to show that the late replies left the sign-in usable.
        player.SignIn("kim");
        player.SignOut();
        Assert.True(player.Sees("Welcome back"));
    }

    [Fact]
    public void The_chosen_avatar_is_ticked_shown_and_sent_and_an_unknown_one_only_loses_the_tick()
    {
        var picker = player.Find<SelectAvatar>();

        player.Tap("Choose your avatar");
        player.Submit("Avatar 7");
        Assert.Equal(picker.TickIcons[7], Assert.Single(picker.TickIcons, tick => tick.Active));
        Assert.Equal(7, (int)OnServer["profilePicture"]!);

        // Index 99 has no tick to show: the old tick goes, while the picture stays the one of
        // avatar 7.
        picker.SelectAvatarByIndex(99);
        Assert.DoesNotContain(picker.TickIcons, tick => tick.Active);
        Assert.Same(App.Assets.Sprite("Avatar/7"), picker.PriflePicture.Picture);
    }

    /// <summary>
    /// Without entries it just presses the button on the form as it stands. The text must match a
    /// whole visible text, not a part of one.
    /// </summary>
    void Expect(string text, string button, params (string Field, string Text)[] entries)
    {
        player.Submit(button, entries);
        Assert.Contains(text, player.VisibleTexts);
    }
}
