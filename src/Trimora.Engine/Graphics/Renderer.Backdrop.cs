namespace Trimora.Engine.Graphics;

// What comes first in the drawing and stands still, such as the room behind a customer, is dear to draw again under every stroke.
// The objects marked still that are drawn before anything that is not (passing through objects that draw nothing themselves) are the
// backdrop: they are composed once into a picture of the screen's size, and the changed parts of a frame start as a copy of it.
// A change to any of them, or to which they are, composes it again, once they have held still for a frame.
sealed partial class Renderer
{
    readonly SKPaint copyingBackdrop = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The still objects that begin the backdrop, in the order of drawing, as the last look and the one before found them.</summary>
    List<SceneObject> backdropParts = [];
    List<SceneObject> backdropPartsBefore = [];

    /// <summary>What the backdrop was composed of, which counts as on show for as long as the backdrop is, and so stays decoded.</summary>
    readonly List<Sprite> backdropSprites = [];

    SKSurface? backdrop;
    SKImage? backdropImage;
    SKSizeI backdropSize;
    nint backdropContext;
    bool backdropIsCurrent;

    /// <summary>While looking for changes: whether all drawn so far belongs to the backdrop, and whether the object is beneath a still one.</summary>
    bool backdropOpen;
    bool beneathStill;
    bool backdropChanged;

    /// <summary>While drawing: whether the backdrop alone is drawn, or everything but it.</summary>
    BackdropUse backdropUse;

    enum BackdropUse
    {
        None,
        Composing,
        Shown,
    }

    void BeginLookingForBackdrop()
    {
        (backdropParts, backdropPartsBefore) = (backdropPartsBefore, backdropParts);
        backdropParts.Clear();
        (backdropOpen, beneathStill, backdropChanged) = (true, false, false);
    }

    /// <summary>
    /// Counts the object in or out of the backdrop, while looking for changes. Returns whether the object begins a still branch, which
    /// <see cref="LeaveStillBranch"/> must end after its descendants.
    /// </summary>
    bool TakeIntoBackdrop(SceneObject subject, float alpha, SKRectI footprint, bool changed)
    {
        if (beneathStill)
        {
            backdropChanged |= changed;
            return false;
        }

        if (!backdropOpen)
            return false;

        // What reaches the window's edges is drawn again beside the screen, which the backdrop does not cover.
        if (subject.Still && !subject.ReachesWindowEdges)
        {
            subject.BackdropPass = pass;
            backdropParts.Add(subject);
            (backdropChanged, beneathStill) = (backdropChanged | changed, true);
            return true;
        }

        // A fade would take in the still and the moving beneath it as one picture.
        if (footprint.Width > 0 || alpha < 1 || subject.ReachesWindowEdges)
        {
            backdropOpen = false;
            return false;
        }

        subject.BackdropPass = pass;
        return false;
    }

    void LeaveStillBranch() => beneathStill = false;

    /// <summary>Decides how this frame uses the backdrop, composing it first where it must and can.</summary>
    void PrepareBackdrop(SKCanvas canvas, Screen screen, SceneObject root)
    {
        backdropUse = BackdropUse.None;
        if (backdropParts.Count == 0)
        {
            DropBackdrop();
            return;
        }

        var steady = !backdropChanged && screen.WindowSize == backdropSize && backdropParts.SequenceEqual(backdropPartsBefore);
        if (!steady)
        {
            // Composed only once it holds still, so that what moves is not composed frame after frame.
            backdropIsCurrent = false;
            backdropSize = screen.WindowSize;
            screen.InvalidatePart();
            return;
        }

        if (!backdropIsCurrent)
            ComposeBackdrop(canvas, screen, root);

        foreach (var sprite in backdropSprites)
            App.Assets.Decoded.Touch(sprite);

        backdropUse = BackdropUse.Shown;
    }

    void ComposeBackdrop(SKCanvas canvas, Screen screen, SceneObject root)
    {
        var context = canvas.Context?.Handle ?? 0;
        var size = new SKImageInfo(screen.WindowSize.Width, screen.WindowSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (backdrop is null || backdropContext != context || backdrop.Canvas.DeviceClipBounds.Size != screen.WindowSize)
        {
            DropBackdrop();
            backdrop = canvas.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, size) : SKSurface.Create(size);
            backdropContext = context;
        }

        // The picture is let go of first, so that drawing on the surface does not copy it.
        backdropImage?.Dispose();
        var before = painter.Unfinished;
        painter.Unfinished = default;
        painter.DrewStandIn = false;
        backdropSprites.Clear();
        painter.SpritesDrawn = backdropSprites;
        backdropUse = BackdropUse.Composing;
        painter.Retarget(backdrop!.Canvas);
        DrawArea(backdrop.Canvas, screen, root, screen.Viewport);

        // A copy of a texture at its drawn size made just now is there the second time.
        if (painter.Unfinished.Width > 0)
            DrawArea(backdrop.Canvas, screen, root, screen.Viewport);

        painter.Retarget(canvas);
        painter.SpritesDrawn = null;
        painter.Unfinished = Texture.Union(before, painter.Unfinished);
        backdropImage = backdrop.Snapshot();

        // A picture still being decoded was drawn in its stead, and the backdrop is composed again once the picture has come.
        backdropIsCurrent = !painter.DrewStandIn;
    }

    /// <summary>Starts the area, to which the canvas is clipped, as the backdrop shows it, where a whole redraw clears it to black.</summary>
    void ClearArea(SKCanvas canvas)
    {
        if (backdropUse != BackdropUse.Shown)
        {
            canvas.Clear(SKColors.Black);
            return;
        }

        painter.Copy(backdropImage!, copyingBackdrop);
    }

    /// <summary>Whether the drawing passes the object by: the backdrop stands for it, or it is not part of the backdrop being composed.</summary>
    bool LeavesOut(SceneObject subject) => backdropUse switch
    {
        BackdropUse.Shown => subject.Still && subject.BackdropPass == pass,
        BackdropUse.Composing => !beneathStill && subject.BackdropPass != pass,
        _ => false,
    };

    void DropBackdrop()
    {
        backdropImage?.Dispose();
        backdrop?.Dispose();
        (backdropImage, backdrop, backdropIsCurrent) = (null, null, false);
        backdropSprites.Clear();
    }
}
