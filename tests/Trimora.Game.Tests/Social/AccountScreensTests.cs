/*
 * Drives one long session in several languages and window sizes: the notices at the start, a
 * refused sign-in, sign-up, a password reset, the settings and the forms for account and design.
 * Look takes a picture, checks that no text is cut off and taps the button that leads on, so the
 * steps depend on their order and a panel that fails to open stops the rest. ShowMail shows the
 * last mail as a notice over the form that asks for its code.
 */
using Trimora.Game.Frame;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Tests.Social;

/// <summary>Walks through every panel of the hub and the account, and leaves a picture of each.</summary>
public class AccountScreensTests
{
    [Theory]
    [InlineData("en", 540, 960)]
    [InlineData("de", 768, 1024)]
    [InlineData("fr", 420, 980)]
    [InlineData("pt", 540, 960)]
    [InlineData("es", 540, 960)]
    public void Every_panel_can_be_reached_and_its_texts_fit(string language, int width, int height)
    {
        // The removed key, the server's version and its message set up the news, update and
        // message panels that the first three looks expect.
        using var player = Player.Start(new()
        {
            Prepare = _ => App.Stored.Delete("FirstTime"),
            ConfigureServer = server => server with { AppVersion = "2.0", AdminMessage = "The chairs get new leather on Sunday." },
            ConfigureGame = game => game with { DiscordInviteCode = "barbers", BundleId = "com.example", UpdateLink = "https://a.test" },
        });
        // The labels tapped below stay in English whichever language is chosen here.
        App.Localiser.SelectedLocale = App.Localiser.Table!.Locales.ToList().IndexOf(language);
        player.Resize(width, height);
        var sam = new TestAccount("sam");

        Look("news", then: "Let's go");
        Look("update", then: "Later");
        Look("message", then: "OK");
        Look("sign-in", then: "Sign in");
        Look("sign-in-refused", then: "Create account");
        Look("sign-up", then: "Select Country");
        Look("countries", then: "Close list");
        player.Tap("Back");
        player.TrySignUp(sam);
        ShowMail();
        Look("verify", then: "Close notice");
        player.Tap("Back");
        Look("sign-up-filled", then: "Back");
        player.Tap("Forgot password?");
        Look("forgotten");
        player.Submit("Send code", ("E-mail", sam.Email));
        // "1" is not a six-digit code, so the form is still there for the next picture and for the
        // real code after it.
        player.Submit("Verify", ("Six-digit code", "1"));
        ShowMail();
        Look("reset-code");
        player.Submit("Verify", ("Six-digit code", player.Server.LastCode(sam.Email)));
        // The reset sets the same password again, so that signing in as sam below works.
        player.Submit("Save", ("New password", sam.Password));
        Look("new-password");

        player.SignIn(sam);
        player.Tap("Home");
        Look("home");
        player.OpenSocialSettings();
        Look("settings", then: "Choose your avatar");
        player.Tap("Avatar 5");
        Look("avatars", then: "Close");
        player.Tap("Tell a friend");
        Look("share", then: "Close");
        player.Tap("Account settings");
        Look("account-settings");
        // "Back" has to return to the account settings, where the next form's button is. The
        // picture of "Change user name" is called change-user-name.
        foreach (var form in new[] { "Change name", "Change user name", "Change password", "Change e-mail", "Delete account" })
        {
            player.Tap(form);
            Look(form.Replace(' ', '-').ToLowerInvariant(), then: "Back");
        }

        // Opened directly and for "none" instead of a design from the feed; featuring it ends in
        // the failure pictured last. Deleting is cancelled, so that the panel stays for that step.
        SocialUIManager.instance!.OpenEditDesignPanel("none", new());
        Look("edit", then: "Delete design");
        Look("delete", then: "Cancel");
        player.Tap("Feature design");
        Look("feature", then: "Feature");
        Look("feature-failed");

        // As the window does for the built-in server.
        void ShowMail()
        {
            var mail = player.Server.Mails.Last();
            Notices.Show(mail.Subject, mail.Wording.Format, mail.Wording.GetArguments()!);
            player.Frame();

            var notice = player.Shown("Notice").Single();
            var form = player.Shown("Six-digit code").First().FindAbove<ScrollView>()!;
            // The mail must not cover the form it belongs to: its texts have to end before the
            // notice begins.
            Assert.All(form.FindAll<Text>(), text => Assert.True(text.Rect.ScreenBounds.YMax < notice.Rect.ScreenBounds.Y, text.Value));
        }

        void Look(string name, string? then = null)
        {
            player.Shot($"account/{language}/{name}");
            Assert.Empty(player.CutOffTexts());
            // Without a button to tap, the panel stays open for the caller's next step.
            if (then is not null)
                player.Tap(then);
        }
    }
}
