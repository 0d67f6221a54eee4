namespace Trimora.Engine.Tests;

/// <summary>
/// What stands still at the back is kept as one picture, from which the changed parts of a frame are drawn. They must look as a
/// whole redraw without it looks, on the CPU and on OpenGL, also after a change to the still objects themselves.
/// </summary>
public sealed class BackdropTests : IDisposable
{
    OpenGLContext? openGL;
    KeptWindow? window;
    Driver? driver;
    Texture wallpaper = null!;
    Texture hair = null!;
    CountedImage wall = null!;
    Box chair = null!;
    Box mover = null!;
    Box scrim = null!;

    public static TheoryData<string, bool> Changes
    {
        get
        {
            var changes = new TheoryData<string, bool>();
            foreach (var change in (string[])["chair recoloured", "chair moved", "chair hidden", "wall's picture painted", "scrim put behind", "wall faded", "chair recoloured under a cover"])
            {
                changes.Add(change, false);
                changes.Add(change, true);
            }

            return changes;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changes_in_front_are_drawn_over_the_kept_backdrop_without_drawing_it_again(bool onOpenGL)
    {
        if (!Start(onOpenGL))
            return;

        // A whole redraw to compare with draws the wall too, so only the frames' own drawing counts.
        var wallsDrawn = 0;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(500, 500), (480, 1100), (900, 300)])
        {
            mover.Rect.AnchoredPosition = new(x, y);
            Frame();
        }

        hair.Row(30).Slice(10, 40).Fill(new(a: 255, r: 20, g: 10, b: 0));
        hair.Apply(new SKRectI(10, 30, 50, 31));
        Frame();
        Assert.Equal(0, wallsDrawn);
        Assert.Equal((4, 0), (window!.Partial, window.Whole));

        void Frame()
        {
            var before = wall.Drawn;
            driver!.Frame();
            wallsDrawn += wall.Drawn - before;
            Assert.Equal(0, window!.PixelsUnlikeWhole(driver.Runtime));
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_the_backdrop_composes_it_again(string change, bool onOpenGL)
    {
        if (!Start(onOpenGL))
            return;

        // A cover in front hides the backdrop from the window, but not from the picture that is kept of it.
        var cover = new Box(SKColors.Black);
        Action act = change switch
        {
            "chair recoloured" => () => chair.Fill = SKColors.Olive,
            "chair recoloured under a cover" => () =>
            {
                driver!.Runtime.Stage.Scene.Add(cover);
                chair.Fill = SKColors.Olive;
            }
            ,
            "chair moved" => () => chair.Rect.AnchoredPosition += new Vector2(150, -200),
            "chair hidden" => () => chair.Active = false,
            "wall's picture painted" => () =>
            {
                wallpaper.Row(40).Slice(0, 64).Fill(new(a: 255, r: 255, g: 255, b: 255));
                wallpaper.Apply(new SKRectI(0, 40, 64, 41));
            }
            ,
            "scrim put behind" => () => scrim.Parent!.Insert(0, scrim),
            _ => () => wall.Alpha = 0.5f,
        };
        act();

        // Frames of the change itself, of the backdrop composed anew, and then of moves across where the backdrop changed.
        foreach (var position in (ReadOnlySpan<Vector2>)[new(60, 60), new(60, 60), new(470, 870), new(300, 1150)])
        {
            if (position.X > 60)
                cover.Destroy();

            mover.Rect.AnchoredPosition = position;
            driver!.Frame();
            var unlike = window!.PixelsUnlikeWhole(driver.Runtime); Assert.True(unlike == 0, $"{unlike} unlike, moved to {position}");
        }
    }

    public void Dispose()
    {
        driver?.Dispose();
        window?.Dispose();
        openGL?.Dispose();
        wallpaper?.Dispose();
        hair?.Dispose();
    }

    /// <summary>Sets the scene up and lets the backdrop be composed. False where OpenGL is asked for and the system has none.</summary>
    bool Start(bool onOpenGL)
    {
        if (onOpenGL && (openGL = OpenGLContext.TryCreate()) is null)
        {
            // Other systems draw with OpenGL only in a window.
            Assert.False(OperatingSystem.IsLinux(), OpenGLContext.Missing);
            return false;
        }

        window = new(gpu: openGL?.Skia);
        driver = Driver.StartEngine();
        driver.Display = window;
        (wallpaper, hair) = (Striped(64, 64), Texture.Solid(SKColors.Transparent, 64, 64));
        wall = new(wallpaper) { Still = true };
        chair = new Box(SKColors.SaddleBrown) { Still = true }.Square(400).At(Anchors.Middle);
        chair.Add(new Box(SKColors.Khaki).Sized(300, 120).At(Anchors.Top, y: -20));
        mover = new Box(SKColors.Red).Square(150).At(Anchors.BottomLeft, 60, 60);
        scrim = new Box(SKColors.Navy.WithAlpha(128)).Square(300).At(Anchors.TopLeft, 40, 40);
        driver.Runtime.Stage.Scene.Add([wall, chair, new Image(hair, Fit.Stretch).Square(500).At(Anchors.Middle, y: 150), mover, scrim]);
        driver.Wait(0.1f);
        window.ResetCounts();
        return true;
    }

    /// <summary>A picture whose every row differs, so that a piece of it in the wrong place shows.</summary>
    static Texture Striped(int width, int height)
    {
        var texture = Texture.Solid(SKColors.Transparent, width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.Row(y)[x] = new(a: 255, r: (byte)(y * 4), g: (byte)(x * 4), b: (byte)(255 - (y * 4)));
        }

        texture.Apply();
        return texture;
    }

    sealed class CountedImage(Picture picture) : Image(picture, Fit.Stretch)
    {
        public int Drawn { get; private set; }

        protected override void Draw(Painter painter, SKRect bounds)
        {
            Drawn++;
            base.Draw(painter, bounds);
        }
    }
}
