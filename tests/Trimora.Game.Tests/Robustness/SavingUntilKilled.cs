using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Robustness;

/// <summary>What one round of the child's play has made: the front's hair and stickers, and the strokes counted in the settings.</summary>
readonly record struct Made(int Hair, int Stickers, int Strokes)
{
    public override string ToString() => $"{Hair} {Stickers} {Strokes}";

    public static Made Parse(string line) => line.Split(' ')[^3..].Select(int.Parse).ToArray() is [var hair, var stickers, var strokes]
        ? new(hair, stickers, strokes)
        : throw new FormatException(line);

    public static Made Of(Player player) =>
        new(player.HairPixels, SelectSticker.instance.FrontObjects.Count, player.Stored.GetInt(CutHair.StrokeCountKey));
}

/// <summary>
/// Cuts, places a sticker and saves, round after round, on a data folder that another process reads afterwards. It says on its
/// output what it has resumed, what it is about to save and when a save is over.
/// </summary>
static class SavingUntilKilled
{
    public const string Command = "save-until-killed";
    public const CharacterType Customer = CharacterType.WhiteMale;

    // Only in case nobody kills it.
    const int MostRounds = 30;

    public static int Run(string dataFolder)
    {
        using var player = Player.Start(new() { DataFolder = dataFolder });
        player.StartHaircut(Customer, resume: HasDesign(dataFolder));
        Say($"resumed {Made.Of(player)}");

        for (var round = 1; round <= MostRounds; round++)
        {
            var row = 150 + (53 * round % 450);
            player.Tap("Clippers");
            player.Wait(0.6f);
            player.Stroke(0.2f, (300, row), (720, row));
            player.PlaceSticker(round % 10);
            Say($"saving {Made.Of(player)}");

            player.LeaveHaircut();
            Say("saved");
            player.StartHaircut(Customer, resume: true);
        }

        return 0;
    }

    /// <summary>Whether the customer's "Resume" leads to a haircut.</summary>
    public static bool HasDesign(string dataFolder) => new DesignFiles(dataFolder).AnyStartsWith($"{Customer}_");

    static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }
}
