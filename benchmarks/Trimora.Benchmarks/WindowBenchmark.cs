/*
 * Measures how fast the desktop program shows its first frame, and what it costs while nobody
 * touches it. The first is read from the log of a child process, which is then killed. The second
 * hosts the game in this process, where a routine taps its way to a haircut, cuts, rests and
 * quits. Both run in a temporary data folder that InNewDataFolder hands over as command-line
 * arguments and deletes afterwards.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text.RegularExpressions;
using Trimora.Desktop;
using Trimora.Desktop.Settings;
using Trimora.Engine;
using Trimora.Engine.Input;
using Trimora.Engine.Routines;
using Trimora.Engine.UI;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;

namespace Trimora.Benchmarks;

/// <summary>The desktop program in its real window, in real time, with its built-in server. It needs a display.</summary>
static partial class WindowBenchmark
{
    const int Starts = 5;
    const float RestSeconds = 10;
    const float PatienceSeconds = 60;

    public static readonly Benchmark Starting = new(["first_frame_ms"], () => [Enumerable.Range(0, Starts).Select(_ => Start()).Order().ElementAt(Starts / 2)]);
    public static readonly Benchmark Resting = new(["idle_cpu_percent", "haircut_memory_mb"], MeasureResting);

    /// <summary>The program says in its log how long its first frame took.</summary>
    static double Start() => InNewDataFolder((folder, arguments) =>
    {
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Trimora.Desktop"), arguments);
        var log = Path.Combine(folder, "game.log");
        // The wait doubles as the polling interval. It gives true when the game ends by itself,
        // which leads to the exception below.
        while (!game.WaitForExit(TimeSpan.FromSeconds(1.5)))
        {
            // The game still has its log open for writing, so the reader has to allow that
            // sharing.
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            if (FirstFrame().Match(reader.ReadToEnd()) is not { Success: true } line)
                continue;

            game.Kill();
            // The process must be gone before its data folder is deleted.
            game.WaitForExit();
            return double.Parse(line.Groups[1].Value);
        }

        throw new InvalidOperationException("The game did not start.");
    });

    static double[] MeasureResting() => InNewDataFolder((_, arguments) =>
    {
        var figures = new List<double>();
        // Play returns once the window has closed, so the routine has filled the list by then, or
        // the time limit has quit the game and left it empty.
        DesktopGame.Play(Configuration.Read(Configuration.FileName, arguments), () =>
        {
            App.Stage.Kept.StartRoutine(CutAndRest(figures));
            App.Stage.Kept.After(PatienceSeconds, App.Quit);
        });
        return figures.Count > 0 ? figures.ToArray() : throw new TimeoutException("The haircut was not reached.");
    });

    /// <summary>Fills the undo ring with strokes right across the head, and then leaves the game alone.</summary>
    static IEnumerable<Wait> CutAndRest(List<double> figures)
    {
        string[] way = ["No, thanks", "Let's go", "Play without an account", "Play", "AfroFemale", "New design", "Pick a tool", "Fade"];
        foreach (var label in way)
            yield return Wait.For(Tap(label));

        var input = App.Input.Queue;
        // A full ring makes the memory figure include every undo slot.
        while (white.pages.CutHair.totalUndosAvailable < CutHair.UndoSlots)
        {
            Vector2 from = new(180, 1050), to = new(900, 1600);
            input.MouseDown(MouseButton.Left, from);
            input.MouseMove(to);
            input.MouseUp(MouseButton.Left, to);
            yield return Wait.Seconds(0.1f);
        }

        // Lets the work that follows the last stroke die down before the processor time is read.
        yield return Wait.Seconds(3);
        var (busy, since) = (Environment.CpuUsage.TotalTime, App.Time.Now);
        yield return Wait.Seconds(RestSeconds);
        // Processor time over elapsed time: 0.5 seconds of work in 10 gives 5 percent. One fully
        // busy core counts as 100, so several can exceed it.
        figures.AddRange(100 * (Environment.CpuUsage.TotalTime - busy).TotalSeconds / (App.Time.Now - since), Benchmark.ResidentMegabytes);
        App.Quit();
    }

    /// <summary>
    /// Looks for the control again after each pause, until one with that name is shown,
    /// interactable and has an exposed point. It sets no limit of its own; the quit after
    /// PatienceSeconds ends a vain search.
    /// </summary>
    static IEnumerable<Wait> Tap(string name)
    {
        Vector2? point = null;
        while (point is null)
        {
            yield return Wait.Seconds(0.4f);
            yield return Wait.EndOfFrame;
            var controls = App.Stage.Root.FindAll<Control>().Where(control => control is { IsShown: true, IsInteractable: true });
            point = controls.Where(control => control.Name == name).Select(Reach.ExposedPoint).FirstOrDefault(exposed => exposed is not null);
        }

        App.Input.Queue.MouseDown(MouseButton.Left, point.Value);
        App.Input.Queue.MouseUp(MouseButton.Left, point.Value);
    }

    static T InNewDataFolder<T>(Func<string, string[], T> run)
    {
        var folder = Directory.CreateTempSubdirectory("trimora-benchmark-");
        try
        {
            return run(folder.FullName, ["--DataFolder", folder.FullName, "--WindowSize", "540x960"]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Matches the line that DesktopGame.Play logs, so the two wordings must change together.
    /// </summary>
    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
