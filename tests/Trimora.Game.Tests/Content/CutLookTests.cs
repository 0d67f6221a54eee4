using SkiaSharp;
using Trimora.Engine.Storage;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Content;

/// <summary>
/// Each tool on a fresh design of straight, curly and afro hair, from the front. The pictures are in artifacts/screens/cuts: per
/// customer and tool, the head before and after side by side, and the whole screens they were taken from.
/// </summary>
public class CutLookTests
{
    /// <summary>The rows of the screen, at 1080x1920, that hold the head and its hair.</summary>
    const int HeadTop = 130, HeadHeight = 1020;

    [Theory]
    [InlineData(nameof(CharacterType.YellowAsian))]
    [InlineData(nameof(CharacterType.NewMale))]
    [InlineData(nameof(CharacterType.AfroFemale))]
    public void Every_tool_changes_the_hair_where_it_goes(string customer)
    {
        using var player = Player.Start();
        player.StartHaircut(Enum.Parse<CharacterType>(customer));
        player.Resize(1080, 1920);
        var fresh = player.Haircut.HairTexture.Pixels.ToArray();

        foreach (var (tool, cut) in Cuts)
        {
            var name = $"cuts/{customer}/{tool.ToLowerInvariant()}";
            var before = player.Shot($"{name}-before");
            player.Tap(tool);
            cut(player);
            player.Tap("Put the tool down");
            var after = player.Shot($"{name}-after", afterSeconds: 4);
            Pair(before, after, name);

            var changed = player.Haircut.HairTexture.Pixels.ToArray();
            var didSomething = tool switch
            {
                "Colour" => !changed.SequenceEqual(fresh),
                "Tattoo" => !File.ReadAllBytes(before).SequenceEqual(File.ReadAllBytes(after)),
                _ => player.HairPixels < fresh.Count(IsVisible),
            };
            Assert.True(didSomething, $"The {tool} did nothing.");
            while (player.CanTap("Undo"))
                player.Tap("Undo");

            Assert.Equal(fresh, player.Haircut.HairTexture.Pixels.ToArray());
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

    /// <summary>
    /// Amara's afro, one pass of the largest fade across the hair that stands out beside her head: what is left shows as solid
    /// hair, not as a haze that the room shows through, and the afro is narrower than it was.
    /// </summary>
    [Fact]
    public void A_fade_over_hair_that_stands_out_shortens_it()
    {
        using var player = Player.Start();
        player.StartHaircut(CharacterType.AfroFemale);
        var hair = player.Haircut.HairTexture;
        var beyond = Enumerable.Range(0, hair.Pixels.Length).Where(i => hair.Shaping!.Shown(i, HairAlpha.Firm) == 255);
        var swept = beyond.Where(i => (i % 1024, 1023 - i / 1024) is ( < 330, > 280 and < 400)).ToArray();
        Assert.NotEmpty(swept);

        player.Tap("Fade");
        player.Slide("Size", 1);
        var before = Shown();
        player.Stroke(0.5f, (60, 340), (330, 340));
        player.Wait(4);
        var after = Shown();

        Assert.InRange(after.Count(alpha => alpha > HairFalls.AlphaLock), 1, before.Count(alpha => alpha > HairFalls.AlphaLock) * 0.9);
        var hazy = after.Count(alpha => alpha is > HairFalls.AlphaLock and < 200);
        Assert.True(hazy < after.Count(alpha => alpha > HairFalls.AlphaLock) * 0.15, $"{hazy} of what is left is a haze.");

        int[] Shown() => [.. swept.Select(i => (int)hair.Shaping!.Shown(i, hair.Pixels[i].a))];
    }

    static readonly (string Tool, Action<Player> Cut)[] Cuts =
    [
        ("Scissors", player => player.Stroke(0.6f, (150, 470), (874, 470))),
        ("Clippers", player =>
        {
            foreach (var column in (int[])[290, 320, 350])
            {
                player.Stroke(0.4f, (column, 480), (column + 10, 330));
                player.Stroke(0.4f, (1024 - column, 480), (1014 - column, 330));
            }
        }),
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
            foreach (var (step, column) in ((int[])[400, 445, 490, 535, 580, 625]).Index())
                player.Stroke(0.2f, (column, 250), (column + 8 + 12 * (step % 3), 340));
        }),
        ("Tattoo", player => player.Stroke(0.4f, (610, 560), (640, 610), (690, 600))),
        ("Colour", player =>
        {
            player.PickColour(hue: 0.02f, saturation: 0.8f, brightness: 0.85f);
            foreach (var row in (int[])[200, 240, 280])
                player.Stroke(0.5f, (340, row + 20), (512, row - 20), (684, row + 20));
        }),
    ];

    /// <summary>Puts the head before and after the cut side by side in one picture.</summary>
    static void Pair(string before, string after, string name)
    {
        using SKImage first = SKImage.FromEncodedData(before), second = SKImage.FromEncodedData(after);
        using var pair = SKSurface.Create(new SKImageInfo(2 * first.Width, HeadHeight));
        var head = SKRect.Create(0, HeadTop, first.Width, HeadHeight);
        pair.Canvas.DrawImage(first, head, SKRect.Create(0, 0, first.Width, HeadHeight), SKSamplingOptions.Default);
        pair.Canvas.DrawImage(second, head, SKRect.Create(first.Width, 0, first.Width, HeadHeight), SKSamplingOptions.Default);

        using var picture = pair.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        SafeFile.Write(Path.Combine(Path.GetDirectoryName(before)!, Path.GetFileName(name) + ".png"), png.ToArray());
    }

    static bool IsVisible(ColorARGB32 pixel) => pixel.a > HairFalls.AlphaLock;

    static bool IsHair(Player player, int column, int row) =>
        player.Haircut.HairTexture.At(new Vector2(column + 0.5f, 1023.5f - row) / 1024).a > HairFalls.AlphaLock;
}
