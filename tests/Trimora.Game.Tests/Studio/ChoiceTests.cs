/*
 * Checks the way from the main menu into a haircut: the customer list in both its forms, a resume
 * without a saved design, the opening turn and the reference galleries. Each test starts its own
 * player and works through taps and simulated time. Waits therefore add up: a wait placed after
 * another counts from the same load.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Studio;

public class ChoiceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_list_offers_every_customer_once_while_it_is_shown_and_the_older_one_goes_10_s_after_it_loaded(bool legacy)
    {
        using var player = Player.Start(new() { ConfigureGame = settings => settings with { LegacyCustomerList = legacy } });
        player.OpenMainMenu();
        var screen = player.Find<ChooseCharacter>();

        // The scene's rehearsal drew a list, and left none behind.
        Assert.Null(screen.Result);
        // Both the result and the items must be gone before Play, or the checks further down could
        // pass on leftovers.
        Assert.Empty(screen.Object.FindAll<CharacterItem>());
        Assert.False(player.CanTap("Elena"));

        player.Tap("Play");
        player.WaitUntil(() => screen.Result is not null);
        player.Wait(1);
        player.Shot($"studio/choice-{(legacy ? "rows" : "grid")}");
        // The right-hand side is sorted but not made distinct, so a customer offered twice fails
        // here just as a missing one does.
        Assert.Equal(
            Enum.GetValues<CharacterType>().Except([CharacterType.Male, CharacterType.Female]).Order(),
            screen.Object.FindAll<CharacterItem>().Select(item => item.CharacterType).Order());

        player.Tap("Elena");
        // The default of -1 tells a stored 0 from a key that was not written.
        Assert.Equal(("WhiteFemale", 0), (player.Stored.GetString("CurrentCharacter"), player.Stored.GetInt("IsMale", -1)));

        // With the second waited above, this reaches about 10.2 s after loading, just past the 10
        // s limit. The older list must be gone by then and the other still there.
        player.Wait(9.2f);
        Assert.Equal(legacy, screen.Result is null);
        Assert.Equal(legacy, !screen.Object.FindAll<CharacterItem>().Any());

        player.Press(Key.Escape);
        player.Press(Key.Escape);
        Assert.Empty(screen.Object.FindAll<CharacterItem>());
        Assert.Null(screen.Result);
    }

    [Fact]
    public void A_design_of_a_customer_with_a_longer_name_cannot_be_resumed()
    {
        const string NotFound = "Current character progress not found. Please continue with a new design.";
        using var player = Player.Start();
        // The name c31 begins with c3, so a search for files by bare prefix would take this for a
        // design of c3.
        SafeFile.Write(Path.Combine(player.Host.Folders.Data, "SavedImages", "c31_Front_Hair.png"), []);
        player.OpenMainMenu();
        player.Tap("Play");
        player.Tap("c3");

        player.Tap("Resume");
        Assert.True(player.Sees(NotFound));

        player.Wait(3.1f);
        Assert.False(player.Sees(NotFound));
        Assert.True(player.CanTap("New design"));
    }

    [Fact]
    public void The_intro_turns_the_customer_once_round_before_the_controls_come()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        player.Tap("Play");
        player.Tap("Kenji");
        player.Tap("New design");

        // Starting with Front means that the loop records changes alone: the closing Front is
        // added when the view comes back from Right, which proves a full turn.
        List<SideType> shown = [SideType.Front];
        player.WaitUntil(() =>
        {
            // The wait's condition doubles as the recorder, because it is evaluated repeatedly
            // until the controls come.
            if (player.Haircut.CurrentSide != shown[^1])
                shown.Add(player.Haircut.CurrentSide);

            return player.CanTap("Take photos");
        });

        Assert.Equal([SideType.Front, SideType.Left, SideType.Back, SideType.Right, SideType.Front], shown);
        Assert.True(player.Sees("Pick a tool to start"));
    }

    [Fact]
    public void The_reference_galleries_show_their_pictures_and_let_go_of_them()
    {
        using var player = Player.Start();
        player.StartHaircut(CharacterType.BlackMale);
        player.Tap("Scissors");
        player.Tap("Put the tool down");
        var galleries = player.Find<LoadImages>();

        player.Tap("Barber cards");
        Assert.Equal(9, galleries.BarberCardParent.Children.Length);
        player.Press(Key.Escape);

        player.Tap("Hair styles");
        player.Tap("HairStyles/17");
        Assert.Same(App.Assets.Sprite("HairStyles/17"), player.Find<UIManager>().BarberCardImage.Picture);
        player.Tap("Close");
        player.Press(Key.Escape);

        // Both parents are checked after closing, since pictures left in either would still be
        // held by the scene.
        Assert.Empty(galleries.BarberCardParent.Children.Concat(galleries.DesignParent.Children));
        Assert.True(player.CanTap("Take photos"));
    }
}
