/*
 * Kills a child process around a save and checks that the next start finds a whole design and
 * whole settings. PlayAndKill runs SavingUntilKilled in the child and gathers the lines it
 * printed, Outcomes turns them into the designs that may be on disk, and NextStart opens the same
 * folder in this process to see which one is there. The folder lasts through the five kills, so a
 * child goes on from what the one before it left.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Robustness;

public sealed class KilledWhileSavingTests : IDisposable
{
    const int Kills = 5;
    const int MostMillisecondsIntoASave = 150;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("trimora-killed-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void After_a_kill_the_next_start_finds_the_old_design_and_settings_or_the_new_ones_whole()
    {
        var random = new Random(3);
        for (var kill = 1; kill <= Kills; kill++)
        {
            // Next leaves out its upper bound, so one or two saves are begun and the delay is 0 to
            // 149 milliseconds.
            var lines = PlayAndKill(saves: random.Next(1, 3), afterMilliseconds: random.Next(MostMillisecondsIntoASave));
            var (saved, pending, mostStrokes) = Outcomes(lines);
            var found = NextStart();

            var story = $"Kill {kill} after: {string.Join(" | ", lines)}; found {found}";
            Assert.True(SameDesign(found, saved) || (pending is { } newer && SameDesign(found, newer)), story);
            Assert.InRange(found.Strokes, saved.Strokes, mostStrokes);
        }
    }

    /// <summary>
    /// Strokes are left out because they are counted in the settings, apart from the design; the
    /// test checks them as a range.
    /// </summary>
    static bool SameDesign(Made one, Made other) => (one.Hair, one.Stickers) == (other.Hair, other.Stickers);

    /// <summary>
    /// The last design that was surely on disk, the one on its way there, and the most strokes that the settings may have counted:
    /// one more than were reported, for a stroke whose round had not been reported yet.
    /// </summary>
    static (Made Saved, Made? Pending, int MostStrokes) Outcomes(IReadOnlyList<string> lines)
    {
        // For example "resumed 100 1 4", "saving 90 2 5", "saved", "saving 80 3 6" gives 90 2 5 as
        // saved, 80 3 6 as pending and 7 as the most strokes.
        var (saved, pending) = (default(Made), default(Made?));
        foreach (var line in lines)
        {
            if (line.StartsWith("resumed", StringComparison.Ordinal))
                saved = Made.Parse(line);
            else if (line.StartsWith("saving", StringComparison.Ordinal))
                pending = Made.Parse(line);
            else if (line == "saved")
                (saved, pending) = (pending!.Value, null);
        }

        return (saved, pending, Math.Max(saved.Strokes, pending?.Strokes ?? 0) + 1);
    }

    IReadOnlyList<string> PlayAndKill(int saves, int afterMilliseconds)
    {
        using var child = new ChildProcess(typeof(Program).Assembly.Location, SavingUntilKilled.Command, data.FullName);
        for (var save = 1; save <= saves; save++)
            child.WaitForLine(line => line.StartsWith("saving", StringComparison.Ordinal));

        child.KillAfter(afterMilliseconds);
        // Read after the kill, so that a "saved" printed during the delay still counts.
        return child.Lines;
    }

    Made NextStart()
    {
        using var player = Player.Start(new() { DataFolder = data.FullName });
        Assert.False(player.Sees("Your settings were reset"));
        var strokes = player.Stored.GetInt(CutHair.StrokeCountKey);

        // A kill during the first save may leave no design. A fresh haircut is started then, and
        // it has to match the "resumed" line.
        var hasDesign = SavingUntilKilled.HasDesign(data.FullName);
        player.StartHaircut(SavingUntilKilled.Customer, resume: hasDesign);
        Assert.False(player.Sees(PhotoSaveUtility.PartLostTitle));
        Assert.Empty(Directory.GetFiles(data.FullName, "*.unreadable", SearchOption.AllDirectories));
        return Made.Of(player) with { Strokes = strokes };
    }
}
