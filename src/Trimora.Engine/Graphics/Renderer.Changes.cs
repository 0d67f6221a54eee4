namespace Trimora.Engine.Graphics;

// A frame is drawn again only where it differs from the last: wherever an object's own drawing was or now is, if the object
// changed its look, moved, came or went, and wherever a picture that it shows was painted on. Everywhere else the window still
// holds the last frame.
sealed partial class Renderer
{
    /// <summary>Beyond this share of the window, drawing it whole costs no more than drawing the parts.</summary>
    const float MostChangedShare = 0.6f;

    const int MostChangedAreas = 8;

    /// <summary>The pixels that one more walk of the scene costs about as much as, below which two areas had better be one.</summary>
    const int PixelsPerWalk = 96 * 96;

    readonly List<SKRectI> changed = [];
    List<SceneObject> seen = [];
    List<SceneObject> seenBefore = [];
    long pass;
    bool changedWhole;

    /// <summary>
    /// Draws the frame on a canvas that holds the last one, where the two differ, or all of it when <paramref name="whole"/>.
    /// Every frame on such a canvas must be drawn so. Returns the areas drawn.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, Screen screen, SceneObject root, bool whole)
    {
        FindChanges(screen, root, whole);
        Begin(canvas, screen, waitForPictures: false);
        painter.Unfinished = default;
        PrepareBackdrop(canvas, screen, root);
        foreach (var area in changed)
            DrawArea(canvas, screen, root, area);

        var unfinished = SKRectI.Intersect(painter.Unfinished, SKRectI.Create(screen.WindowSize));
        if (unfinished.Width > 0 && unfinished.Height > 0 && !changed.Contains(SKRectI.Create(screen.WindowSize)))
        {
            DrawArea(canvas, screen, root, unfinished);
            changed.Add(unfinished);
        }

        backdropUse = BackdropUse.None;
        return changed;
    }

    /// <summary>
    /// The areas of the window that differ from the frame drawn last, after what changed since; the whole window when
    /// <paramref name="whole"/>, or when that is as cheap.
    /// </summary>
    void FindChanges(Screen screen, SceneObject root, bool whole)
    {
        pass++;
        changed.Clear();
        changedWhole = whole;
        var window = SKRectI.Create(screen.WindowSize);
        BeginLookingForBackdrop();
        Look(root, screen.ToWindowMatrix, screen.Viewport, changedAbove: false, window);
        foreach (var gone in seenBefore)
        {
            if (gone.FootprintPass != pass)
                Add(gone.Footprint);
        }

        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        var changedPixels = 0L;
        foreach (var area in changed)
            changedPixels += Size(area);

        if (changedWhole || changedPixels > MostChangedShare * Size(window))
        {
            changed.Clear();
            changed.Add(window);
        }
    }

    void Look(SceneObject subject, Matrix3x2 parentToDevice, SKRectI clip, bool changedAbove, SKRectI window)
    {
        if (!TryPlace(subject, parentToDevice, new(clip.Left, clip.Top, clip.Width, clip.Height), out var placed))
            return;

        var lookChanged = changedAbove || subject.LookChanged;
        var branchChanged = changedAbove || subject.BranchChanged;
        (subject.LookChanged, subject.BranchChanged) = (false, false);

        var (footprint, painted) = (default(SKRectI), default(SKRectI));
        if (placed.InView)
        {
            var drawing = SKRect.Intersect(subject.DrawingBounds(placed.Bounds), SKRect.Inflate(placed.Bounds, Overhang, Overhang));
            footprint = subject.ReachesWindowEdges ? window : SKRectI.Intersect(DeviceBounds(drawing, placed.FromTopLeft), clip);
            painted = SKRectI.Intersect(DeviceBounds(subject.PaintedSince(placed.Bounds, pass), placed.FromTopLeft), clip);
        }

        // Where it was and where it is cover all that it drew and draws; what it shows can change only within them.
        var wasSeen = subject.FootprintPass == pass - 1;
        var redrawn = lookChanged || !wasSeen || footprint != subject.Footprint;
        if (redrawn)
        {
            if (wasSeen)
                Add(subject.Footprint);

            Add(footprint);
        }
        else
        {
            Add(painted);
        }

        (subject.Footprint, subject.FootprintPass) = (footprint, pass);
        seen.Add(subject);
        var startsStill = TakeIntoBackdrop(subject, placed.Alpha, footprint, redrawn || painted.Width > 0);

        var childClip = subject.ClipsChildren ? SKRectI.Intersect(clip, DeviceBounds(placed.Bounds, placed.FromTopLeft)) : clip;
        var childToDevice = Matrix3x2.CreateTranslation(subject.ContentShift) * placed.ToDevice;

        // What lies wholly behind an opaque child cannot show, however it changes; once it shows again, it is drawn as new.
        var children = subject.Children;
        var childArea = new Rect(childClip.Left, childClip.Top, childClip.Width, childClip.Height);
        for (var i = Math.Max(TopmostCover(subject, childToDevice, childArea, all: true), 0); i < children.Length; i++)
            Look(children[i], childToDevice, childClip, branchChanged, window);

        if (startsStill)
            LeaveStillBranch();
    }

    /// <summary>The window's pixels that an area touches, with one more all round for smoothed edges.</summary>
    static SKRectI DeviceBounds(SKRect area, Matrix3x2 toDevice)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return default;

        var device = new Rect(area.Left, area.Top, area.Width, area.Height).Transform(toDevice);
        return SKRectI.Inflate(SKRectI.Ceiling(new SKRect(device.X, device.Y, device.XMax, device.YMax), outwards: true), 1, 1);
    }

    static long Size(SKRectI area) => (long)area.Width * area.Height;

    void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (var i = 0; i < changed.Count; i++)
        {
            var both = SKRectI.Union(changed[i], area);
            if (Size(both) <= Size(changed[i]) + Size(area) + PixelsPerWalk)
            {
                changed.RemoveAt(i);
                Add(both);
                return;
            }
        }

        if (changed.Count < MostChangedAreas)
        {
            changed.Add(area);
            return;
        }

        var cheapest = 0;
        for (var i = 1; i < changed.Count; i++)
        {
            if (Size(SKRectI.Union(changed[i], area)) - Size(changed[i]) < Size(SKRectI.Union(changed[cheapest], area)) - Size(changed[cheapest]))
                cheapest = i;
        }

        var joined = SKRectI.Union(changed[cheapest], area);
        changed.RemoveAt(cheapest);
        Add(joined);
    }
}
