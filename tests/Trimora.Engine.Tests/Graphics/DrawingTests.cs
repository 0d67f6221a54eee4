/*
 * Checks what the engine paints, by reading pixels from captured frames and by counting frames and
 * drawings. The base class supplies a Driver with a running engine, and Show puts objects on its
 * scene. Several tests compare a picture kept or redrawn in part over some frames with the same
 * scene built in a second engine, where small rounding differences are allowed only for gradients
 * and scaled sprites. Others work the expected colours out by hand. Coordinates given to DrawnAt
 * count from the bottom left of a screen of 1080 by 1920.
 */
namespace Trimora.Engine.Tests;

public class DrawingTests : EngineTest
{
    [Fact]
    public void A_frame_is_drawn_only_when_something_visible_has_changed()
    {
        // The entrance lasts 0.2 s, so the wait of 0.5 s gets it over with before frames are
        // counted.
        var (shown, hidden) = (new Box(SKColors.Red) { Entrance = Motion.Arrive(0.2f, new(0, 100)) }, new Box(SKColors.Red).Hidden());
        Show(new SceneObject { shown, hidden });
        Driver.Wait(0.5f);
        Assert.Equal(SKColors.Red, DrawnAt(540, 10));

        // What follows alters nothing on the screen: the same red again, a new colour on a hidden
        // box and a mouse movement. The count must not move.
        var drawn = FramesDrawn;
        (shown.Fill, hidden.Fill) = (SKColors.Red, SKColors.Blue);
        Driver.MouseMove(new(540, 960));
        Assert.Equal(drawn, FramesDrawn);

        shown.Fill = SKColors.Lime;
        Driver.Wait(0.5f);
        // Half a second spans many possible frames, but one change of colour is worth just one.
        Assert.Equal((drawn + 1, SKColors.Lime), (FramesDrawn, DrawnAt(540, 10)));
    }

    [Fact]
    public void A_group_fades_as_one_picture_and_a_clip_confines_only_its_children()
    {
        // The blue pill covers the red box, and only the finished group is halved over black: 255
        // × 0.5 gives 127 blue. Were the children faded one by one, red would show through.
        Show(new SceneObject { new Box(SKColors.Red), new Box(SKColors.Blue, Shape.Pill) }.Square(200).At(Anchors.BottomLeft)).Alpha = 0.5f;
        // The child reaches 300 from the middle and the clip 100. So (540, 960) is lime, and (700,
        // 960), 160 to the right, stays black. The white box shown next lies outside the clip and
        // must not suffer from it.
        Show(new SceneObject { new Box(SKColors.Lime).Square(600) }.Square(200).With(it => it.ClipsChildren = true));
        Show(new Box(SKColors.White).Square(200).At(Anchors.TopRight));

        Assert.Equal(new SKColor(0, 0, 127), DrawnAt(100, 100));
        Assert.Equal((SKColors.Lime, SKColors.Black, SKColors.White), (DrawnAt(540, 960), DrawnAt(700, 960), DrawnAt(1000, 1800)));
    }

    [Fact]
    public void What_an_object_does_to_the_canvas_outlasts_a_clip_within_it()
    {
        // The square is drawn in the top 100 rows, so it is looked for at 1920 − 50 = 1870. Red at
        // x = 550 and not at 50 shows that the shift by 500 survived the clip.
        Show(new ShiftedSquare());

        Assert.Equal((SKColors.Black, SKColors.Red), (DrawnAt(50, 1870), DrawnAt(550, 1870)));
    }

