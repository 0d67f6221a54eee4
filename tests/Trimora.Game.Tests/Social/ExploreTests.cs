/*
 * Tests the explore list, the card that opens from one of its cells, and the user search. Designs
 * and accounts are put on the server first, then the player signs in and reaches the list by taps,
 * wheel turns or a typed term. The checks read the scene's objects and visible texts, and the
 * requests the test network has recorded.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Tests.Social;

public class ExploreTests : SocialTest
{
    [Fact]
    public void Each_page_is_laid_out_in_blocks_and_no_design_comes_twice()
    {
        var designs = Share(kim, 28);
        player.SignIn(sam);

        Open("Explore");
        player.Wheel(Middle, notches: -40);
        player.Wheel(Middle, notches: -40);

        // Blocks of 3 and 6 cells take turns, and the last one holds the rest: 3 + 6 + 3 + 6 + 3 +
        // 6 + 1 = 28.
        Assert.Equal([3, 6, 3, 6, 3, 6, 1], Hub.searchFeedData.UserDesigns.Select(block => CellsIn(block).Count));
        // Sorting both sides leaves the order out of it, but a missing or repeated design still
        // fails.
        Assert.Equal(designs.Order(), CellsIn(Hub.searchFeedData.DesignParent).Order());
    }

    [Fact]
    public void A_cell_opens_one_card_however_often_it_is_asked_for()
    {
        var design = Share(kim, 1)[0];
        player.SignIn(sam);

        Open("Explore", design);
        // Asks for the design that the tap has just opened a second time, without going through
        // the cell.
        NetworkAPImanager.instance.CallGetOneDesigns(design);
        player.Settle();

        var card = Assert.Single(Hub.getOneDesign.StoryPostParent.FindAll<DesignDetails>());
        Assert.Equal(("kim", "2030-03-13"), (card.DesignOwnerText.Value, card.DesignDateText.Value));
        player.Press(Key.Escape);
        Assert.True(player.CanTap(design));
    }

    [Fact]
    public void A_design_that_is_gone_says_so_and_an_empty_reply_shows_the_defaults()
    {
        var design = Share(kim, 1)[0];
        player.SignIn(sam);
        // Deleted only after the sign-in: the cell must still be there to tap, so the list has to
        // be filled before this call.
        Server.Call("design/deleteDesign", new DesignIdBody(design), kim);

        Open("Explore", design);
        player.WaitFor("This design is not available");

        Answer("getDesign", TestNetwork.Reply("{}"));
        Open("Back", design);
        Assert.Equal(["0", "Design", "Unknown Creator"], player.VisibleTexts.Order());
    }

    [Fact]
    public void A_search_sends_its_term_as_one_value_and_lists_each_user_once()
    {
        Server.CreateAccount(new TestAccount("duo") { Name = "Cut & Dry #1" });
        player.SignIn(sam);

        player.SearchFor("");
        Assert.Empty(Network.SentTo("searchUsers"));

        // An unescaped & or # would cut the term short inside a web address, and the user would
        // not be found.
        player.SearchFor("t & Dry #");
        player.Tap("Search users");
        // Sends the same term again. Two requests but one visible name show that new results
        // replace the old ones.
        player.Press(Key.Enter);
        player.Settle();
        Assert.Equal(2, Network.SentTo("searchUsers").Count);
        Assert.Single(player.VisibleTexts, "Cut & Dry #1");

        player.Press(Key.Escape);
        Assert.True(player.Sees("Nothing to explore yet"));
        Open("Search users");
        Assert.True(player.Sees("Find a barber"));
    }
}
