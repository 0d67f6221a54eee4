namespace Trimora.Engine.Graphics;

/// <summary>Walks a scene tree and has each object that can be seen draw itself.</summary>
sealed partial class Renderer : IDisposable
{
    /// <summary>How far shadows and badges may reach beyond their object's rectangle.</summary>
    internal const float Overhang = 120;

    readonly Painter painter = new();

    /// <summary>The objects in the picture being drawn that reach the window's edges, with where and how opaque they were drawn.</summary>
    readonly List<(SceneObject Subject, Matrix3x2 FromTopLeft, float Opacity)> reaching = [];

    /// <summary>How opaque the object being drawn is left by its own fade and its ancestors'.</summary>
    float opacity = 1;

    /// <summary>The screen being drawn, which hears what each object asks of the next frame while it draws.</summary>
    Screen? drawing;

    /// <summary>Draws the whole window afresh, as a picture taken of it.</summary>
    public void DrawWindow(SKCanvas canvas, Screen screen, SceneObject root, bool waitForPictures)
    {
        Begin(canvas, screen, waitForPictures);
        DrawArea(canvas, screen, root, SKRectI.Create(screen.WindowSize));
    }

    public void DrawBranch(SKCanvas canvas, SceneObject branch, Matrix3x2 screenToDevice, Rect device)
    {
        Begin(canvas, null, waitForPictures: true);
        opacity = 1;
        Draw(branch, (branch.Parent?.Rect.ToScreen ?? Matrix3x2.Identity) * screenToDevice, device);
    }

    public void Dispose()
    {
        DropBackdrop();
        copyingBackdrop.Dispose();
        painter.Dispose();
    }

    /// <summary>Starts a drawing of the whole scene, without the backdrop, unless the caller then prepares it.</summary>
    void Begin(SKCanvas canvas, Screen? screen, bool waitForPictures)
    {
        painter.Begin(canvas, waitForPictures);
        (drawing, backdropUse) = (screen, BackdropUse.None);
    }

    /// <summary>Where and how an object is drawn; false when neither it nor anything beneath it is.</summary>
    static bool TryPlace(SceneObject subject, Matrix3x2 parentToDevice, Rect clip, out Placement placed)
    {
        placed = default;
        if (!subject.Active)
            return false;

        var local = subject.Rect.Local;
        var toDevice = subject.Rect.ToParent * parentToDevice;
        var inView = local.Inflate(Overhang).Transform(toDevice).Overlaps(clip);
        if (!inView && (subject.ClipsChildren || subject.Rect.Slot is not null))
            return false;

        var pose = subject.Pose;
        var alpha = subject.Alpha * pose.Alpha;
        if (alpha <= 0)
            return false;

        toDevice = Matrix3x2.CreateScale(pose.Scale, local.Center) * Matrix3x2.CreateTranslation(pose.Shift) * toDevice;
        var fromTopLeft = new Matrix3x2(1, 0, 0, -1, local.X, local.YMax) * toDevice;
        placed = new(toDevice, fromTopLeft, new(0, 0, local.Width, local.Height), alpha, inView, pose != Pose.Rest);
        return true;
    }

    /// <summary>The area, and the screen and its margins within it, the margins only where the area reaches them.</summary>
    void DrawArea(SKCanvas canvas, Screen screen, SceneObject root, SKRectI area)
    {
        painter.SetMatrix(Matrix3x2.Identity);
        opacity = 1;
        reaching.Clear();
        using var onlyThere = painter.Clip(area);
        var viewport = SKRectI.Intersect(screen.Viewport, area);
        using (painter.Clip(viewport))
        {
            ClearArea(canvas);
            Draw(root, screen.ToWindowMatrix, new(viewport.Left, viewport.Top, viewport.Width, viewport.Height));
        }

        if (!screen.Viewport.Contains(area))
            DrawMargins(canvas, screen);
    }

