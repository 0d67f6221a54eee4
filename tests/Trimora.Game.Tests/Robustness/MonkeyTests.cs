/*
 * Lets a seeded random player loose and checks that the game stays usable. Three rounds start from
 * wherever the player happens to be and three more from a new haircut. Each goes through
 * PlayAndGoBack, which plays 50 actions and then presses Esc until IsOnAKnownScreen recognises the
 * place. The seed goes to both the game and the monkey, which helps to repeat a failing run.
 */
using Trimora.Game.Frame;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Robustness;

public class MonkeyTests
{
    const int Rounds = 3;
    const int ActionsPerRound = 50;
    const int ActionsBetweenChecks = 10;
    const int MostPressesBack = 12;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_random_player_meets_no_fault_no_lasting_busy_panel_and_can_always_go_back(int seed)
    {
        using var player = Player.Start(new() { Seed = seed });
        var kim = player.Server.CreateAccount("kim");
        for (var sample = 0; sample < 3; sample++)
            player.Server.ShareDesign(kim, sample);

        player.SignIn();
        var monkey = new Monkey(player, seed);
        try
        {
            // Wherever the monkey is let loose, it may wander into the other scene.
            for (var round = 0; round < Rounds; round++)
                PlayAndGoBack(player, monkey);

            for (var round = 0; round < Rounds; round++)
            {
                // The sum stays within 1 to 10: seed 1 gives customers 2, 3 and 4.
                player.StartHaircut((CharacterType)(1 + ((seed + round) % 10)));
                PlayAndGoBack(player, monkey);
            }
        }
        catch (Exception failure)
        {
            // Failed assertions are exceptions too, so they also come out with the last 25 steps,
            // and the failure itself is kept as the inner exception.
            throw new DriverException($"After: {string.Join(", ", monkey.Steps.TakeLast(25))}", failure);
        }
    }

    static void PlayAndGoBack(Player player, Monkey monkey)
    {
        for (var played = 0; played < ActionsPerRound; played += ActionsBetweenChecks)
        {
            monkey.Play(ActionsBetweenChecks);
            // Settling first gives running work time to end, so a busy panel still shown
            // afterwards counts as a lasting one.
            player.Settle();
            Assert.Empty(player.Shown("Busy"));
        }

        // No key is pressed if the monkey already stopped on a known screen.
        for (var press = 0; press < MostPressesBack && !IsOnAKnownScreen(player); press++)
        {
            player.Press(Key.Escape);
            if (player.CanTap("Leave without saving"))
                player.Tap("Leave without saving");

            player.Settle();
            player.Wait(0.5f);
        }

        // Taken before the check, so that a dead end leaves a picture as well.
        player.Shot($"robustness/monkey-{monkey.Seed}-after-{monkey.Steps.Count}-steps");
        Assert.True(IsOnAKnownScreen(player), $"Esc leads nowhere from: {string.Join(" | ", player.VisibleTexts)}");
    }

    /// <summary>The feed or the sign-in of the social scene, or the main menu of the gameplay scene.</summary>
    static bool IsOnAKnownScreen(Player player) => player.Runtime.Stage.ActiveScene switch
    {
        SceneNames.Social => player.CanTap("Home") || player.CanTap("Play without an account"),
        SceneNames.Gameplay or SceneNames.MainMenu => player.CanTap("Play") && player.CanTap("Settings"),
        _ => false,
    };
}
