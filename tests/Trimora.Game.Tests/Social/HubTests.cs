/*
 * Tests what surrounds the feeds: version comparison, the notices at the start, the price of
 * featuring, and the invite, share and rate offers. Apart from the plain comparison of versions,
 * each test starts its own player, with options that set up the device, game or server before the
 * first screen appears. The results are read from the visible texts, the stored values and what
 * the test device recorded, such as opened addresses and the clipboard.
 */
using Trimora.Game.Look;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Tests.Social;

public class HubTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9, and a missing part counts as 0, so 1.2
    /// equals 1.2.0. A part that is no number counts as 0 too: "1.2a" equals "1.0", and "null" is
    /// below "1.0".
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2a", "1.0", 0)]
    [InlineData("1.0.0", "1.0.0.1", -1)]
    [InlineData("1.0", "null", 1)]
    public void Versions_compare_part_by_part(string first, string second, int order) =>
        Assert.Equal(order, SocialUIManager.CompareVersions(first, second));

    [Fact]
    public void The_news_a_message_and_a_first_greeting_show_once_and_the_update_notice_until_the_game_is_updated()
    {
        // The quotes and the line break check that the message survives its way through the
        // server's reply.
        const string Message = "Closed on \"Sunday\".\nSee you on Monday!";
        // Deleting the stored mark makes this start count as the first one, which the greeting
        // depends on.
        using var player = Player.Start(new()
        {
            Prepare = _ => App.Stored.Delete("FirstTime"),
            ConfigureServer = server => server with { AppVersion = "1.2.0", AdminMessage = Message },
        });

        player.Tap("Let's go");
        Assert.True(player.Sees("Update available") && !player.CanTap("Update now"));
        player.Press(Key.Escape);
        Assert.True(player.Sees(Message));
        player.Tap("OK");
        Assert.True(player.Sees("Welcome") && !player.Sees("Welcome back"));

        // The update notice is all that comes back, so a single "OK" has to lead to the sign-in.
        player.Restart();
        player.Tap("OK");
        Assert.True(player.CanTap("Sign in") && player.Sees("Welcome back"));

        // The server names 1.2.0, which equals 1.2 when missing parts count as 0, so no notice is
        // shown.
        player.Restart(version: "1.2");
        Assert.True(player.CanTap("Sign in"));
    }

    /// <summary>
    /// With 0 diamonds no request may be sent. With 3 the server is asked once and refuses the
    /// unknown design, and the 3 must remain.
    /// </summary>
    [Theory]
    [InlineData(0, "Not Enough Diamonds", 0)]
    [InlineData(3, "Failed to feature design", 1)]
    public void A_design_that_cannot_be_featured_costs_nothing_and_the_popup_closes(int diamonds, string message, int requests)
    {
        using var player = Player.Start();
        player.SignIn();
        player.Stored.SetInt("Diamond", diamonds);
        SocialUIManager.instance!.OpenEditDesignPanel("no such design", new());

        player.Tap("Feature design");
        player.Submit("Feature");
        Assert.True(player.Sees(message));
        // Gives the popup time to close by itself; "Home" can be tapped only once it is gone.
        player.Wait(1.3f);

        Assert.True(player.CanTap("Home"));
        Assert.Equal((diamonds, requests), (player.Stored.GetInt("Diamond"), player.Host.Network.SentTo("featureDesign").Count));
    }

    [Fact]
    public void Invite_share_and_rate_are_offered_only_where_they_work()
    {
        string[] offers = ["Join us on Discord", "Tell a friend", "Rate the game"];
        const string StorePage = "https://play.google.com/store/apps/details?id=com.example.game";
        // The block disposes this player before the second one starts.
        using (var plain = Player.Start())
        {
            plain.SignIn();
            plain.OpenSocialSettings();
            Assert.DoesNotContain(offers, plain.CanTap);
        }

        using var player = Player.Start(new()
        {
            ConfigureGame = game => game with { DiscordInviteCode = "barbers", BundleId = "com.example.game" },
            Prepare = host => host.Device.OperatingSystem = "Android 14",
        });
        player.SignIn();
        player.OpenSocialSettings();
        player.Tap("Join us on Discord");
        player.Tap("Rate the game");
        player.Tap("Tell a friend");
        player.Tap("Copy text");

        // The addresses come in the order of the taps, and the store address ends in the
        // configured BundleId.
        Assert.Equal(["https://discord.gg/barbers", StorePage], player.Host.Device.OpenedUrls);
        Assert.Equal($"Check out #Trimora Star\n{StorePage}", player.Host.Device.Clipboard);
    }

    [Fact]
    public void In_a_wide_window_the_share_sheet_dims_the_margins_too_and_a_click_there_closes_it()
    {
        using var player = Player.Start(new()
        {
            Prepare = _ => App.Stored.SetString("Language", "German"),
            ConfigureGame = game => game with { BundleId = "com.example.trimorastar.barbershop" },
        });
        player.Resize(1400, 800);
        player.SignIn();
        player.OpenSocialSettings();
        // Measured before the sheet opens, as the brightness to compare with and to return to.
        var bare = Margin();

        player.Tap("Tell a friend");
        player.Shot("account/de/share-wide");

        Assert.True(Margin() < bare, $"The margin stayed {bare}.");
        // Turns a point of the window into the game's own coordinates, which the mouse calls
        // expect. It is the same point that Margin measures.
        var margin = player.Runtime.Screen.FromWindow(new(10, 400));
        player.MouseDown(margin);
        player.MouseUp(margin);
        player.Wait(1);
        Assert.Equal(bare, Margin());

        // Adds up the three colour channels of one pixel near the left edge, so a smaller number
        // means a darker margin.
        int Margin()
        {
            using var window = player.Runtime.Capture();
            var pixel = window[10, 400];
            return pixel.r + pixel.g + pixel.b;
        }
    }

    [Fact]
    public void The_share_sheet_outlasts_a_scene_and_shows_its_file()
    {
        using var player = Player.Start();
        var file = App.Assets.PathOf("Samples/1/Front.jpg");

        player.Tap("Play without an account");
        // Opened before the change of scene, so its button can be tapped afterwards only if the
        // sheet survives the loading.
        ShareSheet.Open("Look at this!", file: file);
        player.WaitForGameplayScene();
        player.Shot("account/en/share-file");
        player.Tap("Show in folder");
        player.Press(Key.Escape);

        Assert.Equal([file], player.Host.Device.ShownFiles);
        Assert.False(player.Sees("Look at this!"));
    }
}
