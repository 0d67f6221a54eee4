/*
 * Draws the same two-picture carousel in two engines and compares the captured pixels. In one,
 * each PostPicture rounds its own corners and draws from a copy; in the other, the carousel clips
 * plain images to the same shape. Both engines have to be moved and waited for alike, because a
 * difference in position or time would count as a difference in drawing. Unlike counts the pixels
 * that differ clearly, and the tests limit that count for the whole window and, more strictly, for
 * the corners.
 */
using SkiaSharp;
using Trimora.Game.Look;
using Trimora.Game.Social.Designs;

namespace Trimora.Game.Tests.Social;

/// <summary>A post's pictures, drawn from copies at the window's size, look as a carousel of plain images with round corners does.</summary>
public sealed class PostPictureTests : IDisposable
{
    /// <summary>
    /// File names in the sample folder. Two are needed, since the tests slide to index 1.
    /// </summary>
    static readonly string[] Sides = ["Front", "Right"];

    readonly Driver copied = Driver.StartEngine();
    readonly Driver plain = Driver.StartEngine();
    readonly KeptWindow copiedWindow = new();
    readonly KeptWindow plainWindow = new();
    readonly Carousel copiedCarousel;
    readonly Carousel plainCarousel;

    public PostPictureTests()
    {
        (copied.Display, plain.Display) = (copiedWindow, plainWindow);
        copiedCarousel = Show(copied, new Carousel(), sprite => new PostPicture(Theme.PictureShape) { Picture = sprite });
        plainCarousel = Show(plain, new Carousel { Shape = Theme.PictureShape }, sprite => new Image(sprite, Fit.Cover));
    }

    IEnumerable<PostPicture> Pictures => copiedCarousel.Children.OfType<PostPicture>();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.3f, 0)]
    [InlineData(0.3f, 0.12f)]
    public void A_picture_at_rest_or_sliding_looks_as_it_would_clipped_by_its_frame(float shift, float seconds)
    {
        foreach (var (driver, carousel) in new[] { (copied, copiedCarousel), (plain, plainCarousel) })
        {
            // Moves the frame by a fraction of a unit, so that its edges need not fall on whole
            // pixels. The wait that follows gives the copies time to be made.
            carousel.Parent!.Rect.AnchoredPosition += new Vector2(shift, -shift);
            driver.Wait(0.1f);
            if (seconds > 0)
            {
                // The slide is posted to the engine's own work and looked at after 0.12 seconds,
                // while it is still under way.
                driver.Runtime.Work.Post(() => carousel.GoTo(1));
                driver.Wait(seconds);
            }
        }

        // Without this check the comparison could pass with pictures that were drawn without a
        // copy.
        Assert.True(Pictures.First().IsCopied);

        // Less than half a pixel apart, the pictures differ a little along sharp edges and the frame's, but not in its corners.
        var (expected, drawn) = (Pixels(plain), Pixels(copied));
        // Allows one pixel in 400, so a window of 400,000 pixels may have 1,000 that differ.
        Assert.InRange(Unlike(expected, drawn), 0, expected.Length / 400);
        var (frame, radius) = (FrameInWindow(), (int)MathF.Ceiling(Theme.PictureShape.TopRadius * copied.Runtime.Screen.Scale));
        foreach (var corner in new[] { new SKPointI(frame.Left, frame.Top), new(frame.Right - radius, frame.Top), new(frame.Left, frame.Bottom - radius), new(frame.Right - radius, frame.Bottom - radius) })
        {
            var square = SKRectI.Create(corner.X, corner.Y, radius, radius);
            // With a radius of 20, at most 20 of the square's 400 pixels may differ. A corner left
            // square would change up to about 86, the part outside the quarter circle.
            Assert.InRange(Unlike(Pixels(plain, square), Pixels(copied, square)), 0, radius);
        }
    }

    [Fact]
    public void A_picture_let_go_drops_its_copy_and_a_new_one_is_copied_afresh()
    {
        copied.Wait(0.1f);
        var first = Pictures.First();
        first.Release();
        Assert.False(first.IsCopied);

        // The first picture now shows the second side while its carousel stays in place. The plain
        // carousel slides to its second picture instead, and a second is enough for it to arrive,
        // so both windows should look the same.
        first.Picture = Pictures.Last().Picture;
        copied.Wait(0.1f);
        Assert.True(first.IsCopied);
        plain.Runtime.Work.Post(() => plainCarousel.GoTo(1));
        plain.Wait(1);
        var expected = Pixels(plain);
        Assert.InRange(Unlike(expected, Pixels(copied)), 0, expected.Length / 400);
    }

    public void Dispose()
    {
        // The drivers have the windows as their displays, so they go first.
        copied.Dispose();
        plain.Dispose();
        copiedWindow.Dispose();
        plainWindow.Dispose();
    }

    static Carousel Show(Driver driver, Carousel carousel, Func<Sprite, Image> picture)
    {
        foreach (var side in Sides)
        {
            var file = File.ReadAllBytes(Path.Combine(Folders.FindContent()!, "Samples", "1", $"{side}.jpg"));
            carousel.Add(picture(driver.Await(() => Sprite.Decode(file))!));
        }

        driver.Runtime.Stage.Scene.Add(new Box(SKColors.White)
        {
            new Box(Theme.Sand, Theme.PictureShape) { carousel }.Sized(DesignImageLoader.PostSize.X, DesignImageLoader.PostSize.Y).At(Anchors.Center),
        });
        // One frame puts the new scene through the engine before a test measures or moves it.
        driver.Frame();
        return carousel;
    }

    SKRectI FrameInWindow()
    {
        var (bounds, screen) = (copiedCarousel.Rect.ScreenBounds, copied.Runtime.Screen);
        var scale = screen.Scale;
        // Screen bounds count upwards from the bottom and window pixels downwards from the top, so
        // the top edge comes from YMax. With a height of 1000, a YMax of 900 and a scale of 2 it
        // lies at pixel 200.
        return SKRectI.Round(new SKRect(bounds.X * scale, (screen.Height - bounds.YMax) * scale, bounds.XMax * scale, (screen.Height - bounds.Y) * scale));
    }

    /// <summary>The window as it is drawn, within the area or else all of it.</summary>
    static ColorARGB32[] Pixels(Driver driver, SKRectI? area = null)
    {
        using var window = driver.Runtime.Capture();
        var (left, top, width, height) = area is { } part ? (part.Left, part.Top, part.Width, part.Height) : (0, 0, window.Width, window.Height);
        // Reads row by row: in an area 3 wide, index 4 is column 1 of row 1.
        return [.. Enumerable.Range(0, width * height).Select(i => window[left + i % width, top + i / width])];
    }

    /// <summary>
    /// Zip stops at the shorter array, so both must cover areas of equal size.
    /// </summary>
    static int Unlike(ColorARGB32[] expected, ColorARGB32[] drawn) => expected.Zip(drawn).Count(pair => Differ(pair.First, pair.Second) > 48);

    /// <summary>
    /// The largest difference in one channel, not the sum, and without alpha: (10, 20, 30) and (60,
    /// 20, 30) are 50 apart and count as unlike, while 48 would still pass.
    /// </summary>
    static int Differ(ColorARGB32 a, ColorARGB32 b) => Math.Max(Math.Abs(a.r - b.r), Math.Max(Math.Abs(a.g - b.g), Math.Abs(a.b - b.b)));
}
