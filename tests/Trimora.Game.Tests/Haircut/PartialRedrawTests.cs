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
        window.ResetCounts();
        Player.Stroke(1, (180, 200), (780, 420), (300, 500));
        Assert.True(window.Partial > window.Whole * 10, $"{window.Partial} partial frames and {window.Whole} whole ones");
        Assert.InRange(window.PartialShare, 0.01, 0.2);

        Player.Tap("Scissors");
        Player.Stroke(0.1f, (40, 170), (984, 170));
        Assert.NotEmpty(Player.Pages.HairParticleSystem.Falling);
        window.ResetCounts();
        Player.WaitUntil(() => !Player.Pages.HairParticleSystem.Falling.Any(), atMostSeconds: 5);
        Assert.True(window.Partial > window.Whole * 10, $"{window.Partial} partial frames and {window.Whole} whole ones");

        // The clock ticks on while nothing else moves.
        Player.Tap("Undo");
        Player.Wait(2);
        Assert.Empty(differences);
    }

    void Compare()
    {
        if (window.HasNewFrame && window.PixelsUnlikeWhole(Player.Runtime, Rounding) is > MostRoundedPixels and var unlike)
            differences.Add($"{unlike} pixels at {Player.Runtime.Time.Now:0.000} s");
    }

    public void Dispose()
    {
        Player.Dispose();
        window.Dispose();
    }
}