    [Fact]
    public void What_reaches_the_window_edges_covers_a_wide_window_faded_as_on_the_screen_and_its_children_stay_on_it()
    {
        Driver.Runtime.Screen.Surround = SKColors.White;
        var veil = new Box(new SKColor(0, 0, 255, 128)) { new Box(SKColors.Red).Square(2000) };
        var group = Show(new SceneObject { veil });
        // At a height of 800 the screen is 800 × 1080 / 1920 = 450 wide, which leaves (1400 − 450)
        // / 2 = 475 at either side. Margin reads a pixel 10 from the left edge, well outside the
        // screen.
        Driver.Resize(1400, 800);

        SKColor Margin()
        {
            using var window = Driver.Runtime.Capture();
            return window[10, 400];
        }

        Assert.Equal(SKColors.White, Margin());
        veil.ReachesWindowEdges = true;
        var covered = Margin();
        group.Alpha = 0.5f;
        var faded = Margin();

        // Blue at 128 of 255 over white leaves 255 − 128 = 127 of red and green.
        Assert.Equal((127, 127, 255), (covered.Red, covered.Green, covered.Blue));
        // The group's alpha halves the veil to about a quarter, which leaves about 191 of red and
        // green.
        Assert.Equal((191, 191, 255), (faded.Red, faded.Green, faded.Blue));
    }

    [Fact]
    public void A_camera_photographs_only_its_subjects_upright()
    {
        // The photo shows two units in 20 pixels, ten to a unit, with the scene's centre in its
        // middle. The subject is one unit wide and moved half a unit right and up, so it fills the
        // pixels from 10 to 19 both ways. The other quarters stay transparent, as the blue box is
        // no subject, and red at a high row number means that rows count upwards.
        var unit = World.PixelsPerUnit;
        var subject = Show(new Box(SKColors.Red).Square(unit).At(Anchors.Center, unit / 2, unit / 2));
        Show(new Box(SKColors.Blue));
        var photo = new Texture(20, 20);
        new Camera { OrthographicSize = 1, Target = photo }.Render(subject);

        Assert.Equal(SKColors.Red, (SKColor)photo[15, 15]);
        Assert.Equal([0, 0, 0], [photo[5, 15].a, photo[15, 5].a, photo[5, 5].a]);
    }

    [Fact]
    public void Shadows_and_gradients_kept_from_frame_to_frame_look_as_they_did_drawn_afresh_and_follow_every_change_of_their_box()
    {
        // The look that the others vary, so that a kept picture wrongly used again for a changed
        // box shows up as a difference.
        var first = new Look(Shape.Rounded(30), new(SKColors.Black.WithAlpha(160), 12, 16), new(300, 200), default);
        var pool = Fill.Radial(SKColors.Yellow, SKColors.Purple);
        Look[] looks =
        [
            first,
            first with { Shadow = first.Shadow with { Color = SKColors.Blue.WithAlpha(200) } },
            first with { Shadow = first.Shadow with { Sigma = 6, Drop = 20 } },
            first with { Shape = Shape.Pill },
            first with { Size = new(360, 180) },
            first with { Shift = new(0.75f, 0.5f) },

            // Too large to keep whole.
            first with { Shape = new(60, 0), Size = new(980, 1500), Shift = new(0.25f, 0.75f) },
            first with { Shape = Shape.Pill, Size = new(1000, 180) },

            first with { Fill = pool, Size = new(700, 500) },
            first with { Fill = pool, Size = new(700, 500), Shift = new(0.25f, 0.75f), Shape = default },
            first with { Fill = Fill.Radial(SKColors.Yellow, SKColors.Lime.WithAlpha(80)), Size = new(700, 500), Shape = Shape.Pill },
            first with { Fill = pool, Size = new(1080, 1920), Shape = default, Shadow = default },
        ];

        var box = new Box(SKColors.White);
        Show(new Box(SKColors.Gray) { box });
        foreach (var look in looks)
        {
            // The same box takes on one look after another, and is drawn repeatedly in each before
            // the comparison, so that what is kept has come into use by then.
            look.Give(box);
            Driver.Frame();
            Drawn(Driver);
            Drawn(Driver);
            // A new engine and a new box for each look, so that nothing from an earlier look can
            // linger in what is compared against.
            using var elsewhere = Driver.StartEngine();
            var afresh = new Box(SKColors.White);
            elsewhere.Runtime.Stage.Scene.Add(new Box(SKColors.Gray) { afresh });
            look.Give(afresh);
            elsewhere.Frame();

            // A smooth stretch of a pool of light may round a channel differently where the picture stands a fraction away.
            var worst = Drawn(elsewhere).Zip(Drawn(Driver)).Max(pair => Math.Max(
                Math.Abs(pair.First.r - pair.Second.r), Math.Max(Math.Abs(pair.First.g - pair.Second.g), Math.Abs(pair.First.b - pair.Second.b))));
            // Plain white boxes must match exactly, and gradients may be off by 1 in a channel.
            Assert.InRange(worst, 0, look.Fill == SKColors.White ? 0 : 1);
        }

        static ColorARGB32[] Drawn(Driver driver) => driver.Runtime.Capture().Pixels.ToArray();
    }

