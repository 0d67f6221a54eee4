/*
 * Plays the roads into an account against the test server: sign-up with a mailed code, sign-in by
 * name or address, a forgotten password, and the silent sign-in after a restart. Each test starts
 * its own Player, fills in forms by their labels and reads the codes from the server's mails.
 * Restart closes and reopens the game over the same stored data, which shows what was kept and
 * what was not. Requests, log lines and stored settings are inspected where the screen cannot show
 * that something was left undone.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Tests.Social;

public class SignInTests
{
    const string Code = "Six-digit code";

    /// <summary>
    /// Read anew at each use, because a restart replaces the running game and a kept reference
    /// would point to the old one.
    /// </summary>
    static NetworkAPImanager Client => NetworkAPImanager.instance;

    [Fact]
    public void A_new_player_signs_up_signs_in_and_is_signed_in_silently_after_a_restart()
    {
        using var player = Player.Start();
        var sam = new TestAccount("sam") { Email = "Sam@Example.com", Country = "Peru" };

        player.TrySignUp(sam);
        // A wrong code must leave the page open, as the right one is entered there next.
        player.Submit("Verify", (Code, "1"));
        Assert.True(player.Sees("Invalid OTP"));
        var code = player.Server.LastCode(sam.Email);
        player.Submit("Verify", (Code, code));
        Assert.True(player.Sees("Account Verified Successfully"));

        // The address is filled in and the password field has the keyboard.
        player.WaitFor("Welcome back");
        player.Type(sam.Password);
        player.Press(Key.Enter);
        player.WaitUntil(() => Client.IsLogin);
        var firstToken = Client.Token;
        // The server is asked with the token the game received, which shows that the session is
        // valid. The address was typed with capitals and comes back in lower case.
        var user = player.Server.Call("user/getUserProfile?userName=sam", caller: sam with { Token = firstToken })!["user"]!;
        Assert.Equal(("sam@example.com", "Peru"), ((string?)user["email"], (string?)user["country"]));

        player.Restart();
        // The token alone is not enough: the page has to be usable before the absence of the
        // sign-in panel means anything.
        player.WaitUntil(() => Client.Token != "" && player.CanTap("New design"));
        player.Settle();
        Assert.False(player.Sees("Welcome back"));
        Assert.False(Client.userProfileUIManager!.LoggedInPanal.Active);
        // The typed and the silent sign-in each count towards the weekly task, and each sends its
        // saveFCM request, hence 2 both times.
        Assert.Equal(2, player.Stored.GetInt("WeeklyTask_Login_Completed"));
        Assert.Equal(2, player.Host.Network.SentTo("saveFCM").Count);
        // Nothing was asked for before the silent sign-in had brought its session.
        Assert.DoesNotContain(player.Host.Log.Lines, line => line.Contains("Please sign in again", StringComparison.Ordinal));

        // Gathers what the game has written in the log and the settings file. Neither the
        // password, the code nor either session's token may appear in it.
        var written = string.Join('\n', player.Host.Log.Lines) + File.ReadAllText(Path.Combine(App.Folders.Data, StoredSettings.FileName));
        Assert.All([sam.Password, code, firstToken, Client.Token], secret => Assert.DoesNotContain(secret, written));
    }

    /// <summary>
    /// Each row has one fault only, so the message can be matched to it: a name in use, an address
    /// in use, an incomplete address, an empty password, and one of three characters where four are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("taken", "new@example.com", "word", "Username not available")]
    [InlineData("new", "taken@example.com", "word", "This email is already registered. Please use a different one.")]
    [InlineData("new", "new@example", "word", "Please enter valid email address")]
    [InlineData("new", "new@example.com", "", "Please fill all required fields to continue.")]
    [InlineData("new", "new@example.com", "abc", "Password must be at least 4 characters long")]
    public void A_refused_sign_up_says_why(string userName, string email, string password, string message)
    {
        using var player = Player.Start();
        player.Server.CreateAccount("taken");

        player.TrySignUp(new(userName) { Email = email, Password = password });

        Assert.True(player.Sees(message));
        // The refused player must not have reached the page that asks for a code.
        Assert.False(player.CanTap("Verify"));
    }

    [Fact]
    public void An_account_left_unverified_on_another_device_can_be_verified_from_the_sign_in()
    {
        using var player = Player.Start();
        var sam = new TestAccount("sam");
        // The account is registered directly at the server, so this game has not yet seen its
        // address. That is why the user name alone leads to a request for the e-mail address.
        player.Server.Call("user/register", new SignUpBody(sam.Email, sam.Password, sam.Name, sam.UserName, sam.Country));

        player.TrySignIn(sam.UserName, sam.Password);
        Assert.True(player.Sees("Sign in with your e-mail address to verify your account."));
        player.Press(Key.Escape);
        // Signing in with the address fails too, but it tells the game where a code can be sent.
        player.TrySignIn(sam.Email, sam.Password);
        Assert.True(player.Sees("Email not verified. Please verify your account."));
        player.Press(Key.Escape);

        // By user name, and with the address now known, a new code is asked for.
        player.TrySignIn(sam.UserName, sam.Password);
        Assert.Equal(2, player.Server.Mails.Count);
        player.Submit("Verify", (Code, player.Server.LastCode(sam.Email)));
        player.SignIn(sam);
    }

    [Fact]
    public void A_forgotten_password_is_replaced_with_a_code()
    {
        using var player = Player.Start();
        var sam = player.Server.CreateAccount();

        // Typed only to show later that the guess is cleared from the field when the password has
        // been replaced.
        player.Fill("Password", "a guess");
        player.Tap("Forgot password?");
        player.Submit("Send code", ("E-mail", "nobody@example.com"));
        Assert.True(player.Sees("No account uses this email"));
        // The address is given in capitals, and the account has to be found all the same.
        player.Submit("Send code", ("E-mail", sam.Email.ToUpperInvariant()));
        player.Submit("Verify", (Code, "letters"));
        Assert.True(player.Sees("Invalid OTP"));
        player.Submit("Verify", (Code, player.Server.LastCode(sam.Email)));
        player.Submit("Save", ("New password", "abc"));
        // Three characters are refused by the game itself, before a request is sent; the four of
        // the next attempt are just enough.
        Assert.Empty(player.Host.Network.SentTo("resetPassword"));
        player.Submit("Save", ("New password", "abcd"));
        Assert.True(player.Sees("Password Changed Succesfully"));
        // The code must not stay in the stored settings once it has been used.
        Assert.False(player.Stored.Has("ForgotPassOtp"));

        // The address is filled in, the guess is gone and the password field has the keyboard.
        player.WaitFor("Welcome back");
        var form = Client.userProfileUIManager!;
        Assert.Equal((sam.Email.ToLowerInvariant(), "", form.LoginPassword), (form.LoginEmail.Text, form.LoginPassword.Text, App.Focus.Current));

        // The old password has to fail as well, otherwise the reset would only have added a second
        // one.
        player.TrySignIn(sam.Email, sam.Password);
        Assert.True(player.Sees("Incorrect email, username or password"));
        player.SignIn(sam with { Password = "abcd" });
    }

    [Theory]
    [InlineData("sign-up code")]
    [InlineData("reset code")]
    [InlineData("new password")]
    [InlineData("new address code")]
    public void The_notice_with_a_code_goes_when_the_player_backs_out_of_its_road(string page)
    {
        using var player = Player.Start();
        var sam = player.Server.CreateAccount();
        switch (page)
        {
            case "sign-up code":
                // Uses another name than sam, whose account exists already and would be refused.
                player.TrySignUp(new("kim"));
                break;
            // Both cases ask for a reset code here. The second goes one page further below, once
            // the notice is up.
            case "reset code" or "new password":
                player.Tap("Forgot password?");
                player.Submit("Send code", ("E-mail", sam.Email));
                break;
            default:
                player.SignIn(sam);
                player.OpenSocialSettings();
                player.Tap("Account settings");
                player.Tap("Change e-mail");
                player.Submit("Send code", ("New e-mail", "new@example.com"));
                break;
        }

        // As the window does for the built-in server.
        var mail = player.Server.Mails.Last();
        Notices.Show(mail.Subject, mail.Wording.Format, mail.Wording.GetArguments()!);
        // Entering the code does not take the notice away; it is expected to stay until the player
        // leaves this road.
        if (page == "new password")
            player.Submit("Verify", (Code, mail.Secret));
        player.Settle();
        // Proves that the notice was up, without which its absence after Escape would say nothing.
        Assert.Single(player.Shown("Notice"));

        player.Press(Key.Escape);
        player.Settle();
        Assert.Empty(player.Shown("Notice"));
    }

    [Fact]
    public void A_resend_button_is_locked_for_a_minute_of_real_time_and_the_other_code_keeps_its_own_locked_until_a_resume()
    {
        using var player = Player.Start();
        player.TrySignUp(new("sam"));
        Assert.True(player.Sees("Try again in 60 seconds"));

        // One long frame stands for the passing time. Of 60 seconds 4.5 are left, which the label
        // rounds up and pads to 05.
        player.Frame(seconds: 55.5f);
        Assert.True(player.Sees("Try again in 05 seconds"));
        Assert.False(player.CanTap("Resend code"));
        // Makes 60.5 seconds in all, just past the end of the lock, so a second code can be sent
        // and a new minute begins.
        player.Wait(5);
        player.Submit("Resend code");
        Assert.Equal(2, player.Server.Mails.Count);
        Assert.False(player.CanTap("Resend code"));

        player.Tap("Back");
        player.Tap("Back");
        player.Tap("Forgot password?");
        player.Submit("Send code", ("E-mail", "sam@example.com"));
        var account = Client.userProfileUIManager!;
        // The reset code was sent after the second sign-up code, so its minute ends last. 20
        // seconds of it are now gone.
        player.Wait(20);
        Assert.Equal((false, false), (player.CanTap("Resend code"), account.SignUpResendOTPBtn.Interactable));

        // Both count again towards the latest end, and the sign-up code's count stops the other's once more.
        Resume(afterSeconds: 10);
        // 20 seconds of waiting and 10 of pause leave 30 of the reset code's minute, and the
        // sign-up timer shows that later end too.
        Assert.Equal("Try again in 30 seconds", account.OtpTimer.Value);
        player.Wait(30.5f);
        Assert.Equal((false, true), (account.ForgotPassResendOTPBtn.Interactable, account.SignUpResendOTPBtn.Interactable));

        // Both ends have passed by now, so a pause of no length is enough to have the time
        // compared again and the button released.
        Resume(afterSeconds: 0);
        Assert.True(player.CanTap("Resend code"));

        void Resume(float afterSeconds)
        {
            // The time passes in a single frame while the game is paused, and the last frame lets
            // it act on the resume.
            player.Runtime.SetPaused(true);
            player.Frame(seconds: afterSeconds);
            player.Runtime.SetPaused(false);
            player.Frame();
        }
    }

    [Fact]
    public void The_kept_password_is_never_tried_against_an_earlier_account()
    {
        // The stored address belongs to another account than the one that signs in. If the silent
        // sign-in took it, kim's password would be sent along with the wrong address.
        using var player = Player.Start(new() { Prepare = _ => App.Stored.SetString("email", "earlier@example.com") });
        player.SignIn("kim");

        player.Restart();

        player.WaitUntil(() => Client.Username == "kim");
        Assert.DoesNotContain(player.Host.Network.Requests, request => request.Body.Contains("earlier"));
    }

    [Fact]
    public void A_stored_sign_in_whose_password_is_lost_leads_to_the_sign_in()
    {
        using var player = Player.Start();
        var sam = player.Server.CreateAccount();
        player.TrySignIn(sam.Email, sam.Password);

        // Empties the kept secrets while the game is closed but leaves its settings, so a sign-in
        // is remembered without its password.
        player.Restart(whileClosed: player.Host.Secrets.Values.Clear);

        player.WaitFor("Welcome back");
        player.SignIn(sam);
    }

    [Fact]
    public void A_sign_in_beside_a_finished_haircut_leads_back_to_it_and_asks_for_no_feed()
    {
        using var player = Player.Start();
        var sam = player.Server.CreateAccount();
        player.StartHaircut(CharacterType.AfroFemale);
        player.Tap("Take photos");
        player.Tap("Share");

        // A failed attempt comes first, to show that it does not lose the way back to the haircut.
        player.TrySignIn(sam.UserName, "wrong");
        Assert.True(player.Sees("Incorrect email, username or password"));
        player.SignIn(sam);

        Assert.True(player.CanTap("Share"));
        Assert.False(Client.GamePlayLogin);
        // Covers the profile request and others whose path has the same beginning, over the whole
        // run.
        Assert.DoesNotContain(player.Host.Network.Requests, request => request.Url.AbsolutePath.Contains("user/get"));
    }

    [Fact]
    public void A_silent_sign_in_that_outlasts_its_scene_still_opens_the_session()
    {
        using var player = Player.Start();
        player.SignIn();
        player.Restart();
        // The restart has returned before the silent sign-in was answered. The test depends on
        // this, since the scene has to be left while the request is still open.
        Assert.Equal("", Client.Token);

        player.OpenMainMenu();
        player.WaitUntil(() => Client.Token != "");
        var token = Client.Token;
        player.Tap("Feed");

        player.WaitUntil(() => player.CanTap("New design"));
        // Leaves time for a second sign-in, which would replace the token. Coming back to the
        // scene must not add a second manager either.
        player.Wait(1);
        Assert.Equal(token, Client.Token);
        Assert.Single(App.Stage.Root.FindAll<NetworkAPImanager>());
    }
}
