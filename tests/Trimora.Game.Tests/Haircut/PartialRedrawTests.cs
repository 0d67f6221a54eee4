using SkiaSharp;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

/// <summary>
/// A window that keeps its pixels is drawn again only where something changed. Frame after frame of a haircut, it must look as
/// though the whole window had been drawn.
/// </summary>
public sealed class PartialRedrawTests : IDisposable
{
    /// <summary>
    /// A kept picture of a shadow or an icon rounds a few edge pixels otherwise than drawing it afresh does, so a pixel counts as
    /// different only beyond this, and a handful of them are allowed. A stale pixel left behind differs by far more, and many.
    /// </summary>
    const int Rounding = 32;

    const int MostRoundedPixels = 16;

    readonly KeptWindow window = new();
    readonly List<string> differences = [];

    public PartialRedrawTests()
    {
        Player.StartHaircut(CharacterType.AfroFemale);
        Player.Display = window;
        Player.FrameTimed += _ => Compare();
        Player.Wait(0.5f);
    }

    Player Player { get; } = Player.Start();

    [Fact]
    public void Fading_cutting_loose_undoing_and_the_clock_draw_what_a_whole_redraw_draws()
    {
        Player.Tap("Fade");
        Player.Slide("Size", 1);
        Player.Wait(0.5f);
        window.Reset();
        Player.Stroke(1, (180, 200), (780, 420), (300, 500));
        Assert.True(window.Partial > window.Whole * 10, $"{window.Partial} partial frames and {window.Whole} whole ones");
        Assert.InRange(window.LargestPartialShare, 0.01, 0.3);

        Player.Tap("Scissors");
        Player.Stroke(0.1f, (40, 170), (984, 170));
        Assert.NotEmpty(Player.Pages.HairParticleSystem.Falling);
        window.Reset();
        Player.WaitUntil(() => !Player.Pages.HairParticleSystem.Falling.Any(), atMostSeconds: 5);
        Assert.True(window.Partial > window.Whole * 10, $"{window.Partial} partial frames and {window.Whole} whole ones");

        // The clock ticks on while nothing else moves.
        Player.Tap("Undo");
        Player.Wait(2);
        Assert.Empty(differences);
    }

    void Compare()
    {
        if (!window.Drawn)
            return;

        window.Drawn = false;
        using var whole = Player.Runtime.Capture();
        using var expected = whole.ToBitmap();
        var kept = window.Pixels.GetPixelSpan();
        var drawn = expected.GetPixelSpan();
        var different = 0;
        for (var i = 0; i < kept.Length; i += 4)
        {
            for (var channel = i; channel < i + 3; channel++)
            {
                if (Math.Abs(kept[channel] - drawn[channel]) > Rounding)
                {
                    different++;
                    break;
                }
            }
        }

        if (different > MostRoundedPixels)
            differences.Add($"{different} pixels at {Player.Runtime.Time.Now:0.000} s");
    }

    public void Dispose()
    {
        Player.Dispose();
        window.Dispose();
    }

    sealed class KeptWindow : IDisplay, IDisposable
    {
        readonly SKCanvas canvas;
        bool hasFrame;

        public KeptWindow() => canvas = new(Pixels);

        public SKBitmap Pixels { get; } = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        public bool Drawn { get; set; }
        public int Partial { get; private set; }
        public int Whole { get; private set; }
        public double LargestPartialShare { get; private set; }

        public SKCanvas BeginFrame(out bool keepsLastFrame)
        {
            (keepsLastFrame, hasFrame) = (hasFrame, true);
            return canvas;
        }

        public void Present(IReadOnlyList<SKRectI> changed)
        {
            Drawn = true;
            var share = changed.Sum(area => (double)area.Width * area.Height) / (Pixels.Width * Pixels.Height);
            if (share >= 1)
            {
                Whole++;
                return;
            }

            Partial++;
            LargestPartialShare = Math.Max(LargestPartialShare, share);
        }

        public void Reset() => (Partial, Whole, LargestPartialShare) = (0, 0, 0);

        public void Dispose()
        {
            canvas.Dispose();
            Pixels.Dispose();
        }
    }
}