    [Fact]
    public void A_kept_drawing_on_the_move_is_kept_once_for_the_whole_way_and_again_where_it_comes_to_rest()
    {
        // The entrance takes 0.5 s, so after 0.4 s the object is still moving. Both its way and
        // its resting place lie at fractions of a unit, where a kept picture cannot simply be
        // assumed to fit.
        var counted = new Counted { Entrance = Motion.Arrive(0.5f, new(0.3f, -48)) }.Sized(300, 200);
        Show(counted).Rect.AnchoredPosition = new(10.25f, 20.5f);
        Driver.Wait(0.4f);

        // Drawn, then kept; and the same where it rests.
        Assert.Equal(2, counted.Made);
        // Now 0.9 s have passed and the object rests, which costs two more drawings. The last half
        // second must add none.
        Driver.Wait(0.5f);
        Assert.Equal(4, counted.Made);
        Driver.Wait(0.5f);
        Assert.Equal(4, counted.Made);
    }

    [Fact]
    public void Alike_drawings_in_one_frame_share_a_picture_kept_at_the_second()
    {
        // One tally for all five objects. The first draws directly, the second makes the picture
        // to keep and the other three use it, so the count is 2. The columns stand a whole 200
        // apart, from 20 to 820, and do not overlap.
        var tally = new Tally();
        var row = new SceneObject();
        for (var column = 0; column < 5; column++)
            row.Add(new Counted(tally).Sized(180, 120).At(Anchors.BottomLeft, 20 + 200 * column, 40));

        Show(row);
        Driver.Wait(0.5f);

        Assert.Equal(2, tally.Made);
    }

    [Fact]
    public void A_kept_drawing_of_a_picture_still_on_its_way_is_kept_only_once_the_picture_has_come()
    {
        // Saved and read back as a file because such a picture arrives only after decoding. Had a
        // drawing been kept without it, the red would still be missing after the wait.
        var path = Driver.Host.PathOf("red.png");
        File.WriteAllBytes(path, Texture.Solid(SKColors.Red, 400, 400).EncodePng());
        var picture = Sprite.FromFile(path)!;

        // The second of the two is kept in the frame that first draws them, while the picture is still being decoded.
        Show(new SceneObject { new Framed(picture).Square(200).At(Anchors.Center, -200, 0), new Framed(picture).Square(200).At(Anchors.Center, 200, 0) });
        Driver.Wait(0.2f);

        Assert.Equal((SKColors.Red, SKColors.Red), (DrawnAt(340, 960), DrawnAt(740, 960)));
    }

    [Fact]
    public void Fades_within_fades_drawn_in_part_look_as_they_do_drawn_whole()
    {
        // Covers x from 640 to 940 and so overlaps the outer group, which ends at 890, and the
        // inner one, which ends at 690. Each new colour therefore makes the frame repaint a piece
        // that cuts through both fades.
        var ticker = new Box(SKColors.White).Square(300).At(Anchors.Center, 250, 100);
        Show(Faded());
        Show(ticker);
        foreach (var color in (SKColor[])[SKColors.Yellow, SKColors.Cyan, SKColors.Magenta])
        {
            ticker.Fill = color;
            Driver.Frame();
        }

        // Draws the final state, with the ticker already magenta, in an engine that never saw the
        // earlier colours. The pixels must be identical.
        using var elsewhere = Driver.StartEngine();
        elsewhere.Runtime.Stage.Scene.Add(Faded());
        elsewhere.Runtime.Stage.Scene.Add(new Box(SKColors.Magenta).Square(300).At(Anchors.Center, 250, 100));
        elsewhere.Frame();

        Assert.Equal(elsewhere.Runtime.Capture().Pixels.ToArray(), Driver.Runtime.Capture().Pixels.ToArray());
        // Here lies only the outer red box, at 0.6 over black: 255 × 0.6 = 153.
        Assert.Equal(new SKColor(153, 0, 0), DrawnAt(300, 960));

        static SceneObject Faded() => new SceneObject
        {
            new Box(SKColors.Red).Sized(700, 500),
            new SceneObject { new Box(SKColors.Lime).Square(300), new Box(SKColors.Blue, Shape.Pill).Square(200).At(Anchors.Center, 80, 0) }
                .Square(300).With(it => it.Alpha = 0.5f),
        }.Sized(700, 500).At(Anchors.Center, 0, 0).With(it => it.Alpha = 0.6f);
    }

