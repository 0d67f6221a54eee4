/*
 * Checks when a sprite keeps its decoded pixels, when it gives them up and what is on screen until
 * they are ready. The tests share one Image: ColorOf puts a sprite on it, lets the engine settle
 * and reads the middle of the screen. Files start red and are overwritten with blue, so red means
 * pixels still held and blue means the file was read again.
 */
namespace Trimora.Engine.Tests;

// A sprite that holds its pixels goes on showing them after its file has changed, which is how these tests tell whether it does.
public class SpriteTests : EngineTest
{
    const int Width = 1080;
    const int Height = 1920;

    static readonly byte[] Red = Texture.Solid(SKColors.Red, Width, Height).EncodePng();
    static readonly byte[] Blue = Texture.Solid(SKColors.Blue, Width, Height).EncodePng();

    readonly Image image;

    public SpriteTests() => image = Show(new Image());

    string Path => Driver.Host.PathOf("sprite.png");

    [Fact]
    public void Beyond_the_budget_the_sprites_unseen_for_longest_give_up_their_pixels()
    {
        // At half its size each takes 2 MB, and the budget is 96 MB.
        var sprites = Enumerable.Repeat(Path, 55).Select(Create).ToList();
        // Showing them in turn makes sprites[0] the one unseen for longest. All 55 need about 110
        // MB, so the first few must go while sprites[20] stays.
        sprites.ForEach(sprite => Assert.Equal(SKColors.Red, ColorOf(sprite)));
        SafeFile.Write(Path, Blue);

        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorOf(sprites[20]), ColorOf(sprites[0])));
    }

    [Fact]
    public void Unloading_frees_the_idle_sprites_and_spares_the_one_on_show()
    {
        var (idle, onShow) = (Create(Path), Create(Path));
        ColorOf(idle);
        ColorOf(onShow);
        SafeFile.Write(Path, Blue);
        Driver.Frame(seconds: 60);
        _ = App.Assets.UnloadUnused();

        // The sprite on show is read first, because reading the idle one takes its place on the
        // image. Both come from one file, so the two colours also show that each holds pixels of
        // its own.
        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorOf(onShow), ColorOf(idle)));
    }

    [Fact]
    public void A_sprite_whose_file_has_gone_shows_nothing_and_lets_the_screen_rest()
    {
        var sprite = Create(Path);
        File.Delete(Path);
        Assert.Equal(SKColors.Black, ColorOf(sprite));

        // Counted after ColorOf has settled, so a frame drawn from here on would mean the missing
        // file keeps the screen busy.
        var drawn = FramesDrawn;
        Driver.Wait(0.2f);
        Assert.Equal(drawn, FramesDrawn);
    }

    [Fact]
    public void A_downloaded_picture_is_not_blank_in_the_frame_that_starts_decoding_it()
    {
        image.Picture = Driver.Await(() => Sprite.Decode(Red));
        Driver.Frame();

        Assert.Equal(SKColors.Red, DrawnAt(Width / 2, Height / 2));
    }

    [Fact]
    public void A_small_downloaded_picture_stands_in_blurred_while_it_decodes_off_the_main_loop_and_then_comes_sharp()
    {
        var checks = new SKBitmap(200, 200);
        for (var y = 0; y < 200; y++)
        {
            for (var x = 0; x < 200; x++)
                checks.SetPixel(x, y, (x / 2 + y / 2) % 2 == 0 ? SKColors.White : SKColors.Black);
        }

        image.Picture = Driver.Await(() => Sprite.Decode(checks.Encode(SKEncodedImageFormat.Png, 100).ToArray()));
        Driver.Frame();
        var blurred = Contrast();
        Driver.Settle();

        Assert.Equal((true, true), (blurred < 60, Contrast() > 200));

        // Across two squares of the checks, as drawn.
        int Contrast()
        {
            // A picture 200 wide shown 1080 wide makes each check of 2 texels about 10.8 pixels,
            // so 12 samples 2 apart meet both a light and a dark one.
            var reds = Enumerable.Range(0, 12).Select(step => (int)DrawnAt(500 + step * 2, 900).Red).ToList();
            return reds.Max() - reds.Min();
        }
    }

    [Fact]
    public void A_small_picture_stays_decoded_while_idle_and_makes_its_smaller_sizes_from_what_it_holds()
    {
        var path = Driver.Host.PathOf("small.png");
        File.WriteAllBytes(path, Texture.Solid(SKColors.Red, 200, 200).EncodePng());
        var (small, large) = (Sprite.FromFile(path)!, Create(Path));
        ColorOf(small);
        ColorOf(large);
        // With nothing on the image both sprites are idle, so only their size can tell them apart
        // when unused ones are unloaded.
        image.Picture = null;
        File.WriteAllBytes(path, Texture.Solid(SKColors.Blue, 200, 200).EncodePng());
        SafeFile.Write(Path, Blue);
        Driver.Frame(seconds: 60);
        _ = App.Assets.UnloadUnused();
        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorOf(small), ColorOf(large)));

        // A quarter of the size, from the pixels held rather than the file.
        image.Picture = small;
        image.Sized(100, 100);
        Driver.Settle();
        Assert.Equal(SKColors.Red, DrawnAt(Width / 2, Height / 2));
    }

    /// <summary>
    /// Writes the file red again at each call, so a test must overwrite it with blue only after its
    /// last Create.
    /// </summary>
    static Sprite Create(string path)
    {
        File.WriteAllBytes(path, Red);
        return Sprite.FromFile(path)!;
    }

    SKColor ColorOf(Sprite sprite)
    {
        image.Picture = sprite;
        Driver.Settle();
        return DrawnAt(Width / 2, Height / 2);
    }
}