    void Draw(SceneObject subject, Matrix3x2 parentToDevice, Rect clip)
    {
        if (LeavesOut(subject) || !TryPlace(subject, parentToDevice, clip, out var placed))
            return;

        var (toDevice, fromTopLeft, bounds, alpha, inView, posed) = placed;
        var startsStill = backdropUse == BackdropUse.Composing && !beneathStill && subject.Still;
        beneathStill |= startsStill;
        var (outer, outerMoving) = (opacity, painter.Moving);
        opacity *= alpha;
        painter.Moving |= posed;
        if (inView && subject.ReachesWindowEdges)
            reaching.Add((subject, fromTopLeft, opacity));

        try
        {
            painter.SetMatrix(fromTopLeft);
            using var fade = alpha < 1 ? painter.Fade(alpha) : default;
            drawing?.Drawing = subject;
            if (inView)
                subject.Draw(painter, bounds);

            using (subject.ClipsChildren ? painter.Clip(bounds, subject.Shape) : default)
            {
                var childClip = subject.ClipsChildren ? clip.Intersect(subject.Rect.Local.Transform(toDevice)) : clip;
                DrawChildren(subject, Matrix3x2.CreateTranslation(subject.ContentShift) * toDevice, childClip);
            }

            painter.SetMatrix(fromTopLeft);
            drawing?.Drawing = subject;
            if (inView)
                subject.DrawOver(painter, bounds);
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }

        (opacity, painter.Moving) = (outer, outerMoving);
        drawing?.Drawing = null;
        if (startsStill)
            LeaveStillBranch();
    }

    /// <summary>
    /// The window around the screen: its surround, under whatever reaches the window's edges, each drawn as large as the window
    /// and in the order of the scene.
    /// </summary>
    void DrawMargins(SKCanvas canvas, Screen screen)
    {
        using var margins = painter.Save();
        canvas.ClipRect(screen.Viewport, SKClipOperation.Difference);
        var window = SKRect.Create(screen.WindowSize);
        painter.Fill(window, default, screen.Surround);
        foreach (var (subject, fromTopLeft, faded) in reaching)
        {
            Matrix3x2.Invert(fromTopLeft, out var toLocal);
            var local = new Rect(0, 0, window.Width, window.Height).Transform(toLocal);
            painter.SetMatrix(fromTopLeft);
            using var fade = faded < 1 ? painter.Fade(faded) : default;
            subject.Draw(painter, SKRect.Create(local.X, local.Y, local.Width, local.Height));
        }
    }

    void DrawChildren(SceneObject parent, Matrix3x2 toDevice, Rect clip)
    {
        var children = parent.Children;
        var all = backdropUse != BackdropUse.Composing || beneathStill;
        for (var i = Math.Max(TopmostCover(parent, toDevice, clip, all), 0); i < children.Length; i++)
            Draw(children[i], toDevice, clip);
    }

    /// <summary>
    /// Whether the object fills the whole clip with something opaque: itself, or a descendant such as a page's wallpaper. Unless
    /// <paramref name="all"/>, only what belongs to the backdrop being composed counts.
    /// </summary>
    bool HidesAllBehind(SceneObject subject, Matrix3x2 parentToDevice, Rect clip, bool all)
    {
        if (!all && subject.BackdropPass != pass)
            return false;

        if (!subject.Active || subject.Alpha < 1 || subject.Shape != default || subject.Rect.Rotation != 0)
            return false;

        var toDevice = subject.Rect.ToParent * parentToDevice;
        var covered = subject.Rect.Local.Transform(toDevice).Inflate(0.5f);
        if (!covered.Contains(clip.Min) || !covered.Contains(clip.Max) || subject.Pose != Pose.Rest)
            return false;

        return subject.IsOpaque || TopmostCover(subject, toDevice, clip, all || subject.Still) >= 0;
    }

    /// <summary>The index of the last child that hides all behind it, or -1.</summary>
    int TopmostCover(SceneObject parent, Matrix3x2 toDevice, Rect clip, bool all)
    {
        var index = parent.Children.Length - 1;
        while (index >= 0 && !HidesAllBehind(parent.Children[index], toDevice, clip, all))
            index--;

        return index;
    }

    readonly record struct Placement(Matrix3x2 ToDevice, Matrix3x2 FromTopLeft, SKRect Bounds, float Alpha, bool InView, bool Posed);
}
