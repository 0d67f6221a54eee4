using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

/// <summary>
/// A window that keeps its pixels is drawn again only where something changed, over the room behind the customer kept as one
/// picture. Frame after frame of a haircut, it must look as though the whole window had been drawn.
/// </summary>
public sealed class PartialRedrawTests : IDisposable
{
    /// <summary>
    /// A kept picture of a shadow or an icon rounds a few edge pixels otherwise than drawing it afresh does, so a pixel counts as
    /// different only beyond this, and a handful of them are allowed. A stale pixel left behind differs by far more, and many.
    /// </summary>
    const int Rounding = 32;

    const int MostRoundedPixels = 16;

    readonly List<string> differences = [];
    OpenGLContext? openGL;
    KeptWindow window = null!;
    bool comparing = true;

    public PartialRedrawTests() => Player.StartHaircut(CharacterType.AfroFemale);

    Player Player { get; } = Player.Start();

    [Fact]
    public void Fading_cutting_loose_undoing_and_the_clock_draw_what_a_whole_redraw_draws()
    {
        Watch(onOpenGL: false);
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

    /// <summary>Each of these changes the room or the customer behind the hair, and a stroke after it is drawn over what it left.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Turning_zooming_moving_and_a_new_wallpaper_draw_what_a_whole_redraw_draws(bool onOpenGL)
    {
        if (!Watch(onOpenGL))
            return;

        Player.Tap("Turn right");
        Player.Wait(0.5f);
        FadeAcross();

        Player.MouseDown(Player.Control<Button>("Zoom in").Rect.ScreenBounds.Center);
        Player.Wait(0.3f);
        Player.MouseUp(Player.Control<Button>("Zoom in").Rect.ScreenBounds.Center);
        FadeAcross();

        Player.Tap("Move");
        var nose = Player.OnCustomer(512, 512);
        Player.Drag(nose, nose + new Vector2(80, -120));
        Player.Tap("Move");
        FadeAcross();

        // A new picture shows blurred for the frame or two of its decoding, where a whole redraw to compare with waits for it.
        Player.Tap("Wallpaper");
        comparing = false;
        Player.Tap("Wallpaper 3");
        Player.Wait(0.5f);
        comparing = true;
        FadeAcross();
        Assert.Empty(differences);
    }

    void FadeAcross()
    {
        Player.Tap("Fade");
        Player.Stroke(0.3f, (0, 250), (1000, 700), (0, 900));
    }

    /// <summary>Draws on a window that keeps its pixels, and compares it after every frame. False where the system has no OpenGL.</summary>
    bool Watch(bool onOpenGL)
    {
        if (onOpenGL && (openGL = OpenGLContext.TryCreate()) is null)
        {
            Assert.False(OperatingSystem.IsLinux(), OpenGLContext.Missing);
            return false;
        }

        window = new(gpu: openGL?.Skia);
        Player.Display = window;
        Player.FrameTimed += _ => Compare();
        Player.Wait(0.5f);
        return true;
    }

    void Compare()
    {
        if (comparing && window.HasNewFrame && window.PixelsUnlikeWhole(Player.Runtime, Rounding) is > MostRoundedPixels and var unlike)
            differences.Add($"{unlike} pixels at {Player.Runtime.Time.Now:0.000} s");
    }

    public void Dispose()
    {
        Player.Dispose();
        window?.Dispose();
        openGL?.Dispose();
    }
}
