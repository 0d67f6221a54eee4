/*
 * Tests the news popup that follows an update, and the tournament countdown on the gallery page.
 * The popup tests first start a player, then set what the news script answers, and only then call
 * Update, which restarts under a higher version and opens the main menu. The countdown test
 * instead fixes the clock and the tournament's end when the player is made.
 */
using System.Net;

namespace Trimora.Game.Tests.Gallery;

public class GalleryNewsTests
{
    const string Title = "News from the shop";
    const string Unavailable = "Connection Timed Out! Check Your Network Conncetion or Try Again Later";

    [Fact]
    public void The_popup_shows_once_after_an_update_and_wants_its_end_in_view()
    {
        // Thirty sentences of 24 characters with 29 spaces make 749 characters, enough that the
        // end of the message lies out of view at first.
        var message = string.Join(' ', Enumerable.Repeat("The shop has new chairs.", 30));
        using var player = Player.AtGalleryDoor();
        player.AnswerScript("get-message.php", $$"""{"message":"{{message}}"}""");
        Assert.False(player.Sees(Title));

        Update(player);
        player.WaitFor($"\"{message}\"");
        Assert.True(player.Sees("Version 1.1.0"));
        player.Shot("gallery/popup");
        // One notch does not reach the end of the text, so OK stays locked; twenty do, and the tap
        // then succeeds.
        player.Wheel(App.Screen.Size / 2, -1);
        Assert.False(player.CanTap("OK"));
        player.Wheel(App.Screen.Size / 2, -20);
        player.Tap("OK");
        player.Tap("Settings");

        // After another start the menu must be free at once: Play can be tapped with no popup to
        // close first.
        player.Restart();
        player.OpenMainMenu();
        Assert.True(player.CanTap("Play"));
    }

    /// <summary>
    /// The cases are a body that is not JSON, JSON without the message field, and a good body under
    /// a failing status. They all have to end in the same notice.
    /// </summary>
    [Theory]
    [InlineData("<html>", HttpStatusCode.OK)]
    [InlineData("{\"text\":\"Hi\"}", HttpStatusCode.OK)]
    [InlineData("{\"message\":\"Hi\"}", HttpStatusCode.BadGateway)]
    public void A_bad_reply_leaves_the_popup_a_working_button(string reply, HttpStatusCode status)
    {
        using var player = Player.AtGalleryDoor();
        player.AnswerScript("get-message.php", reply, status);
        Update(player);
        player.WaitFor(Unavailable);
        player.Shot("gallery/popup-failure");
        player.Tap("OK");
        Assert.True(player.CanTap("Play"));
    }

    [Fact]
    public void The_popup_can_be_closed_while_the_server_is_silent()
    {
        using var player = Player.AtGalleryDoor();
        // Only the news request is left hanging; null lets the other requests through to the test
        // server.
        player.Host.Network.Intercept = request =>
            request.Url.AbsolutePath.EndsWith("get-message.php") ? player.Host.Network.Silence : null;
        Update(player);
        player.Press(Key.Escape);
        Assert.True(player.CanTap("Play"));
    }

    [Fact]
    public void The_gallery_counts_the_tournament_down_to_its_end()
    {
        var now = new DateTimeOffset(2030, 3, 13, 10, 0, 0, TimeSpan.Zero);
        // The end lies 1D 2H 4M 0S after the start, so the text waited for below comes up 20
        // seconds into the game, which leaves that long for signing up.
        var end = now + new TimeSpan(1, 2, 4, 0);
        using var player = Player.AtGalleryDoor(new() { Now = now, ConfigureServer = server => server with { TournamentEnd = end } });
        player.JoinGallery("ann");
        player.WaitFor("Tournament will be end in 1D: 2H: 3M: 40S");
        // A tick takes one second, so 1.1 seconds allow for a single step and little more.
        player.WaitFor("Tournament will be end in 1D: 2H: 3M: 39S", atMostSeconds: 1.1f);

        // A single frame of 172800 seconds jumps past the 93819 that were left. The text must then
        // stay at its last value and not run below zero.
        player.Frame(seconds: 2 * 24 * 60 * 60);
        player.Wait(2);
        Assert.True(player.Sees("Tournament will be end in 1D: 2H: 3M: 39S"));
    }

    static void Update(Player player)
    {
        player.Restart(version: "1.1.0");
        player.OpenMainMenu();
    }
}
