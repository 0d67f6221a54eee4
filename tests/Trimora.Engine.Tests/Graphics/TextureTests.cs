/*
 * Checks that a Texture keeps its stored pixels through encoding, packing and copying, and that
 * the screen shows them rightly when they are scaled, shaped or changed in part. Storage tests
 * compare texels exactly. Tests of scaled drawing show a Gradient at a fixed place, read that area
 * with Drawn and allow Differ a few levels for rounding. Once a texture is on show, a test writes
 * to Pixels, calls Apply for the changed rectangle and runs a frame before it reads the screen.
 */
using CsCheck;

namespace Trimora.Engine.Tests;

public class TextureTests : EngineTest
{
    /// <summary>
    /// Colour has to survive even at alpha 0: a texel 0x00C80000 must come back with its red of
    /// 200, which premultiplying by alpha would turn into 0.
    /// </summary>
    [Fact]
    public void Png_keeps_every_pixel_however_transparent() =>
        Gen.UInt.Array[5 * 3].Sample(colors =>
        {
            var texture = new Texture(5, 3);
            Array.ConvertAll(colors, color => (ColorARGB32)new SKColor(color)).CopyTo(texture.Pixels);

            Assert.Equal(texture.Pixels.ToArray(), Texture.Decode(texture.EncodePng())!.Pixels.ToArray());
        });

    /// <summary>
    /// About three texels in four are 0 and the rest random, so the pictures mix long even runs
    /// with noise, at sizes down to a single texel.
    /// </summary>
    [Fact]
    public void A_stowed_texture_and_its_copies_give_back_every_pixel() =>
        Gen.Select(Gen.Int[1, 24], Gen.Int[1, 24])
            .SelectMany((width, height) => Gen.Frequency((3, Gen.Const(0u)), (1, Gen.UInt)).Array[width * height].Select(colors => (width, height, colors)))
            .Sample(picture =>
            {
                var texture = new Texture(picture.width, picture.height);
                Array.ConvertAll(picture.colors, color => (ColorARGB32)new SKColor(color)).CopyTo(texture.Pixels);
                var reference = texture.Pixels.ToArray();

                texture.Stow();
                var (copy, taken) = (texture.Clone(), new Texture(3, 3));
                // The target starts as 3 x 3 and must take on the size of its source along with
                // the packed pixels.
                taken.TakeFrom(texture.Clone());
                // Asked before the pixels are read, since reading them unpacks the texture.
                Assert.True(texture.IsStowed && copy.IsStowed && taken.IsStowed);
                Assert.Equal((picture.width, picture.height), (taken.Width, taken.Height));
                Assert.All([texture, copy, taken], stowed => Assert.Equal(reference, stowed.Pixels.ToArray()));

                // Copies share the packed pixels, so a change to one unpacked copy leaves the others as they were.
                texture.Stow();
                copy.Stow();
                copy.Clone()[0, 0] = new(1, 2, 3, 4);
                copy[0, 0] = new(1, 2, 3, 4);
                // This one stays stowed until both writes are done, so a write that reached the
                // shared pixels would show here.
                Assert.Equal(reference, texture.Pixels.ToArray());
            });

    [Fact]
    public void A_texture_unpacked_ahead_gives_back_what_it_held_when_last_stowed()
    {
        var texture = Gradient();
        var reference = texture.Pixels.ToArray();
        texture.Stow();
        texture.UnpackAhead();
        Driver.Settle();
        Assert.Equal(reference, texture.Pixels.ToArray());

        // Used before the worker is done, then changed and stowed again, it keeps the later pixels.
        texture.Stow();
        texture.UnpackAhead();
        texture[0, 0] = new(1, 2, 3, 4);
        // Taken after the write, so a late result from the worker that brought back the old texel
        // at (0, 0) would fail the comparison below.
        reference = texture.Pixels.ToArray();
        texture.Stow();
        Driver.Settle();
        Assert.Equal(reference, texture.Pixels.ToArray());
    }

    [Fact]
    public void A_stowed_texture_is_drawn_as_before()
    {
        var texture = Gradient();
        var shown = Show(new Box(SKColors.White) { new Image(texture).Sized(700, 560).At(Anchors.BottomLeft, 100, 100) });
        var before = Drawn();

        texture.Stow();
        shown.Destroy();
        Show(new Box(SKColors.White) { new Image(texture).Sized(700, 560).At(Anchors.BottomLeft, 100, 100) });
        Assert.InRange(Differ(before, Drawn()), 0, 2);
    }

    [Fact]
    public void A_change_shows_once_applied_with_the_first_row_at_the_bottom()
    {
        var texture = new Texture(54, 96);
        Show(new Box(SKColors.White) { new Image(texture) });
        for (var y = 10; y < 20; y++)
            texture.Pixels.Slice(y * 54 + 30, 10).Fill(new(a: 128, r: 0, g: 0, b: 255));

        texture.Apply(SKRectI.Create(30, 10, 10, 10));
        Driver.Frame();
        // A texel covers 20 x 20 pixels, so the change fills x 600 to 799 and y 200 to 399 from
        // the bottom. The second point is the first mirrored, 1920 - 300 = 1620, and would be blue
        // if rows ran from the top. Blue at alpha 128 over white leaves 127 of red and green.
        Assert.Equal((new SKColor(127, 127, 255), SKColors.White), (DrawnAt(700, 300), DrawnAt(700, 1620)));

        texture.Dispose();
        Driver.Frame();
        Assert.Equal(SKColors.White, DrawnAt(700, 300));
    }