    /// <summary>
    /// Kept apart from the objects so that several of them can count into one number.
    /// </summary>
    sealed class Tally
    {
        public int Made { get; set; }
    }

    /// <summary>Counts how often its kept drawing is made.</summary>
    sealed class Counted(Tally? tally = null) : SceneObject
    {
        /// <summary>
        /// Takes the place of the parameter of the same name. Without a tally given, the object
        /// counts alone.
        /// </summary>
        readonly Tally tally = tally ?? new();

        public int Made => tally.Made;

        /// <summary>
        /// The key is the type, the same for all instances, which lets alike objects share a kept
        /// picture. The static callback captures nothing and gets the object through the argument,
        /// so it counts only when the drawing is really made.
        /// </summary>
        protected override void Draw(Painter painter, SKRect bounds) =>
            painter.DrawKept(new(typeof(Counted)), bounds, reach: 0, this, static (painter, area, _, self) =>
            {
                ((Counted)self!).tally.Made++;
                painter.Fill(area, Shape.Rounded(40), SKColors.Red);
            });
    }

    /// <summary>Keeps a drawing of the picture, as large as itself.</summary>
    sealed class Framed(Sprite picture) : SceneObject
    {
        /// <summary>
        /// Keyed by the sprite, so two objects that frame the same one in the same size can share
        /// what is kept.
        /// </summary>
        protected override void Draw(Painter painter, SKRect bounds) =>
            painter.DrawKept(new(picture), bounds, reach: 0, picture, static (painter, area, _, picture) => painter.Picture((Sprite)picture!, area));
    }

    [Fact]
    public void A_sprite_kept_from_frame_to_frame_looks_as_it_does_drawn_afresh_and_takes_its_new_tint_and_size()
    {
        var pattern = new Texture(160, 120);
        // The column is i % 160 and the row i / 160. The values stay within a byte: the largest
        // are 159 × 3 / 2 = 238, 119 × 2 = 238 and 6 × 30 = 180, and the last runs from 255 down
        // to 96.
        for (var i = 0; i < pattern.Pixels.Length; i++)
            pattern.Pixels[i] = new((byte)(i % 160 * 3 / 2), (byte)(i / 160 * 2), (byte)(i % 7 * 30), (byte)(255 - i % 160));

        var path = Driver.Host.PathOf("pattern.png");
        File.WriteAllBytes(path, pattern.EncodePng());
        var shown = Show(new Image(Sprite.FromFile(path)!, Fit.Stretch).Sized(333, 222).At(Anchors.Center, 0.3f, 0.6f));
        // The first change does nothing, so the sprite is also compared as it was first shown.
        Action<Image>[] changes = [_ => { }, image => image.Tint = SKColors.Orange, image => image.Sized(290, 260)];
        foreach (var change in changes)
        {
            change(shown);
            Driver.Frame();
            Drawn(Driver);
            // The second capture after the frame, so that a kept picture had its chance to be made
            // and used.
            var kept = Drawn(Driver);
            using var elsewhere = Driver.StartEngine();
            var afresh = new Image(Sprite.FromFile(path)!, Fit.Stretch) { Tint = shown.Tint }.Sized(shown.Rect.Width, shown.Rect.Height).At(Anchors.Center, 0.3f, 0.6f);
            elsewhere.Runtime.Stage.Scene.Add(afresh);

            // Drawn but once, it is drawn afresh. Skia's sampling may round the odd pixel differently for a picture drawn elsewhere than where it is shown.
            var fresh = Drawn(elsewhere);
            // A pixel counts as different if red and green together are off by more than 2. Of the
            // 340 × 270 = 91,800 pixels compared, 91 may be.
            Assert.InRange(kept.Zip(fresh).Count(pair => Math.Abs(pair.First.r - pair.Second.r) + Math.Abs(pair.First.g - pair.Second.g) > 2), 0, kept.Length / 1000);
        }

        static ColorARGB32[] Drawn(Driver driver)
        {
            var picture = driver.Runtime.Capture();
            // A cut around the middle of the capture, just large enough for both sizes shown, 333
            // by 222 and 290 by 260.
            return [.. Enumerable.Range(0, 340 * 270).Select(i => picture[picture.Width / 2 - 170 + i % 340, picture.Height / 2 - 135 + i / 340])];
        }
    }

