using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Content;

/// <summary>
/// The tools one after another on straight, curly and afro hair, from the front, each on its own part of the head. The pictures
/// are in artifacts/screens/cuts: the customer before, then after each tool.
/// </summary>
public class CutLookTests
{
    [Theory]
    [InlineData(nameof(CharacterType.YellowAsian))]
    [InlineData(nameof(CharacterType.NewMale))]
    [InlineData(nameof(CharacterType.AfroFemale))]
    public void Every_tool_takes_hair_where_it_goes(string customer)
    {
        using var player = Player.Start();
        player.StartHaircut(Enum.Parse<CharacterType>(customer));
        player.Resize(1080, 1920);
        player.Shot($"cuts/{customer}/before");

        foreach (var (step, (tool, cut)) in Cuts.Index())
        {
            var before = player.HairPixels;
            player.Tap(tool);
            cut(player);
            player.Tap("Put the tool down");
            player.Shot($"cuts/{customer}/{step + 1}-{tool.ToLowerInvariant()}", afterSeconds: 4);
            Assert.True(player.HairPixels < before, $"The {tool} took no hair.");
            player.Tap("Pick a tool");
        }
    }

    /// <summary>Kenji, scissors straight across at the height of his ears: the locks below the cut drop, and none stays.</summary>
    [Fact]
    public void Locks_cut_through_beside_the_ears_fall()
    {
        using var player = Player.Start();
        player.StartHaircut(CharacterType.YellowAsian);

        player.Tap("Scissors");
        player.Stroke(0.6f, (150, 440), (874, 440));
        player.Wait(4);

        var below = Enumerable.Range(0, 1024).Sum(column => Enumerable.Range(452, 400).Count(row => IsHair(player, column, row)));
        Assert.Equal(0, below);
    }

    static readonly (string Tool, Action<Player> Cut)[] Cuts =
    [
        ("Scissors", player => player.Stroke(0.6f, (150, 470), (874, 470))),
        ("Clippers", player => player.Stroke(0.6f, (390, 262), (634, 262))),
        ("Fade", player =>
        {
            foreach (var row in (int[])[330, 350, 370, 390, 410, 430, 450, 470])
            {
                player.Stroke(0.3f, (230, row), (380, row));
                player.Stroke(0.3f, (794, row), (644, row));
            }
        }),
        ("Razor", player => player.Stroke(0.5f, (395, 275), (420, 335))),
        ("Comb", player =>
        {
            foreach (var column in (int[])[390, 450, 510, 570, 630])
                player.Stroke(0.4f, (column, 240), (column + 25, 340));

            player.Stroke(0.5f, (380, 250), (640, 320));
        }),
    ];

    static bool IsHair(Player player, int column, int row) =>
        player.Haircut.HairTexture.At(new Vector2(column + 0.5f, 1023.5f - row) / 1024).a > HairFalls.AlphaLock;
}
