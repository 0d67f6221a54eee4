/*
 * Runs the game against a server that is unreachable, silent or talking nonsense, and checks that
 * the player gets a reason and keeps the session. Break sets the fault on the test network, which
 * then applies to each request until it is changed. WaitOut then lets the failure arrive, skipping
 * ahead in time if the server is silent. The tests sign in before they break anything, so there is
 * a session to lose.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;
using static System.Net.HttpStatusCode;

namespace Trimora.Game.Tests.Clients;

public class BrokenServerTests
{
    /// <summary>
    /// The first three faults give no reply at all and share one message. The last two do reply,
    /// but with nothing the game can read, and share the other.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "offline", WebRequest.NotConnected },
        { "down", WebRequest.NotConnected },
        { "silent", WebRequest.NotConnected },
        { "garbage", ServerReply.UnknownFailure },
        { "crashing", ServerReply.UnknownFailure },
    };

    /// <summary>
    /// Read anew at each use, so that after a restart it gives the instance of that moment.
    /// </summary>
    static NetworkAPImanager Client => NetworkAPImanager.instance;

    [Theory]
    [MemberData(nameof(Faults))]
    public void Every_operation_fails_cleanly_and_leaves_the_session_as_it_was(string fault, string reason)
    {
        using var player = Player.Start();
        var sam = player.SignIn();
        var token = Client.Token;
        // Each entry takes a success and a failure callback, so one loop can run them all. The
        // values differ from the present ones where an operation changes something: had
        // ChangeUserName or ChangePassword stored its value too early, the check at the end would
        // find it.
        Action<Action, Action>[] operations =
        [
            (done, error) => Client.Register("a@b.cd", "word", "A", "a", "Peru", done, error),
            (done, error) => Client.VerifyAccount("a@b.cd", "1", done, error),
            (done, error) => Client.ResendVerifyAccountOTP("a@b.cd", done, error),
            (done, error) => Client.ForgotPasswordOTP("a@b.cd", done, error),
            (done, error) => Client.VerifyForgotPasswordOTP(1, done, error),
            (done, error) => Client.ResetForgotPassword(1, "word", done, error),
            (done, error) => Client.ChangeName("B", done, error),
            (done, error) => Client.ChangeUserName("b", done, error),
            (done, error) => Client.ChangePassword(sam.Password, "word", done, error),
            (done, error) => Client.ChangeEmail("b@b.cd", done, error),
            (done, error) => Client.VerifyChangeEmail(1, done, error),
            (done, error) => Client.DeleteUserAccount(sam.Password, done, error),
            (done, error) => Client.UpdateDataAPI("coins", 1, done, error),
            (done, error) => Client.SendFCMToken("push", done, error),
            (done, error) => Client.DeleteFCMToken("push", done, error),
            (done, error) => Client.ProfilePictureUpdate(1, done, error),
            Client.GetAppVersion,
            Client.GetAdminMessage,
        ];

        Break(player, fault);
        foreach (var operation in operations)
        {
            // A counter for each operation shows that its failure is reported once, neither lost
            // nor doubled, and that the busy panel closes before the next one starts.
            var errors = 0;
            operation(() => Assert.Fail("A failure was reported as a success."), () => errors++);
            WaitOut(player);
            Assert.Equal(1, errors);
            Assert.False(SocialUIManager.instance!.Loading.Active);
        }

        Assert.Equal(reason, Client.loggedInSettingsAPI!.Message.Find<Text>()!.Value);
        // Gives anything that still follows from the failures time to happen before the session is
        // compared.
        player.Wait(4);
        Assert.Equal((true, token, "sam", sam.Password), (Client.IsLogin, Client.Token, Client.Username, Credentials.Kept.Password));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_sign_in_says_why_and_a_failed_silent_one_leads_to_the_sign_in(string fault, string reason)
    {
        using var player = Player.Start();
        var sam = player.SignIn();

        // The fault is set while the game is closed, so it already meets the silent sign-in at the
        // start. The player did not ask for that one, so no reason is shown, only the way to sign
        // in or play without an account.
        player.Restart(whileClosed: () => Break(player, fault));
        player.Wait(1);
        WaitOut(player);
        Assert.False(Client.IsLogin);
        Assert.False(player.Sees(reason));
        Assert.True(player.CanTap("Play without an account"));

        player.TrySignIn(sam.Email, sam.Password);
        WaitOut(player);
        Assert.True(player.Sees(reason));
        Assert.True(player.CanTap("Sign in"));

        // Takes both the fault and the offline state away. Nobody types a password now, so signing
        // in works only if the failed attempts left the kept credentials alone.
        player.Restart(whileClosed: () => (player.Host.Network.Intercept, player.Host.Network.IsOnline) = (null, true));
        player.WaitUntil(() => Client.IsLogin && player.CanTap("New design"));
    }

    [Fact]
    public void A_sign_in_reply_without_a_token_is_a_failure()
    {
        using var player = Player.Start();
        // The reply claims success, but without a token there is no session to use, so the game
        // must neither count as signed in nor store any secret.
        player.Host.Network.Intercept = _ => TestNetwork.Reply("""{"success": true, "message": "Done", "data": {"userName": "sam"}}""");

        player.TrySignIn("sam", "word");

        Assert.True(player.Sees(ServerReply.UnknownFailure));
        Assert.False(Client.IsLogin);
        Assert.Empty(player.Host.Secrets.Values);
    }

    static void Break(Player player, string fault)
    {
        var network = player.Host.Network;
        network.IsOnline = fault != "offline";
        // "offline" and "down" both end in the last case. They differ only in IsOnline, which is
        // false for the first.
        network.Intercept = _ => fault switch
        {
            "silent" => network.Silence,
            "garbage" => TestNetwork.Reply("<html>Welcome to the hotel's network</html>"),
            "crashing" => TestNetwork.Reply("\0\u0001{", InternalServerError),
            _ => TestNetwork.Down,
        };
    }

    static void WaitOut(Player player)
    {
        player.Settle();
        // Only a silent server leaves requests hanging. One frame of a second more than the
        // client's patience makes them give up, and settling again brings the failure to the
        // screen.
        if (player.Host.Network.Hanging > 0)
            player.Frame((float)Engine.Web.WebClient.Patience.TotalSeconds + 1);

        player.Settle();
    }
}