    [Fact]
    public void A_shaped_texture_shows_each_texel_through_its_curve_and_keeps_what_it_stores()
    {
        // Curve 0 shows alpha as it is, curve 1 shows any alpha as opaque; the left half of the texture takes curve 1.
        var curves = new byte[512];
        // A curve takes 256 bytes, indexed by stored alpha: alpha 128 on curve 1 is entry 256 +
        // 128 = 384, which holds 255. Alpha 0 stays 0 on both.
        for (var alpha = 0; alpha < 256; alpha++)
            (curves[alpha], curves[256 + alpha]) = ((byte)alpha, (byte)(alpha == 0 ? 0 : 255));

        var texture = new Texture(54, 96);
        var shaping = new AlphaShaping(curves, 54, 96);
        // Choices has one entry for each texel, row by row. The first 27 of each 54 are set to 1,
        // and the others keep curve 0.
        for (var y = 0; y < 96; y++)
            shaping.Choices.Slice(y * 54, 27).Fill(1);

        texture.Pixels.Fill(new(a: 128, r: 0, g: 0, b: 255));
        texture.Shaping = shaping;
        Show(new Box(SKColors.White) { new Image(texture) });
        var halfBlue = new SKColor(127, 127, 255);
        Assert.Equal((SKColors.Blue, halfBlue), (DrawnAt(300, 960), DrawnAt(780, 960)));

        // A change shows through the curves too, and the stored alpha is left as it was.
        texture.Pixels.Slice(40 * 54, 54).Fill(new(a: 128, r: 255, g: 0, b: 0));
        texture.Apply(SKRectI.Create(0, 40, 54, 1));
        Driver.Frame();
        // Row 40 is drawn from y 800 to 819, so 810 is its middle; x 300 falls in texel 15 on the
        // left half and x 780 in texel 39 on the right.
        Assert.Equal((SKColors.Red, new SKColor(255, 127, 127)), (DrawnAt(300, 810), DrawnAt(780, 810)));
        Assert.All(texture.Pixels.ToArray(), pixel => Assert.Equal(128, pixel.a));

        texture.Shaping = null;
        Driver.Frame();
        Assert.Equal((halfBlue, halfBlue), (DrawnAt(300, 960), DrawnAt(780, 960)));
    }

