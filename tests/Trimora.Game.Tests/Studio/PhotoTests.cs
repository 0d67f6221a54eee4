/*
 * Tests what ends up in the result photos: the design itself, the logo stamped on them, and the
 * camera and backgrounds that are moved for the shot and put back. The first test works through
 * the interface and compares shots with Differing, the second draws on a plain image, and the
 * third drives a transformer directly in the order that a shoot needs.
 */
using SkiaSharp;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Studio;

public class PhotoTests
{
    [Fact]
    public void The_photos_show_the_design_and_do_not_depend_on_the_window_the_view_or_the_controls()
    {
        using var player = Player.Start();
        player.StartHaircut(CharacterType.BlackMale);
        // One turn brings up the right side, which is the photo that Shoot returns.
        player.Turn();
        var bare = Shoot();

        player.Tap("Tattoo");
        player.Stroke(0.3f, (520, 440), (620, 440), (520, 480), (620, 480));
        var tattooed = Shoot();
        player.PlaceSticker(18);
        var decorated = Shoot();
        player.Tap("Wallpaper");
        player.Tap("Wallpaper 1");
        var papered = Shoot();
        Assert.Equal((650, 700), (bare.Width, bare.Height));
        // Each shot is compared with the one just before it, so the tattoo, the sticker and the
        // wallpaper must each show up by themselves.
        Assert.All([Differing(bare, tattooed), Differing(tattooed, decorated), Differing(decorated, papered)],
            pixels => Assert.True(pixels > 200));
        Assert.DoesNotContain(papered.Pixels.ToArray(), pixel => pixel.a < 255);

        player.Tap("Grid");
        player.Tap("Barber card");
        // The view is not reset between rounds, so zoom, drags and taps pile up, and the photo
        // still has to match the one taken before them.
        foreach (var (width, height) in new[] { (768, 1024), (420, 980), (1280, 720) })
        {
            player.Resize(width, height);
            player.Tap("Zoom in");
            player.Tap("Resize");
            player.Wheel(new(150, 1000), notches: 4, shift: true);
            player.Drag(from: new(150, 1000), to: new(300, 900), button: MouseButton.Right);
            Assert.Equal(0, Differing(papered, Shoot()));
        }

        Assert.Equal(SideType.Right, player.Haircut.CurrentSide);

        // The side, because the front may pull a face.
        Texture Shoot()
        {
            player.TakePhotos();
            // Leaves the result screen and brings the tools back, so that the caller can go on
            // editing.
            player.Press(Key.Escape);
            player.Tap("Show tools");
            player.Wait(0.3f);
            return player.Haircut.AfterPhotoCamTexRight.Clone();
        }
    }

    /// <summary>
    /// The logo is 18% of the image width, rounded down: 702 gives 126.36 and so 126, and a width
    /// of 2 gives 0, for which nothing may be drawn.
    /// </summary>
    [Theory]
    [InlineData(650, 700, 117, 62 - 5)]
    [InlineData(702, 700, 126, 74 - 15)]
    [InlineData(2, 700, 0, 0)]
    [InlineData(1000, 10, 180, 10)]
    public void The_logo_rises_from_the_middle_of_the_bottom_edge(int width, int height, int logoWidth, int logoRows)
    {
        const int ClearRowsOnTop = 4;
        using var player = Player.Start();
        player.OpenMainMenu();
        var image = Texture.Solid(SKColors.Magenta, width, height);

        player.Haircut.AddLogoToTexture(image);

        // Any pixel that is no longer magenta counts as logo. The indices come out ascending, so
        // the last one lies in the highest marked row.
        var marked = image.Pixels.ToArray().Index().Where(pixel => (SKColor)pixel.Item != SKColors.Magenta)
            .Select(pixel => pixel.Index).ToList();
        var columns = marked.Select(index => index % width).Distinct().Order();
        // For a width of 650 the columns run from (650 - 117) / 2 = 266 to 382, without gaps.
        Assert.Equal(Enumerable.Range((width - logoWidth) / 2, logoWidth), columns);
        // Row 0 is the bottom edge. Up to four rows below the expected height are allowed, and an
        // empty list gives row 0.
        Assert.InRange(marked.LastOrDefault() / width, logoRows - ClearRowsOnTop, logoRows);
    }

    [Fact]
    public void A_set_up_moves_the_camera_for_each_side_and_puts_everything_back()
    {
        using var host = new HeadlessHost();
        using var run = host.StartRuntime();
        var set = new PhotoSet(new() { Position = new(1, 1) }, new SceneObject().Rect, new SceneObject().Hidden(), new());
        var controlled = new ControlledScreenshotTransformer
        {
            _mainCameraTranslation = new(0, 2),
            _perPerspectiveTranslations = new() { [SideType.Left] = new(5, 0) },
        };
        // The dictionary is empty, so the lookup for c3 falls back to the controlled transformer.
        var table = new ScreenshotTransformerTable(new Dictionary<CharacterType, ScreenshotTransformer>(), controlled);
        var transformer = table[CharacterType.c3];

        transformer.TransformBeforeShot(set);
        transformer.TransformBeforePerPerspective(set, SideType.Left);
        // The left side has its own translation, which replaces the main one: (1, 1) + (5, 0) =
        // (6, 1).
        Assert.Equal(new(6, 1), set.Camera!.Position);
        Assert.Equal(-0.10666f * 1080, set.BackgroundImage.OffsetMin.X, tolerance: 0.01f);

        transformer.TransformAfterPerPerspective(set, SideType.Left);
        // The back has no translation of its own and gets the main one: (1, 1) + (0, 2) = (1, 3).
        // The left side's shift must have been undone first, or x would be 6.
        transformer.TransformBeforePerPerspective(set, SideType.Back);
        Assert.Equal((new(1, 3), true, false), (set.Camera.Position, set.PhotoBackground!.Active, set.MainBackground.Active));

        transformer.TransformAfterShot(set);
        Assert.Equal((new(1, 1), false, true), (set.Camera.Position, set.PhotoBackground.Active, set.MainBackground.Active));
        Assert.Equal((0, 0.85f), (ScreenshotTransformer.ShiftFor(1080, 2340), ScreenshotTransformer.ShiftFor(2048, 2436)));
    }

    /// <summary>
    /// Counts pixels whose red, green and blue differences add up to more than 48: 16 in each
    /// channel passes as equal, 17 does not. Alpha is ignored. Zip stops at the shorter image, so
    /// the two should have the same size.
    /// </summary>
    static int Differing(Texture a, Texture b) => a.Pixels.ToArray().Zip(b.Pixels.ToArray()).Count(pair =>
        Math.Abs(pair.First.r - pair.Second.r) + Math.Abs(pair.First.g - pair.Second.g) + Math.Abs(pair.First.b - pair.Second.b) > 48);
}