    [Fact]
    public void A_pool_of_light_looks_as_the_gradient_worked_out_for_every_pixel()
    {
        var (cream, pine) = (new SKColor(0xFFF8DDA6), new SKColor(0xFF2F6B55));
        Show(new Box(Fill.Radial(cream, pine)).Sized(1000, 600).At(Anchors.Center));
        var drawn = Driver.Runtime.Capture();

        using var surface = SKSurface.Create(new SKImageInfo(drawn.Width, drawn.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        // The same box in Skia's terms, where y counts from the top: (1080 − 1000) / 2 = 40 and
        // (1920 − 600) / 2 = 660. The gradient's centre then lies at 660 + 0.38 × 600 = 888.
        var area = SKRect.Create(40, 660, 1000, 600);
        using var gradient = SKShader.CreateRadialGradient(new(area.MidX, area.Top + area.Height * 0.38f), 750, [cream, pine], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        // Areas are given in screen units, and this brings them to the size of the capture. It
        // must precede the drawing and the mapping of the area to pixels.
        surface.Canvas.Scale(drawn.Width / 1080f);
        surface.Canvas.DrawRect(area, paint);
        using var expected = SKBitmap.FromImage(surface.Snapshot());

        var inside = SKRectI.Round(surface.Canvas.TotalMatrix.MapRect(area));
        var worst = 0;
        for (var y = inside.Top; y < inside.Bottom; y++)
        {
            for (var x = inside.Left; x < inside.Right; x++)
            {
                // The bitmap counts rows from the top and the capture from the bottom, so one of
                // them is read upside down.
                var (want, got) = (expected.GetPixel(x, y), drawn[x, drawn.Height - 1 - y]);
                worst = Math.Max(worst, Math.Max(Math.Abs(want.Red - got.r), Math.Max(Math.Abs(want.Green - got.g), Math.Abs(want.Blue - got.b))));
            }
        }

        Assert.InRange(worst, 0, 2);
    }

    /// <summary>
    /// All that a test varies about a box, as a value, so that "with" makes a variant and leaves
    /// the first look alone. Give puts the whole of it on a box, which leaves no trace of the look
    /// before.
    /// </summary>
    readonly record struct Look(Shape Shape, Shadow Shadow, Vector2 Size, Vector2 Shift)
    {
        public Fill Fill { get; init; } = SKColors.White;

        public void Give(Box box)
        {
            (box.Shape, box.Shadow, box.Fill) = (Shape, Shadow, Fill);
            box.Sized(Size.X, Size.Y).At(Anchors.Center, Shift.X, Shift.Y);
        }
    }

    sealed class ShiftedSquare : SceneObject
    {
        protected override void Draw(Painter painter, SKRect bounds)
        {
            // The shift lasts until the method ends. The clip is opened and closed at once, and
            // closing it must undo the clip alone. If it took the shift along, the square would
            // land at x = 0 instead of 500.
            using var shifted = painter.Save();
            painter.Canvas.Translate(500, 0);
            painter.Clip(bounds).Dispose();
            painter.Fill(SKRect.Create(100, 100), default, SKColors.Red);
        }
    }
}
