using System.Diagnostics;
using System.Numerics;
using Trimora.Game.Haircut;
using Trimora.Testing;

namespace Trimora.Benchmarks;

/// <summary>Strokes on the front of the largest head of hair.</summary>
static class StrokeBenchmark
{
    const int Cuts = 21;
    const int Strokes = 10;
    const int FramesPerStroke = 120;
    const int FramesPerSweep = 8;
    const int FramesOfFirstStroke = 30;

    public static readonly Benchmark Ending = new(["stroke_end_ms"], MeasureEnding);
    public static readonly Benchmark Fading = new(["stroke_frame_p99_ms", "stroke_alloc_bytes"], () => MeasureFading(540, 960));
    public static readonly Benchmark FadingLarge = new(["stroke_frame_p99_ms_1080x1920"], () => MeasureFading(1080, 1920)[..1]);
    public static readonly Benchmark First = new(["first_stroke_frame_ms", "first_stroke_end_ms"], MeasureFirstStroke, Processes: 5);

    /// <summary>
    /// The session's first cut, as a player meets it in a process of its own: its longest frame, from the press to the fall of the
    /// hair that it cut loose, and the time to finish it.
    /// </summary>
    static double[] MeasureFirstStroke()
    {
        using var player = FrameTimes.Start(Benchmark.Bare, out var drawing);
        using var frames = drawing;
        Sit(player, "Scissors");
        player.Wait(1);

        // The game's controller, found before the clock starts, since looking it up is the driver's work and not the game's.
        var (haircut, left, right) = (player.Haircut, player.OnCustomer(40, 170), player.OnCustomer(984, 170));
        var endMilliseconds = 0.0;
        frames.Record(() =>
        {
            player.MouseDown(left);
            for (var frame = 1; frame <= FramesOfFirstStroke; frame++)
                player.MouseMove(Vector2.Lerp(left, right, (float)frame / FramesOfFirstStroke));

            var started = Stopwatch.GetTimestamp();
            haircut.SettleStroke();
            endMilliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            player.MouseUp(right);
            player.Wait(1);
        });

        if (!player.Pages.HairParticleSystem.Falling.Any())
            throw new InvalidOperationException("The cut freed no hair.");

        return [frames.Percentile(100), endMilliseconds];
    }

    /// <summary>The median time to finish a cut that takes the whole crown off.</summary>
    static double[] MeasureEnding()
    {
        using var player = Seated("Scissors");
        var milliseconds = new List<double>();
        for (var cut = 0; cut < Cuts; cut++)
        {
            player.MouseDown(player.OnCustomer(40, 170));
            player.MouseMove(player.OnCustomer(984, 170));
            var started = Stopwatch.GetTimestamp();
            player.Haircut.SettleStroke();
            milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            if (!player.Pages.HairParticleSystem.Falling.Any())
                throw new InvalidOperationException("The cut freed no hair.");

            player.MouseUp(player.OnCustomer(984, 170));
            while (player.CanTap("Undo"))
                player.Tap("Undo");
        }

        return [milliseconds.Order().ElementAt(Cuts / 2)];
    }

    /// <summary>The largest fade clipper, swept across the head and back four times a second, in a window of the size.</summary>
    static double[] MeasureFading(int width, int height)
    {
        using var player = Seated("Fade");
        player.Resize(width, height);
        using var frames = new FrameTimes(player);
        player.Slide("Size", 1);
        player.Wait(2);

        var (left, right) = (player.OnCustomer(180, 200), player.OnCustomer(780, 420));

        // The first stroke runs code that has not been compiled fully yet, so it is left out.
        Stroke(play => play());
        for (var stroke = 0; stroke < Strokes; stroke++)
            Stroke(frames.Record);

        return [frames.Percentile(99), frames.BytesPerFrame];

        void Stroke(Action<Action> timed)
        {
            player.MouseDown(left);
            timed(() =>
            {
                for (var frame = 1; frame <= FramesPerStroke; frame++)
                    player.MouseMove(Vector2.Lerp(left, right, (1 - MathF.Cos(MathF.PI * frame / FramesPerSweep)) / 2));
            });
            player.MouseUp(left);
            player.Tap("Undo");
        }
    }

    static Player Seated(string tool) => Sit(Player.Start(Benchmark.Bare), tool);

    static Player Sit(Player player, string tool)
    {
        player.StartHaircut(CharacterType.AfroFemale);
        player.Tap(tool);
        return player;
    }
}
