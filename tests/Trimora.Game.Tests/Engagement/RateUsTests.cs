/*
 * Checks when the page that asks for a rating appears, how it closes and what it stores. Practise
 * writes the three stored values that the page depends on, and ReturnToMenu writes them while the
 * settings are open, so that going back to the menu applies them. The remaining tests cover the
 * first menu of a scene and a menu that has news to show.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Tests.Engagement;

public class RateUsTests
{
    const string Question = "Enjoying the shop?";

    /// <summary>
    /// Each case breaks one rule and keeps the other two: 100 strokes are too few where 101 are
    /// enough, then there are no likes, then asking is switched off.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(101, 0, 1)]
    [InlineData(101, 1, 0)]
    public void The_menu_opens_as_usual_unless_every_rule_holds(int strokes, int likes, int canAsk)
    {
        using var player = ReturnToMenu(strokes, likes, canAsk);

        Assert.True(player.CanTap("Play"));
    }

    [Fact]
    public void Left_alone_the_page_goes_after_five_seconds_and_never_comes_back()
    {
        using var player = ReturnToMenu();
        player.Shot("engagement/rate", afterSeconds: 4);
        Assert.True(player.Sees(Question));

        player.Wait(1);
        Assert.True(player.CanTap("Play"));
        // The default of 1 makes the check fail if nothing was stored, since a missing value would
        // read as 1 and not 0.
        Assert.Equal(("1", 0), (player.Stored.GetString("Data_RatedGame"), player.Stored.GetInt("CanAskForRatingAgain", 1)));
    }

    [Theory]
    [InlineData("Stars", 0, 1)]
    [InlineData("Close", 1, 637_322_400 + 600)]
    public void An_answer_leads_to_the_menu_and_nothing_pulls_the_player_back_later(string answer, int canAsk, int likes)
    {
        using var player = ReturnToMenu();

        player.Tap(answer);
        player.Tap("Settings");
        // Six seconds outlast the page's own five, so a timer left running after the answer would
        // pull the player out of the settings here.
        player.Wait(6);

        Assert.Equal(ScreenType.Settings, player.Pages.Screens.CurrentScreen);
        Assert.Equal(canAsk, player.Stored.GetInt("CanAskForRatingAgain"));
        Assert.InRange(player.Stored.GetInt("ClickedLikeCount"), likes, likes + 10);
    }

    [Fact]
    public void The_page_can_be_the_first_that_the_scene_shows()
    {
        using var player = Player.Start();
        Practise(player, strokes: 101, likes: 1, canAsk: 1);

        player.OpenMainMenu();
        player.WaitFor(Question);
        player.Wait(5.5f);

        Assert.True(player.CanTap("Play"));
    }

    [Fact]
    public void The_page_waits_for_the_news_of_an_update_to_be_read()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        Practise(player, strokes: 101, likes: 1, canAsk: 1);
        player.Restart(version: "1.1.0");
        player.OpenMainMenu();
        player.WaitFor("News from the shop");
        player.Wait(6);
        // The news has been open for longer than the rating page would last; a page running unseen
        // behind it would have marked itself as done by now.
        Assert.Equal("0", player.Stored.GetString("Data_RatedGame", "0"));

        player.Press(Key.Escape);
        player.Tap("Settings");
        player.Tap("Back");
        player.WaitFor(Question);
    }

    /// <summary>
    /// The defaults satisfy all the rules, so a test needs to pass only the value it wants to
    /// break.
    /// </summary>
    static Player ReturnToMenu(int strokes = 101, int likes = 1, int canAsk = 1)
    {
        var player = Player.Start();
        player.OpenMainMenu();
        player.Tap("Settings");
        Practise(player, strokes, likes, canAsk);
        player.Tap("Back");
        player.Wait(0.5f);
        return player;
    }

    static void Practise(Player player, int strokes, int likes, int canAsk)
    {
        player.Stored.SetInt("DrawnCount", strokes);
        player.Stored.SetInt("ClickedLikeCount", likes);
        player.Stored.SetInt("CanAskForRatingAgain", canAsk);
    }
}