    // The upright picture's corners, from the top left clockwise. As stored they are red, green, blue and white.
    [Theory]
    [InlineData(1, "RGBW")]
    [InlineData(2, "GRWB")]
    [InlineData(3, "BWRG")]
    [InlineData(4, "WBGR")]
    [InlineData(5, "RWBG")]
    [InlineData(6, "WRGB")]
    [InlineData(7, "BGRW")]
    [InlineData(8, "GBWR")]
    public void A_photo_is_turned_upright_and_scaled_down(byte orientation, string corners)
    {
        var jpeg = Quartered(128, 64).EncodeJpeg(quality: 95);
        byte[] exif =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0];
        // The orientation has to stand in the header, so the segment goes in straight after the
        // JPEG's two-byte start marker.
        var photo = Texture.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]], longestSide: 32)!;
        var (right, top) = (photo.Width - 1, photo.Height - 1);

        // Scaling brings 128 x 64 down to 32 x 16, and orientations 5 to 8 swap the sides because
        // they include a quarter turn.
        Assert.Equal(orientation < 5 ? (32, 16) : (16, 32), (photo.Width, photo.Height));
        Assert.Equal(corners, string.Concat(new[] { photo[0, top], photo[right, top], photo[right, 0], photo[0, 0] }.Select(Letter)));

        // Splits each channel at 128 instead of comparing exact colours, because JPEG and scaling
        // shift them slightly.
        static char Letter(ColorARGB32 pixel) => pixel.g > 128 ? (pixel.r > 128 ? 'W' : 'G') : pixel.r > 128 ? 'R' : 'B';
    }

    [Fact]
    public void A_texture_drawn_again_at_its_size_looks_as_it_did_drawn_afresh_also_where_it_changed()
    {
        // Smooth, because the scaler rounds its sampling positions differently at another offset, which noise would magnify.
        var texture = Gradient();

        // The marker lies outside the area that Drawn reads, so changing its colour brings on a
        // new frame without touching the texture or the comparison.
        var marker = new Box(SKColors.Red).Square(20).At(Anchors.TopRight);
        var shown = Show(new Box(SKColors.White) { new Image(texture).Sized(700, 560).At(Anchors.BottomLeft, 100, 100), marker });
        var afresh = Drawn();
        Redraw();
        Assert.InRange(Differ(afresh, Drawn()), 0, 2);

        for (var y = 30; y < 40; y++)
            texture.Pixels.Slice(y * 100 + 60, 12).Fill(new(a: 200, r: 255, g: 0, b: 0));

        texture.Apply(SKRectI.Create(60, 30, 12, 10));
        Redraw();
        Redraw();
        var changed = Drawn();
        shown.DestroyChildren();
        // A clone is a texture of its own, so it is drawn without anything kept from the earlier
        // drawings. The white box stays behind it, as only its children were destroyed.
        Show(new Image(texture.Clone()).Sized(700, 560).At(Anchors.BottomLeft, 100, 100));
        Assert.InRange(Differ(Drawn(), changed), 0, 2);

        void Redraw()
        {
            marker.Fill = marker.Fill == SKColors.Red ? SKColors.Blue : SKColors.Red;
            Driver.Frame();
        }
    }

    [Fact]
    public void A_texture_that_changes_every_frame_shows_each_change_at_once_and_nothing_of_what_was_emptied()
    {
        var texture = Gradient();

        Show(new Box(SKColors.White) { new Image(texture).Sized(700, 560).At(Anchors.BottomLeft, 100, 100) });
        Driver.Frame();
        for (var step = 0; step < 4; step++)
        {
            for (var y = 20; y < 40; y++)
                texture.Pixels.Slice(y * 100 + 10 + 20 * step, 12).Fill(new(a: 200, r: 255, g: 0, b: 0));

            texture.Apply(SKRectI.Create(10 + 20 * step, 20, 12, 20));
            AssertDrawnAsAfresh();
        }

        // Empties rows 0 to 39, which hold all four stripes from the loop. The small change in row
        // 5 that follows must not bring any of them back.
        texture.Pixels[..(40 * 100)].Clear();
        texture.Apply();
        AssertDrawnAsAfresh();
        texture.Pixels.Slice(5 * 100 + 30, 12).Fill(new(a: 200, r: 255, g: 0, b: 0));
        texture.Apply(SKRectI.Create(30, 5, 12, 1));
        AssertDrawnAsAfresh();

        // Draws a clone in a white box over the original and compares the two, then removes it and
        // runs a frame so that the original is on show again for the next change.
        void AssertDrawnAsAfresh()
        {
            Driver.Frame();
            var drawn = Drawn();
            var afresh = Show(new Box(SKColors.White) { new Image(texture.Clone()).Sized(700, 560).At(Anchors.BottomLeft, 100, 100) });
            Assert.InRange(Differ(drawn, Drawn()), 0, 2);
            afresh.Destroy();
            Driver.Frame();
        }
    }

    /// <summary>A texture of 100 x 80 whose every texel differs, half transparent towards its right.</summary>
    static Texture Gradient()
    {
        var texture = new Texture(100, 80);
        // The largest values are 79 * 3 = 237 and 99 * 2 = 198, and the last argument falls from
        // 250 to 52, so no cast to byte wraps.
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = new((byte)(i / 100 * 3), (byte)(i % 100 * 2), 90, (byte)(250 - i % 100 * 2));

        return texture;
    }

    /// <summary>Every other pixel of the 700 x 560 area in which the tests show their texture.</summary>
    SKColor[] Drawn() => [.. Enumerable.Range(0, 350 * 280).Select(i => DrawnAt(100 + 2 * (i % 350), 100 + 2 * (i / 350)))];

    /// <summary>
    /// Gives the largest difference in one colour channel at any pixel, so a single wrong pixel is
    /// enough to fail; alpha is not compared.
    /// </summary>
    static int Differ(SKColor[] a, SKColor[] b) => a.Zip(b).Max(pair =>
        Math.Max(Math.Abs(pair.First.Red - pair.Second.Red), Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))));

    [Fact]
    public void What_is_no_whole_picture_is_refused()
    {
        var (png, jpeg) = (Quartered(256, 256).EncodePng(), Quartered(256, 256).EncodeJpeg(quality: 95));
        var enormous = jpeg.ToArray();
        // The height and width start 5 bytes after the frame header's marker in a baseline JPEG,
        // two bytes each, so both become 0xF0F0 = 61680 while the data stays small.
        enormous.AsSpan(enormous.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]) + 5, 4).Fill(0xF0);
        byte[][] files = [[], "<html>Not found</html>"u8.ToArray(), png[..(png.Length / 2)], jpeg[..(jpeg.Length * 3 / 4)], enormous];

        Assert.All(files, file => Assert.Null(Texture.Decode(file)));
    }

    static Texture Quartered(int width, int height)
    {
        // Indexed by lower or upper half, then left or right. Row 0 is the bottom, so white and
        // blue lie below red and lime: at height 64, y = 31 gives 0 and y = 32 gives 1.
        SKColor[,] quarters = { { SKColors.White, SKColors.Blue }, { SKColors.Red, SKColors.Lime } };
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = quarters[2 * y / height, 2 * x / width];
        }

        return texture;
    }
}
